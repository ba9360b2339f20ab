/*
 * Tweens the agent's local Euler angles with the delay and ease of the base task.
 */
namespace GraphActions;

/// <summary>Turns the agent to local Euler angles, or by them.</summary>
public sealed class TweenRotationLocal : TweenTask<Transform>
{
    /// <summary>
    /// An absolute turn whose goal is nearer than this ends at once, with no tween.
    /// </summary>
    const float SameAngle = 1e-3f;

    public Param<Vector3> vector = new();
    public Param<bool> relative = false;

    public override string Info => $"Tween {AgentLabel} Local Rotation {(relative.Value ? "By" : "To")} {vector}";

    protected override void StartTweens()
    {
        // The goal is a plain sum that is not wrapped: 90 turned by 360 gives 450.
        if (relative.Value)
            Shaped(Agent.TweenLocalAngles(Agent.LocalEulerAngles + vector.Value, duration.Value, TurnMode.Full));
        else if (Agent.LocalEulerAngles.Distance(vector.Value) < SameAngle)
            End();
        else
            Shaped(Agent.TweenLocalAngles(vector.Value, duration.Value));
    }
}
