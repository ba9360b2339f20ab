using static AgentNew.NavigationController;

namespace AgentNew.Tasks;

/// <summary>Sets out for a point, and does not wait to get there.</summary>
public sealed class NavigateToVec3 : AgentAction
{
    public Param<Vector3> Target = new();
    public Param<SpeedNav> Speed = new();

    protected override void Act()
    {
        r.navigationController.SpeedNavMine = Speed.Value;
        r.navigationController.NavTo(Target.Value);
    }
}
