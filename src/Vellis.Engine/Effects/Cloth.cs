/*
 * Simulates a hanging sheet as a 9 by 9 grid of world-space points, numbered row by row from the
 * top. Each physics step moves the points on, puts the top row back on the object, pulls
 * neighbours to their spacing and pushes points out of capsules. It then measures the grid, and
 * that box serves both as the bounds and in the next step's test for capsules nearby. Left
 * undisturbed, the sheet stops simulating after a countdown.
 */
namespace Vellis.Engine;

/// <summary>A sheet that hangs from its top edge, along its object's X axis, and parts for the capsules it is told of.</summary>
public sealed class Cloth : ShapeRenderer
{
    const int Columns = 9;
    const int Rows = 9;
    const int Passes = 3;
    const float Damping = 0.97f;

    /// <summary>Metres kept between the sheet and a capsule, so that a camera inside the capsule never cuts it.</summary>
    const float Clearance = 0.08f;

    /// <summary>Physics steps for which it swings on after the last capsule has left.</summary>
    const int StepsToSettle = 250;

    public Vector2 Size = new(1.2f, 2);
    public List<CapsuleCollider> Capsules = [];

    readonly Vector3[] points = new Vector3[Columns * Rows];
    readonly Vector3[] previous = new Vector3[Columns * Rows];
    Bounds spread;
    int stepsLeft;

    public ReadOnlySpan<Vector3> Points => points;

    public override Bounds Bounds => spread;

    public override void Write(TriangleList triangles, in CameraView view)
    {
        for (int at = 0; at < points.Length - Columns; at++)
        {
            // The last column has no right neighbour: for point 8, at + 1 is 9, which starts the
            // next row.
            if (at % Columns == Columns - 1)
                continue;

            foreach (int corner in (ReadOnlySpan<int>)[at, at + 1, at + Columns + 1, at, at + Columns + 1, at + Columns])
                triangles.Add(VertexAt(corner));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        for (int at = 0; at < points.Length; at++)
            previous[at] = points[at] = Hanging(at);
        Measure();
    }

    protected override void OnPhysicsStep()
    {
        stepsLeft = IsDisturbed() ? StepsToSettle : Math.Max(stepsLeft - 1, 0);
        if (stepsLeft == 0)
            return;

        for (int at = 0; at < points.Length; at++)
        {
            // Velocity is not stored: it is the last step's displacement, of which 97% carries
            // over. The top row discards this result and follows the object.
            var next = points[at] + (points[at] - previous[at]) * Damping + Physics.Gravity * (Clock.Delta * Clock.Delta);
            (previous[at], points[at]) = (points[at], at < Columns ? Hanging(at) : next);
        }

        for (int pass = 0; pass < Passes; pass++)
            Tighten();
        // This comes after the tightening, which could otherwise pull points back into a capsule.
        foreach (var capsule in Capsules)
        {
            if (capsule.Exists())
                PushOutOf(capsule.Bounds);
        }

        Measure();
    }

    /// <summary>Alternate columns stand a little forward and back, which gives it folds.</summary>
    Vector3 Hanging(int at) => Transform.ToWorldPoint(
        new Vector3((at % Columns / (Columns - 1f) - 0.5f) * Size.X, -(at / Columns) / (Rows - 1f) * Size.Y, at % Columns % 2 * 0.05f));

    bool IsDisturbed()
    {
        foreach (var capsule in Capsules)
        {
            if (capsule.Exists() && capsule.Bounds.Grown(Clearance).Intersects(spread))
                return true;
        }

        // The last step left corner 0 exactly at its hanging place, so a difference means the
        // object has moved.
        return points[0] != Hanging(0);
    }

    void Tighten()
    {
        float across = Vector3.Distance(points[0], points[1]);
        float down = Size.Y / (Rows - 1);
        for (int at = Columns; at < points.Length; at++)
        {
            // The lower point takes the whole correction, and rows run downward, so each hangs
            // from one already corrected in this pass.
            points[at] -= Excess(at, at - Columns, down);
            if (at % Columns == 0)
                continue;

            var pull = Excess(at, at - 1, across) / 2;
            points[at] -= pull;
            points[at - 1] += pull;
        }
    }

    /// <summary>
    /// Points 0.3 apart with a length of 0.25 give 0.05 along the line from other to at. Points too
    /// close give the reverse, which pushes them apart.
    /// </summary>
    Vector3 Excess(int at, int other, float length) => points[at] - points[other] - (points[at] - points[other]).Normalized * length;

    /// <summary>Capsules are taken to stand upright, as a walker's does.</summary>
    void PushOutOf(Bounds capsule)
    {
        float radius = capsule.Extents.X;
        // A capsule from 0 to 1.8 with radius 0.3 has its core from 0.3 to 1.5, so a point at
        // height 1.7 is measured from 1.5.
        var (low, high) = (capsule.Min.Y + radius, capsule.Max.Y - radius);
        for (int at = Columns; at < points.Length; at++)
        {
            var core = capsule.Center with { Y = Scalar.Clamp(points[at].Y, low, high) };
            if (Vector3.Distance(points[at], core) < radius + Clearance)
                points[at] = core + (points[at] - core).Normalized * (radius + Clearance);
        }
    }

    void Measure()
    {
        spread = Bounds.Empty;
        foreach (var point in points)
            spread = spread.Including(point);
    }

    DrawVertex VertexAt(int at)
    {
        var (column, row) = (at % Columns, at / Columns);
        // Column 0 and row 0 have no earlier neighbour, so they take the difference to the next
        // one.
        var across = column == 0 ? points[at + 1] - points[at] : points[at] - points[at - 1];
        var down = row == 0 ? points[at + Columns] - points[at] : points[at] - points[at - Columns];
        return new DrawVertex(points[at], Vector3.Cross(across, down), new Vector2(column / (Columns - 1f), 1 - row / (Rows - 1f)), uint.MaxValue);
    }
}
