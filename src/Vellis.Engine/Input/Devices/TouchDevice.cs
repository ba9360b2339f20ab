namespace Vellis.Engine;

/// <summary>The touch screen. Positions are window pixels from the bottom left.</summary>
public sealed class TouchDevice
{
    const float DoubleTapSeconds = 0.3f;
    const float DoubleTapPixels = 48;

    readonly List<Finger> fingers = [];
    readonly List<(int Id, Vector2 Position, FingerPhase Phase)> fed = [];
    (Vector2 Position, float Time, int Count) lastTap;

    /// <summary>Whether the host turns the mouse into a finger.</summary>
    public bool MouseIsFinger { get; set; }

    /// <summary>Whether touch controls should be shown: the mouse is a finger, or the screen has been touched.</summary>
    public bool IsInUse => MouseIsFinger || lastTap.Count > 0;

    /// <summary>The fingers on the screen, with those that left it in this frame.</summary>
    public ReadOnlySpan<Finger> Fingers => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(fingers);

    /// <summary>Whether a finger came down in this frame.</summary>
    public bool AnyPressed { get; private set; }

    public bool TryFind(int id, out Finger finger)
    {
        int index = IndexOf(id);
        finger = index < 0 ? default : fingers[index];
        return index >= 0;
    }

    public void Press(int id, Vector2 position) => fed.Add((id, position, FingerPhase.Began));

    public void MoveTo(int id, Vector2 position) => fed.Add((id, position, FingerPhase.Held));

    public void Release(int id) => fed.Add((id, default, FingerPhase.Ended));

    public void Tap(int id, Vector2 position)
    {
        Press(id, position);
        Release(id);
    }

    public void ReleaseAll()
    {
        fed.Clear();
        foreach (Finger finger in fingers)
            Release(finger.Id);
    }

    internal void BeginFrame()
    {
        AnyPressed = false;
        for (int i = fingers.Count - 1; i >= 0; i--)
        {
            if (fingers[i].Phase == FingerPhase.Ended)
                fingers.RemoveAt(i);
            else
                fingers[i] = fingers[i] with { Phase = FingerPhase.Held, Delta = Vector2.Zero };
        }

        int applied = 0;
        while (applied < fed.Count && TryApply(fed[applied].Id, fed[applied].Position, fed[applied].Phase))
            applied++;

        fed.RemoveRange(0, applied);
    }

    /// <summary>False when the change must wait a frame, so that a finger's landing and leaving are both seen.</summary>
    bool TryApply(int id, Vector2 position, FingerPhase phase)
    {
        int index = IndexOf(id);
        if (index < 0)
        {
            if (phase == FingerPhase.Began)
                Land(id, position);

            return true;
        }

        Finger finger = fingers[index];
        if (finger.Phase != FingerPhase.Held)
            return false;

        fingers[index] = phase == FingerPhase.Ended
            ? finger with { Phase = FingerPhase.Ended }
            : finger with { Position = position, Delta = finger.Delta + position - finger.Position };
        return true;
    }

    void Land(int id, Vector2 position)
    {
        bool repeats = Clock.RealTime - lastTap.Time <= DoubleTapSeconds
            && Vector2.Distance(position, lastTap.Position) <= DoubleTapPixels;
        lastTap = (position, Clock.RealTime, repeats ? lastTap.Count + 1 : 1);
        fingers.Add(new Finger(id, position, Vector2.Zero, FingerPhase.Began, lastTap.Count));
        AnyPressed = true;
    }

    int IndexOf(int id)
    {
        for (int i = 0; i < fingers.Count; i++)
        {
            if (fingers[i].Id == id)
                return i;
        }

        return -1;
    }
}
