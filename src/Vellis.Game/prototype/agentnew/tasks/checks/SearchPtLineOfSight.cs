/*
 * Casts a ray from the eyes towards the target and passes only if the first thing hit, within 8
 * units, is the target itself.
 */
namespace AgentNew.Tasks;

/// <summary>Whether the agent has a clear view of a search point.</summary>
public sealed class SearchPtLineOfSight : AgentCondition
{
    const float sightDistance = 8;

    /// <summary>
    /// Search points are in the mask too, so another one standing in front fails the check just as
    /// a wall does.
    /// </summary>
    static readonly LayerMask Layers = LayerNames.BlocksSight | LayerMask.Of(LayerNames.SearchPt);

    public Param<Transform?> TargetCurrent = new();
    public Param<SearchPt?> SearchPtCurrent = new();

    protected override bool OnCheck()
    {
        var target = TargetCurrent.Value;
        return target.Exists()
            && Physics.Raycast(r.Eyes.Position, target.Position - r.Eyes.Position, out var hit, sightDistance, Layers)
            && hit.Collider.Transform == target;
    }
}
