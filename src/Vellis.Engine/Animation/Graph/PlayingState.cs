namespace Vellis.Engine;

/// <summary>A state as one animator holds it, with that animator's own copies of the behaviours.</summary>
sealed class StateSlot(string name, AnimatorState state)
{
    public string Name => name;
    public AnimatorState State => state;
    public int NameHash { get; } = Animator.Hash(name);
    public int TagHash { get; } = Animator.Hash(state.Tag);
    public StateBehaviour[] Behaviours { get; } = [.. state.Behaviours.Select(behaviour => (StateBehaviour)new Copier().Map(behaviour)!)];
}

/// <summary>One run of a state. The clips of a blend share one normalised time, which keeps their feet in step.</summary>
sealed class PlayingState
{
    readonly List<WeightedClip> clips = new(16);
    float timeBefore;

    public StateSlot Slot { get; private set; } = null!;
    public float Weight { get; set; }
    public float Time { get; private set; }
    public float Length { get; private set; }
    public bool HasEntered { get; private set; }
    public bool IsSuperseded { get; set; }
    public bool IsEmpty => clips.Count == 0;
    public bool Loops => IsEmpty || clips[0].Clip.Loop;

    public AnimatorStateInfo Info(int layer) => new(Slot.Name, Slot.NameHash, Slot.State.Tag, Slot.TagHash, layer, Time, Length);

    public void Start(StateSlot slot, float time)
    {
        Slot = slot;
        timeBefore = Time = time;
        HasEntered = false;
        IsSuperseded = false;
        clips.Clear();

        // The layers are still being made when their first state starts, so a blend waits for its first step.
        if (slot.State.Clip is { } clip)
            clips.Add(new WeightedClip(clip, 1));
        Measure();
    }

    /// <summary>Steps the time and answers how far the root travelled.</summary>
    public Vector3 Advance(Animator animator, float seconds)
    {
        if (IsEmpty || !Slot.State.KeepsChoice(animator))
        {
            clips.Clear();
            Slot.State.Weigh(animator, 1, clips);
            Measure();
        }

        timeBefore = Time;
        Time += seconds / Length;
        Vector3 travel = Vector3.Zero;
        foreach ((AnimationClip clip, float weight) in clips)
            travel += clip.TravelBetween(timeBefore, Time) * weight;
        return travel;
    }

    public void Sample(PoseMixer mixer)
    {
        foreach ((AnimationClip clip, float weight) in clips)
            mixer.Sample(clip, Time, weight * Weight);
    }

    public void Notify(Animator animator, int layer, bool raiseEvents)
    {
        if (IsSuperseded)
            return;

        StateBehaviour[] behaviours = Slot.Behaviours;
        AnimatorStateInfo info = Info(layer);
        if (!HasEntered)
        {
            HasEntered = true;
            foreach (StateBehaviour behaviour in behaviours)
                behaviour.OnEnter(animator, info with { NormalizedTime = timeBefore });
        }

        foreach (StateBehaviour behaviour in behaviours)
            behaviour.OnUpdate(animator, info);
        if (raiseEvents && !IsEmpty)
            RaiseEvents(animator);
    }

    /// <summary>Only the strongest clip of a blend speaks, or every step would sound several times.</summary>
    void RaiseEvents(Animator animator)
    {
        WeightedClip strongest = clips[0];
        foreach (WeightedClip clip in clips)
        {
            if (clip.Weight > strongest.Weight)
                strongest = clip;
        }

        foreach (ClipEvent clipEvent in strongest.Clip.AllEvents)
        {
            if (strongest.Clip.Passes(clipEvent, timeBefore, Time))
                animator.Raise(clipEvent.Name);
        }
    }

    /// <summary>Blends the clips' rates and not their lengths, so that a little of a long idle does not stall a walk.</summary>
    void Measure()
    {
        float rate = IsEmpty ? 1 : 0;
        foreach ((AnimationClip clip, float weight) in clips)
            rate += weight / clip.Length;
        Length = 1 / (rate * Math.Max(Slot.State.Speed, 1e-6f));
    }
}
