using System.Runtime.CompilerServices;

namespace Vellis.Engine;

/// <summary>
/// A device with buttons. What is fed in shows at the start of the next frame, one change per button and frame,
/// so a click that falls between two frames is still seen as a press and then a release. Changes reach the game in the
/// order they were fed: Down, Down, Enter struck within one frame move twice and then choose, never choose first.
/// </summary>
public abstract class ButtonDevice<TButton> where TButton : struct, Enum
{
    /// <summary>As many taps as a keyboard keeps between two frames: each of them reaches the game, a frame apart.</summary>
    const int MostQueuedChanges = 32;

    static readonly int Count = Enum.GetValues<TButton>().Length;

    readonly bool[] fed = new bool[Count];
    readonly bool[] held = new bool[Count];
    readonly bool[] changed = new bool[Count];
    readonly int[] queuedChanges = new int[Count];
    readonly int[] kept = new int[Count];

    /// <summary>The buttons whose changes wait for their frames, oldest first; each entry is one change.</summary>
    readonly List<int> queue = new(2 * MostQueuedChanges);

    /// <summary>Whether some button went down in this frame.</summary>
    public bool AnyPressed { get; private set; }

    /// <summary>Whether some button is down.</summary>
    public bool AnyHeld { get; private set; }

    public bool IsHeld(TButton button) => held[IndexOf(button)];

    public bool WasPressed(TButton button) => changed[IndexOf(button)] && IsHeld(button);

    public bool WasReleased(TButton button) => changed[IndexOf(button)] && !IsHeld(button);

    public void Press(TButton button) => Set(button, true);

    public void Release(TButton button) => Set(button, false);

    /// <summary>Holds the button for exactly one frame.</summary>
    public void Tap(TButton button)
    {
        Press(button);
        Release(button);
    }

    public void Set(TButton button, bool down) => Feed(IndexOf(button), down);

    /// <summary>Lets go of everything, as when the window loses focus.</summary>
    public virtual void ReleaseAll()
    {
        for (int i = 0; i < Count; i++)
            Feed(i, false);
    }

    internal virtual void BeginFrame()
    {
        Array.Clear(changed);

        // A button changes at most once a frame, and what was fed after its second change waits with it, so that the
        // order between buttons holds.
        int taken = 0;
        while (taken < queue.Count && !changed[queue[taken]])
        {
            int i = queue[taken++];
            changed[i] = true;
            queuedChanges[i]--;
            held[i] = !held[i];
        }

        queue.RemoveRange(0, taken);
        AnyPressed = false;
        AnyHeld = false;
        for (int i = 0; i < Count; i++)
        {
            AnyPressed |= changed[i] && held[i];
            AnyHeld |= held[i];
        }
    }

    /// <summary>Forgets the whole taps that still wait for their frames; each button still ends up as it was fed.</summary>
    internal void DropQueuedTaps()
    {
        for (int i = 0; i < Count; i++)
        {
            kept[i] = queuedChanges[i] % 2;
            queuedChanges[i] = kept[i];
        }

        // Of a button left with one change, its latest is kept.
        for (int k = queue.Count - 1; k >= 0; k--)
        {
            if (kept[queue[k]] > 0)
                kept[queue[k]]--;
            else
                queue.RemoveAt(k);
        }
    }

    /// <summary>How many presses and releases of this button may wait for their frames; beyond that, whole taps are dropped.</summary>
    protected virtual int MostQueued(TButton button) => MostQueuedChanges;

    void Feed(int index, bool down)
    {
        if (fed[index] == down)
            return;

        fed[index] = down;
        TButton button = Unsafe.As<int, TButton>(ref index);
        if (down || queuedChanges[index] <= MostQueued(button))
        {
            // A press past the limit waits too, as it may be a key that stays down.
            queue.Add(index);
            queuedChanges[index]++;
        }
        else
        {
            // This release ends a tap begun past the limit: the whole tap is forgotten, and what was fed around it keeps
            // its place.
            queue.RemoveAt(queue.LastIndexOf(index));
            queuedChanges[index]--;
        }
    }

    static int IndexOf(TButton button) => Unsafe.As<TButton, int>(ref button);
}
