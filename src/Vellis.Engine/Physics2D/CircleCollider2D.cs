using nkast.Aether.Physics2D.Collision.Shapes;

namespace Vellis.Engine;

/// <summary>A circle in the XY plane. It grows with the larger of its transform's two scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius = 0.5f;

    private protected override Vector2 ExtentAt(Vector2 scale) =>
        new(Math.Max(Radius * Math.Max(scale.X, scale.Y), Physics2D.SmallestExtent));

    private protected override Shape MakeShape(Vector2 extent, Vector2 centre, float angle) =>
        new CircleShape(extent.X, density: 1) { Position = Physics2D.ToSolver(centre) };
}
