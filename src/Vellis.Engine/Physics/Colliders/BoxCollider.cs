namespace Vellis.Engine;

/// <summary>A box, turned and scaled with its object.</summary>
public sealed class BoxCollider : Collider
{
    // Each corner is a number whose three bits say which end of x, y and z it lies at.
    static ReadOnlySpan<byte> Faces =>
        [0, 4, 6, 0, 6, 2, 1, 3, 7, 1, 7, 5, 0, 1, 5, 0, 5, 4, 2, 6, 7, 2, 7, 3, 0, 2, 3, 0, 3, 1, 4, 5, 7, 4, 7, 6];

    public Vector3 Center { get; set => Change(ref field, value); }

    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    private protected override ConvexPiece Build(Vector3 scale)
    {
        var half = Vector3.Max(Vector3.Abs(Size * scale), new Vector3(MinSize)) / 2;
        return ConvexPiece.Box(Center * scale - half, Center * scale + half);
    }

    private protected override void AddTriangles(List<Vector3> corners)
    {
        foreach (var corner in Faces)
            corners.Add(LocalExtent.Min + LocalExtent.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2));
    }
}
