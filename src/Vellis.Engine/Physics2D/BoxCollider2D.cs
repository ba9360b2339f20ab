using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Vellis.Engine;

/// <summary>A rectangle in the XY plane.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size = Vector2.One;

    private protected override Shape MakeShape(Vector2 scale, Vector2 centre, float angle)
    {
        var half = Vector2.Max(Vector2.Abs(Size * scale) / 2, new Vector2(Physics2D.SmallestExtent));
        return new PolygonShape(PolygonTools.CreateRectangle(half.X, half.Y, Physics2D.ToSolver(centre), angle), density: 1);
    }
}
