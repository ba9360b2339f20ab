using NavDist;

namespace Humanoid.Agent.EnemyHunter.Tasks;

/// <summary>Where the hunter likes to lie in wait.</summary>
public enum HideType
{
    Random,
    CloseToKiller,
    CloseToPlayer,
}

/// <summary>Picks a place to hide, from points that are ordered nearest to the player first.</summary>
public sealed class PickHidePt : ActionTask<Transform>
{
    const int ChoicesNearPlayer = 3;

    public Param<HideType> HideType = new();
    public Param<List<NavPt>> HidePtSceneOrdered_READONLY = new();
    public Param<Transform?> SaveAs = new();

    protected override void OnExecute()
    {
        if (!HasAny(HidePtSceneOrdered_READONLY, out var points))
            return;

        var chosen = HideType.Value switch
        {
            Tasks.HideType.CloseToKiller => points.MinBy(point => Vector3.Distance(point.Transform.Position, Agent.Position))!,
            Tasks.HideType.CloseToPlayer => points[Chance.Range(0, Math.Min(points.Count, ChoicesNearPlayer))],
            _ => points.Random(),
        };
        SaveAs.Value = chosen.Transform;
        End();
    }
}
