namespace GraphActions;

/// <summary>Changes a camera's field of view. The delay only lengthens the wait.</summary>
public sealed class TweenFov : TweenTask<Camera>
{
    public Param<float> targetFov = 0;

    public override string Info => $"Tween {AgentLabel} fov to {targetFov}";

    protected override void StartTweens() => Agent.TweenFieldOfView(targetFov.Value, duration.Value);
}
