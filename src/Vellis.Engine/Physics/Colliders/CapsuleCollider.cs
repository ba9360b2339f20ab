namespace Vellis.Engine;

public enum CapsuleAxis { X, Y, Z }

/// <summary>A capsule along one of its object's axes.</summary>
public class CapsuleCollider : RoundCollider
{
    /// <summary>From tip to tip. Less than twice the radius gives a sphere.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    public CapsuleAxis Axis { get; set => Change(ref field, value); } = CapsuleAxis.Y;

    private protected override ConvexPiece Build(Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        var axis = (int)Axis;
        var radius = MathF.Max(Radius * MathF.Max(size[(axis + 1) % 3], size[(axis + 2) % 3]), MinSize);
        var half = Vector3.Zero;
        half[axis] = MathF.Max(Height * size[axis] / 2 - radius, 0);
        return ConvexPiece.Capsule(Center * scale - half, Center * scale + half, radius);
    }
}
