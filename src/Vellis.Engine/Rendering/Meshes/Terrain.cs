/*
 * Computes ground height from smooth noise and turns it into a grid of faces. HeightAt works from
 * the fields at each call and stores nothing, so AddTo and anything placed on the ground agree as
 * long as the fields stay unchanged between them.
 */
namespace Vellis.Engine;

/// <summary>Rolling ground, which sinks to height 0 wherever it is to be flat.</summary>
public sealed class Terrain
{
    const float HillWidth = 9;
    const float RiseDistance = 4;

    public Area Area = new();
    public float Hills = 1;
    public float Cell = 2;
    public Area[] Flat = [];

    public float HeightAt(Vector2 point)
    {
        // Starting at the full distance leaves the hills whole where no flat area is within 4 of
        // the point.
        float clearance = RiseDistance;
        foreach (var area in Flat)
            clearance = MathF.Min(clearance, area.DistanceTo(point));
        return Scalar.SmoothStep(0, Hills, clearance / RiseDistance) * Scalar.Noise(point.X / HillWidth, point.Y / HillWidth);
    }

    public void AddTo(MeshBuilder builder)
    {
        var size = Area.Max - Area.Min;
        // Rounding up makes the grid fit the area exactly with cells no larger than Cell: 9 across
        // with Cell 2 gives 5 cells of 1.8.
        var cells = new Vector2(MathF.Ceiling(size.X / Cell), MathF.Ceiling(size.Y / Cell));
        MeshVertex Corner(int column, int row)
        {
            var point = Area.Min + size * new Vector2(column, row) / cells;
            // Height half a unit behind minus half a unit ahead, so the normal leans downhill.
            float Slope(Vector2 way) => HeightAt(point - way / 2) - HeightAt(point + way / 2);
            var normal = new Vector3(Slope(Vector2.UnitX), 1, Slope(Vector2.UnitY));
            return new MeshVertex(new Vector3(point.X, HeightAt(point), point.Y), normal, point);
        }

        MeshVertex[] Row(int row) => [.. Enumerable.Range(0, (int)cells.X + 1).Select(column => Corner(column, row))];

        var near = Row(0);
        for (int row = 0; row < cells.Y; row++)
        {
            var far = Row(row + 1);
            for (int column = 0; column < cells.X; column++)
                builder.Face(near[column], near[column + 1], far[column + 1], far[column]);
            // The far row becomes the next near one, so each row is sampled once.
            near = far;
        }
    }
}
