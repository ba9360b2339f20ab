using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Vellis.Engine;

/// <summary>A rectangle in the XY plane.</summary>
public sealed class BoxCollider2D : Collider2D
{
    const int MostKnownShapes = 256;

    /// <summary>Centred rectangles by extent. The solver copies a shape that it is given, so walls of one size can start from one.</summary>
    static readonly Dictionary<Vector2, Shape> known = [];

    public Vector2 Size = Vector2.One;

    private protected override Vector2 ExtentAt(Vector2 scale) =>
        Vector2.Max(Vector2.Abs(Size * scale) / 2, new Vector2(Physics2D.SmallestExtent));

    private protected override Shape MakeShape(Vector2 extent, Vector2 centre, float angle)
    {
        if (centre != Vector2.Zero || angle != 0)
            return Rectangle(extent, centre, angle);

        // A box that keeps growing would otherwise leave a shape behind at every step.
        if (known.Count >= MostKnownShapes)
            known.Clear();
        return known.TryGetValue(extent, out var shape) ? shape : known[extent] = Rectangle(extent, centre, angle);
    }

    static PolygonShape Rectangle(Vector2 extent, Vector2 centre, float angle) =>
        new(PolygonTools.CreateRectangle(extent.X, extent.Y, Physics2D.ToSolver(centre), angle), density: 1);
}
