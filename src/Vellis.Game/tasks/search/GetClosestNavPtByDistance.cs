/*
 * Measures the walk between the origin and each point that still exists, stores the point with the
 * least in Result and ends the task; with no such point it ends and leaves Result as it was.
 */
using NavDist;

namespace Humanoid.Agent.EnemyHunter.Tasks;

/// <summary>Finds the point with the shortest walk to a place; the first one when none can reach it.</summary>
public sealed class GetClosestNavPtByDistance : ActionTask<Transform>
{
    public Param<Transform?> Origin = new();
    public Param<float> OffNavMeshDistMax = 2;
    public Param<List<NavPt>> NavPts = new();
    public Param<NavPt?> Result = new();
    public Param<NavDist.CalculatePathLength?> CalculatePathLength = new();

    protected override void OnExecute()
    {
        var points = NavPts.Value?.FindAll(point => point.Exists()) ?? [];
        if (points.Count > 0)
        {
            if (!Has(Origin, out var origin) || !Has(CalculatePathLength, out var measure))
                return;

            // Any length above NoPath is cut down to it, so such points tie and MinBy keeps the
            // earliest in the list.
            Result.Value = points.MinBy(point => MathF.Min(
                measure.Calculate(point.Transform.Position, origin.Position, OffNavMeshDistMax.Value),
                NavDist.CalculatePathLength.NoPath));
        }

        End();
    }
}
