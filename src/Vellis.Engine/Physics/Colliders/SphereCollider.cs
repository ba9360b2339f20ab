namespace Vellis.Engine;

/// <summary>A sphere. It grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : RoundCollider
{
    private protected override ConvexPiece Build(Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        var radius = MathF.Max(Radius * MathF.Max(size.X, MathF.Max(size.Y, size.Z)), MinSize);
        return ConvexPiece.Capsule(Center * scale, Center * scale, radius);
    }
}
