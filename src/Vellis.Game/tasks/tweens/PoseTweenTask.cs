namespace GraphActions;

/// <summary>Takes the agent to a target's position, rotation or both.</summary>
public abstract class PoseTweenTask<TAgent> : TweenTask<TAgent> where TAgent : SceneMember
{
    public Param<Transform?> Target = new();
    public Param<bool> Pos = false;
    public Param<bool> Rot = false;
    public Param<bool> useSnapping = false;

    protected virtual bool IsLocal => false;

    protected sealed override void StartTweens()
    {
        if (!Has(Target, out var target))
            return;

        var moved = Agent.Transform;
        if (Pos.Value && IsLocal)
            Shaped(Tween.Value(moved, () => moved.LocalPosition, at => moved.LocalPosition = Snapped(at, useSnapping.Value), target.LocalPosition, duration.Value));
        else if (Pos.Value)
            Shaped(Tween.Value(moved, () => moved.Position, at => moved.Position = Snapped(at, useSnapping.Value), target.Position, duration.Value));

        if (Rot.Value)
            Shaped(IsLocal ? moved.TweenLocalRotation(target.LocalRotation, duration.Value) : moved.TweenRotation(target.Rotation, duration.Value));
    }
}

/// <summary>Takes a transform to a target's pose, in the world or locally.</summary>
public sealed class TweenTransform : PoseTweenTask<Transform>
{
    public Param<bool> local = false;

    public override string Info => $"Tween {AgentLabel} Transform {NameOf(Target.Value, "null")}";

    protected override bool IsLocal => local.Value;
}

/// <summary>Takes a rigid body to a target's pose; the body follows its transform.</summary>
public sealed class TweenRigidbody : PoseTweenTask<RigidBody>
{
    public override string Info => $"Tween {AgentLabel} Rigidbody {NameOf(Target.Value, "null")}";
}
