using static AgentNew.NavigationController;

namespace AgentNew.Tasks;

/// <summary>Sets out for an object, and does not wait to get there.</summary>
public sealed class NavigateToTarget : AgentAction
{
    public Param<Transform?> Target = new();
    public Param<SpeedNav> Speed = new();

    protected override void Act()
    {
        r.navigationController.SpeedNavMine = Speed.Value;
        if (Has(Target, out var target))
            r.navigationController.NavTo(target);
    }
}
