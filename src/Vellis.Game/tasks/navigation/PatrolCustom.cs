namespace GraphActions;

/// <summary>Sends a bare navigation agent from one random point to the next, for ever.</summary>
public sealed class PatrolCustom : ActionTask<NavAgent>
{
    public enum PatrolMode { Progressive, Random }

    public Param<List<Transform>> targetList = new();

    /// <summary>Like <see cref="keepDistance"/>, it has no effect: the pick is always random.</summary>
    public Param<PatrolMode> patrolMode = PatrolMode.Random;

    public Param<float> speed = 4;
    public float keepDistance = 0.1f;

    public override string Info => $"{patrolMode} Patrol {targetList}";

    protected override void OnExecute() => Agent.Speed = speed.Value;

    protected override void OnUpdate()
    {
        if (!(Agent.RemainingDistance <= Agent.StoppingDistance))
            return;

        if (targetList.Value.Count > 0 && targetList.Value.Random() is { IsDestroyed: false } point)
            Agent.SetDestination(point.Position);
        else
            Fail("No point to patrol");
    }
}
