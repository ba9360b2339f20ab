namespace Vellis.Engine;

/// <summary>The parts of a body that <see cref="BodyIk"/> can pull.</summary>
public enum EffectorType
{
    Body,
    LeftHand,
    RightHand,
    LeftFoot,
    RightFoot,
}

/// <summary>Pulls one part of the body towards a place, or away from where the animation has it.</summary>
public sealed class Effector
{
    /// <summary>When set, supplies <see cref="Position"/> and <see cref="Rotation"/>.</summary>
    public Transform? Target;

    public Vector3 Position;
    public Quaternion Rotation = Quaternion.Identity;
    public float PositionWeight;
    public float RotationWeight;

    /// <summary>A world-space nudge for the next solve only. Callers add to it, so that several can pull at once.</summary>
    [Runtime]
    public Vector3 PositionOffset;

    internal bool IsPulling => PositionWeight > 0 || RotationWeight > 0 || PositionOffset != Vector3.Zero;

    /// <summary>Where a part that is now at <paramref name="animated"/> should be. Uses up the nudge.</summary>
    internal Vector3 TakeGoal(Vector3 animated)
    {
        if (Target.Exists())
        {
            Position = Target.Position;
            Rotation = Target.Rotation;
        }

        Vector3 goal = Vector3.Lerp(animated, Position, Math.Clamp(PositionWeight, 0, 1)) + PositionOffset;
        PositionOffset = Vector3.Zero;
        return goal;
    }
}
