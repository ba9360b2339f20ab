/*
 * Draws one index from the list of taunt points and writes that point's transform and crouch flag
 * together, so that both describe the same point.
 */
namespace OrsoloClone.Tasks;

/// <summary>Picks any one taunt point.</summary>
public sealed class TauntPtPickRandom : ActionTask
{
    public Param<Transform?> Closest = new();
    public Param<bool> CrouchTaunt = new();
    public Param<List<TauntPt>> TauntPts = new();

    protected override void OnExecute()
    {
        if (!HasAny(TauntPts, out var points))
            return;

        var point = points[Chance.Range(0, points.Count)];
        (Closest.Value, CrouchTaunt.Value) = (point.Transform, point.Crouch);
        End();
    }
}
