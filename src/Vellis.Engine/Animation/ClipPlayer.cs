namespace Vellis.Engine;

/// <summary>Plays named clips without a graph: enough for a fan, a sign or a creature with one or two moves.</summary>
public sealed class ClipPlayer : AnimationPlayer
{
    public Dictionary<string, AnimationClip> Clips = [];

    /// <summary>The clip that plays whenever the player is enabled.</summary>
    public string PlayOnEnable = "";

    ClipState[]? states;
    PoseMixer? mixer;

    public ClipState[] States => states ??= [.. Clips.Select(named => new ClipState(named.Key, named.Value))];

    public bool IsPlaying(string name) => Find(name) is { IsPlaying: true };

    /// <summary>Plays a clip from its start and stops all others.</summary>
    public void Play(string name)
    {
        Stop();
        Blend(name, 1, 0);
    }

    /// <summary>Fades a clip in and all others out.</summary>
    public void CrossFade(string name, float seconds = 0.3f)
    {
        foreach (ClipState state in States)
        {
            if (state.Name != name)
                state.FadeTo(0, seconds);
        }

        Blend(name, 1, seconds);
    }

    /// <summary>Fades a clip to a weight, leaving the others as they are.</summary>
    public void Blend(string name, float weight = 1, float seconds = 0.3f) => Find(name)?.FadeTo(weight, seconds);

    /// <summary>Stops every clip; the objects stay as they are.</summary>
    public void Stop()
    {
        foreach (ClipState state in States)
            state.FadeTo(0, 0);
    }

    private protected override void Step(float seconds)
    {
        float total = 0;
        bool moving = false;
        foreach (ClipState state in States)
        {
            moving |= state.IsPlaying;
            float before = state.Time;
            state.Advance(seconds);
            total += state.Weight;
            RaiseEvents(state, before);
        }

        if (!moving)
            return;

        mixer ??= new PoseMixer(Transform, Avatar.Below(Transform), Clips.Values);
        mixer.Begin();
        foreach (ClipState state in States)
        {
            if (state.Weight > 0)
                mixer.Sample(state.Clip, state.Time / state.Clip.Length, state.Weight / Math.Max(total, 1));
        }

        mixer.Overlay(1, null);
        mixer.Apply();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable != "")
            Play(PlayOnEnable);
    }

    void RaiseEvents(ClipState state, float before)
    {
        AnimationClip clip = state.Clip;
        foreach (ClipEvent clipEvent in clip.AllEvents)
        {
            if (state.Weight > 0 && clip.Passes(clipEvent, before / clip.Length, state.Time / clip.Length))
                Raise(clipEvent.Name);
        }
    }

    ClipState? Find(string name)
    {
        foreach (ClipState state in States)
        {
            if (state.Name == name)
                return state;
        }

        Log.Error($"The clip player of {SceneObject.Name} has no clip \"{name}\".");
        return null;
    }
}
