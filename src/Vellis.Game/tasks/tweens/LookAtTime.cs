namespace GraphActions;

/// <summary>Turns the agent to face an object.</summary>
public class LookAtTime : ActionTask<Transform>
{
    /// <summary>The one axis that the agent may turn about.</summary>
    public enum Axis { None, X, Y, Z }

    public Param<SceneObject?> Target = new();
    public Axis AxisConstraint = Axis.Y;
    public Param<float> Duration = 0.5f;
    public Param<bool> WaitUntilComplete = false;

    public override string Info => $"<b>{AgentLabel}</b> LookAt target <b>{(Target.IsBound ? Target.Name : "NULL")}</b>. Duration: <b>{Duration.Value}</b>";

    protected override void OnExecute()
    {
        if (!Has(Target, out var target))
            return;

        var point = target.Transform.Position;
        if (AxisConstraint != Axis.None)
            point[AxisConstraint - Axis.X] = Agent.Position[AxisConstraint - Axis.X];
        EndAfter(Agent.TweenLookAt(point, Duration.Value), WaitUntilComplete.Value);
    }
}

/// <summary>The same as <see cref="LookAtTime"/>, under the name that goes with the other tweens.</summary>
public sealed class TweenLookAtTarget : LookAtTime;
