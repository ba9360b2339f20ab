/*
 * Runs the state machine of one layer and holds the weighted runs that fade into one another, the
 * newest last in playing. Advance takes a transition, moves the fade on, reports exits, steps the
 * runs and then notifies their behaviours; Contribute lays the resulting pose on the mixer. A
 * player that follows another has no states: its Advance does nothing, and its Contribute samples
 * the leader's runs at its own weight and mask.
 */
namespace Vellis.Engine;

/// <summary>Plays one layer for one animator: the newest state fades in over however many were playing before it.</summary>
sealed class LayerPlayer
{
    const int MaxPlaying = 4;

    readonly Animator animator;
    readonly AnimatorLayer layer;
    readonly int index;
    readonly StateSlot[] states;
    readonly List<PlayingState> playing = new(MaxPlaying);
    readonly List<PlayingState> stepping = new(MaxPlaying);
    readonly Stack<PlayingState> spare = new(Enumerable.Range(0, MaxPlaying * 2).Select(_ => new PlayingState()));
    readonly Queue<(StateSlot State, AnimatorStateInfo Info)> exits = new(MaxPlaying);
    bool[]? mask;
    float fadeRate;

    public LayerPlayer(Animator animator, AnimatorLayer layer, int index, LayerPlayer? leader)
    {
        this.animator = animator;
        this.layer = layer;
        this.index = index;
        Leader = leader ?? this;
        Weight = layer.Weight ?? 1;
        states = [.. layer.States.Select(state => new StateSlot(state.Key, state.Value))];
        Restart();
    }

    public string Name => layer.Name;
    public float Weight { get; set; }

    /// <summary>The layer whose states this one shows: usually itself.</summary>
    public LayerPlayer Leader { get; }

    public bool MovesWholeBody => !layer.IsMasked;
    public bool IsFading => playing.Count > 1;
    public AnimatorStateInfo Current => playing[^1].Info(index);

    /// <summary>The root's travel in the last step.</summary>
    public Vector3 Travel { get; private set; }

    /// <summary>The share of the layer that is not empty states.</summary>
    public float Presence { get; private set; }

    public int IndexOf(int hash)
    {
        for (int i = 0; i < states.Length; i++)
        {
            if (states[i].NameHash == hash)
                return i;
        }

        return -1;
    }

    public void Bind(PoseMixer mixer) => mask = layer.IsMasked ? mixer.MaskOf(layer.Moves) : null;

    public void Restart()
    {
        while (playing.Count > 0)
            Drop(0);
        // Discards the exits that Drop has just queued, so a restart calls no OnExit.
        exits.Clear();
        if (states.Length > 0)
            Enter(layer.Start is null ? 0 : IndexOf(Animator.Hash(layer.Start)), 0, 0);
    }

    /// <summary>Starts a state. Its behaviours hear of it in the next step, so callers are never re-entered.</summary>
    public void Enter(int state, float seconds, float? normalizedTime)
    {
        StateSlot slot = states[state];
        // Without a given time, a looping or empty state that is already the newest plays on; a
        // time, even 0, starts it afresh.
        if (normalizedTime is null && playing[^1].Slot == slot && playing[^1].Loops)
            return;

        // A state has one set of behaviours, and they now belong to its new run.
        foreach (PlayingState earlier in playing)
            earlier.IsSuperseded |= earlier.Slot == slot;

        // A fade keeps at most three earlier runs and drops the oldest first. A cut drops them
        // all, so the new run starts at full weight.
        while (playing.Count > (seconds > 0 ? MaxPlaying - 1 : 0))
            Drop(0);

        PlayingState entered = spare.Count > 0 ? spare.Pop() : new PlayingState();
        entered.Start(slot, normalizedTime ?? 0);
        entered.Weight = playing.Count == 0 ? 1 : 0;
        fadeRate = seconds > 0 ? 1 / seconds : 0;
        playing.Add(entered);
    }

    public void Advance(float seconds)
    {
        if (Leader != this)
            return;

        FollowTransitions();
        // The absolute value lets a fade go forward even when time is stepped backwards.
        Fade(MathF.Abs(seconds));
        while (exits.TryDequeue(out var exit))
        {
            foreach (StateBehaviour behaviour in exit.State.Behaviours)
                behaviour.OnExit(animator, exit.Info);
        }

        Travel = Vector3.Zero;
        Presence = 0;
        stepping.Clear();
        // Behaviours may call Enter and so change playing, which would break a loop over it; the
        // loops below use this copy.
        stepping.AddRange(playing);
        foreach (PlayingState state in stepping)
        {
            Travel += state.Advance(animator, seconds) * state.Weight;
            // Read after the state's Advance, since a blend has no clips until its first step
            // weighs them.
            Presence += state.IsEmpty ? 0 : state.Weight;
        }

        // Callbacks come last and may change what is playing.
        foreach (PlayingState state in stepping)
        {
            if (playing.Contains(state))
                state.Notify(animator, index, raiseEvents: state == playing[^1] && animator.IsSeen(this));
        }
    }

    public void Contribute(PoseMixer mixer)
    {
        if (Weight <= 0)
            return;

        foreach (PlayingState state in Leader.playing)
            state.Sample(mixer);
        mixer.Overlay(Weight, mask);
    }

    void FollowTransitions()
    {
        PlayingState current = playing[^1];
        // The first transition that agrees ends the search, because TryTake uses up triggers and a
        // later one must not spend more.
        foreach (AnimatorTransition transition in layer.Transitions)
        {
            if (transition.TryTake(animator, current.Slot.Name, current.Time))
            {
                Enter(IndexOf(Animator.Hash(transition.To)), transition.Fade, 0);
                return;
            }
        }

        AnimatorState state = current.Slot.State;
        // The fade to Next starts once the seconds left fit within it: with Length 2 and Fade 0.2,
        // at a Time of 0.9. Requiring Time above 0 lets a state shorter than its fade play one
        // step first.
        if (state.Next is not null && current.Time > 0 && (1 - current.Time) * current.Length <= state.Fade)
            Enter(IndexOf(Animator.Hash(state.Next)), state.Fade, 0);
    }

    void Fade(float seconds)
    {
        if (!IsFading)
            return;

        PlayingState newest = playing[^1];
        newest.Weight = Math.Min(1, newest.Weight + seconds * fadeRate);
        float others = 0;
        for (int i = 0; i < playing.Count - 1; i++)
            others += playing[i].Weight;
        if (others <= 0)
            newest.Weight = 1;

        // Scales the older runs so that all weights sum to 1: if they hold 0.75 as the newest
        // reaches 0.5, each is multiplied by 0.5 / 0.75. Going backwards keeps the places still to
        // visit valid when Drop removes one.
        for (int i = playing.Count - 2; i >= 0; i--)
        {
            if (newest.Weight >= 1)
                Drop(i);
            else
                playing[i].Weight *= (1 - newest.Weight) / others;
        }
    }

    void Drop(int place)
    {
        PlayingState state = playing[place];
        playing.RemoveAt(place);
        // Only a run whose behaviours heard OnEnter reports an exit. Its info is taken now,
        // because the run returns to spare and may be started again before the queue is read.
        if (state.HasEntered && !state.IsSuperseded)
            exits.Enqueue((state.Slot, state.Info(index)));
        spare.Push(state);
    }
}
