using nkast.Aether.Physics2D.Collision.Shapes;

namespace Vellis.Engine;

/// <summary>A circle in the XY plane. It grows with the larger of its transform's two scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius = 0.5f;

    private protected override Shape MakeShape(Vector2 scale, Vector2 centre, float angle)
    {
        var radius = Math.Max(Radius * Math.Max(scale.X, scale.Y), Physics2D.SmallestExtent);
        return new CircleShape(radius, density: 1) { Position = Physics2D.ToSolver(centre) };
    }
}
