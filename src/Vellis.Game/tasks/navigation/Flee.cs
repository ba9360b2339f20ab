using Humanoid.Agent;

namespace GraphTasks;

/// <summary>Runs from one random point to the next until the graph moves on; the leg under way is then finished.</summary>
public sealed class Flee : NavigationTask
{
    public Param<NavigationController.SpeedNav> Speed = new();
    public Param<List<Transform>> FleePts = new();

    bool stillFleeing;

    public override string Info => $"<b>Flee</b> {Speed.Value}";

    protected override void OnExecute()
    {
        stillFleeing = true;
        navigationController.Speed = Speed.Value;
        NextLeg();
    }

    protected override void OnStop() => stillFleeing = false;

    void NextLeg()
    {
        if (!stillFleeing)
            return;

        if (FleePts.Value.Count > 0 && FleePts.Value.Random() is { IsDestroyed: false } point)
            navigationController.NavToCallback(point, NextLeg);
        else
            Fail("No point to flee to");
    }
}
