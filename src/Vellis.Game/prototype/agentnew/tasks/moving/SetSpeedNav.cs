/*
 * Gives the navigation controller the pace in NewSpeed and stores the same value in SaveAs.
 */
using static AgentNew.NavigationController;

namespace AgentNew.Tasks;

/// <summary>Changes the pace, and notes it.</summary>
public sealed class SetSpeedNav : AgentAction
{
    public Param<SpeedNav> NewSpeed = new();
    public Param<SpeedNav> SaveAs = new();

    protected override void Act() => r.navigationController.SpeedNavMine = SaveAs.Value = NewSpeed.Value;
}
