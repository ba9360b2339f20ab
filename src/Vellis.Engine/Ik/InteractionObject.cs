namespace Vellis.Engine;

/// <summary>Something that a hand reaches for. Its forward axis points into the surface that is touched.</summary>
public sealed class InteractionObject : Component
{
    public float ReachSeconds = 0.35f;
    public float ReleaseSeconds = 0.35f;

    /// <summary>Whether the hand stays on the object until the interaction is resumed.</summary>
    public bool Holds = true;

    /// <summary>Where the wrist goes, in this object's space.</summary>
    public Vector3 WristOffset = new(0, -0.06f, -0.035f);

    /// <summary>How far the hand turns to lay its palm on the surface.</summary>
    public float RotationWeight = 1;

    public SceneEvent Touched = new();
}
