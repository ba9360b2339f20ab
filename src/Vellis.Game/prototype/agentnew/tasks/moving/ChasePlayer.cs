namespace AgentNew.Tasks;

/// <summary>Starts running after the player, or lets her go.</summary>
public sealed class ChasePlayer : AgentAction
{
    public Param<bool> Toggle = new();

    protected override void Act()
    {
        r.navigationController.ChaseTarget = Toggle.Value ? r.PlayerTransform : null;
        if (Toggle.Value)
            r.navigationController.SpeedNavMine = NavigationController.SpeedNav.Run;
    }
}
