/*
 * Tweens the agent's local position with the delay and ease of the base task.
 */
namespace GraphActions;

/// <summary>Moves the agent to a local position, or by it.</summary>
public sealed class TweenPositionLocal : TweenTask<Transform>
{
    public Param<Vector3> vector = new();
    public Param<bool> relative = false;

    public override string Info => $"Tween {AgentLabel} Local Position {(relative.Value ? "By" : "To")} {vector}";

    protected override void StartTweens()
    {
        // An absolute move that is already at its goal ends at once, without waiting out delay and
        // duration.
        if (!relative.Value && Agent.LocalPosition == vector.Value)
        {
            End();
            return;
        }

        Shaped(new Tween(Agent, duration.Value, () =>
        {
            var from = Agent.LocalPosition;
            // From (1, 0, 0) with a vector of (0, 2, 0), a relative move ends at (1, 2, 0) and an
            // absolute one at (0, 2, 0).
            var to = relative.Value ? from + vector.Value : vector.Value;
            return t => Agent.LocalPosition = Vector3.Lerp(from, to, t);
        }));
    }
}
