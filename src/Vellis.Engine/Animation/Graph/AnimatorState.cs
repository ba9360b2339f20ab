namespace Vellis.Engine;

/// <summary>A state of a layer. One with neither a clip nor a blend is empty and lets the layers before it show.</summary>
public sealed class AnimatorState : Motion
{
    public string Tag = "";
    public float Speed = 1;

    /// <summary>The state to fade to as this one ends.</summary>
    public string? Next;

    /// <summary>Seconds of the fade to <see cref="Next"/>.</summary>
    public float Fade = 0.2f;

    public List<StateBehaviour> Behaviours = [];
}
