using System.Runtime.CompilerServices;

namespace Vellis.Engine;

/// <summary>A box in world space, as areas and obstacles mark out ground.</summary>
public readonly record struct NavBox(Vector3 Center, Vector3 Size, Quaternion Rotation)
{
    /// <summary>Half the size of the upright box that holds this one.</summary>
    internal Vector3 Reach =>
        (Vector3.Abs(Vector3.Transform(Vector3.UnitX * Size, Rotation))
            + Vector3.Abs(Vector3.Transform(Vector3.UnitY * Size, Rotation))
            + Vector3.Abs(Vector3.Transform(Vector3.UnitZ * Size, Rotation))) / 2;

    internal static NavBox On(Transform transform, Vector3 center, Vector3 size) =>
        new(transform.ToWorldPoint(center), Vector3.Abs(size * transform.WorldScale), transform.Rotation);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal Vector3 ClosestPoint(Vector3 point)
    {
        var local = Vector3.Transform(point - Center, Quaternion.Conjugate(Rotation));
        return Center + Vector3.Transform(Vector3.Clamp(local, -Size / 2, Size / 2), Rotation);
    }

    /// <summary>Whether the box comes within <paramref name="radius"/> of someone of that height who stands on a point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal bool Touches(Vector3 feet, float height, float radius)
    {
        var nearest = feet with { Y = Math.Clamp(Center.Y, feet.Y, feet.Y + height) };
        var gap = ClosestPoint(nearest) - nearest;
        return MathF.Abs(gap.Y) < 0.05f && gap.X * gap.X + gap.Z * gap.Z <= radius * radius + 1e-6f;
    }
}
