/*
 * Measures the straight distance from the player to each taunt point, and writes the nearest one's
 * transform and crouch flag to the graph.
 */
namespace OrsoloClone.Tasks;

/// <summary>Picks the taunt point nearest to the player as the crow flies.</summary>
public sealed class TauntPtClosestToPlayer : ActionTask
{
    const float Farthest = 100;

    public Param<Transform?> TauntPtClosest = new();
    public Param<bool> CrouchTaunt = new();
    public Param<List<TauntPt>> tauntPts = new();
    public Param<Transform?> player = new();

    protected override void OnUpdate()
    {
        if (!HasAny(tauntPts, out var points) || !Has(player, out var target))
            return;

        // The first point is the answer when none lies nearer than Farthest. HasAny has already
        // ruled out an empty list.
        var (closest, best) = (points[0], Farthest);
        foreach (var point in points)
        {
            float distance = point.Transform.Position.Distance(target.Position);
            // On a tie the earlier point in the list stays chosen.
            if (distance < best)
                (closest, best) = (point, distance);
        }

        (TauntPtClosest.Value, CrouchTaunt.Value) = (closest.Transform, closest.Crouch);
        End();
    }
}
