using System.Runtime.CompilerServices;

namespace Vellis.Engine;

/// <summary>
/// A coarse depth picture of the big triangles in a perspective view, drawn on the processor, against which boxes are
/// tested before they cost the renderer anything. Pixels hold 1 / distance, so 0 is empty and more is nearer.
/// </summary>
public sealed class OcclusionBuffer
{
    /// <summary>Boxes grow by this many metres before they are tested, so that a wall never hides itself.</summary>
    const float Slack = 0.015f;

    /// <summary>Pixels by which triangles widen: occluders to close rounding cracks, boxes to be found however small.</summary>
    const float OccluderMargin = 0.02f;
    const float BoxMargin = 1;

    /// <summary>A surface is tested as if it were this much nearer, so that it wins against itself.</summary>
    const float SurfaceLead = 1.002f;

    readonly int width;
    readonly int height;
    readonly int stride;
    readonly float[] nearness;
    Matrix4x4 toClip;
    Vector3 eye;
    float near;

    public OcclusionBuffer(int width, int height)
    {
        this.width = width;
        this.height = height;
        stride = width + Vector<float>.Count;
        nearness = new float[stride * height];
    }

    enum Pass { Draw, FindBox, FindSurface }

    public void Begin(in CameraView view)
    {
        toClip = view.ToClip;
        eye = view.Position;
        near = -view.Projection.M43 / (view.Projection.M33 + 1);
        Array.Clear(nearness);
    }

    /// <summary>Draws triangles, three corners each. Those that face away hide nothing.</summary>
    public void Add(ReadOnlySpan<Vector3> corners, in Matrix4x4 toWorld) => Scan(corners, toWorld * toClip, Pass.Draw);

    /// <summary>Whether the front of any of these world-space triangles, which may have been drawn themselves, covers a pixel.</summary>
    public bool ShowsAny(ReadOnlySpan<Vector3> corners) => Scan(corners, toClip, Pass.FindSurface);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool Scan(ReadOnlySpan<Vector3> corners, in Matrix4x4 matrix, Pass pass)
    {
        Span<Vector4> triangle = stackalloc Vector4[3];
        Span<Vector3> polygon = stackalloc Vector3[4];
        for (int first = 0; first + 2 < corners.Length; first += 3)
        {
            for (int i = 0; i < 3; i++)
                triangle[i] = Vector4.Transform(corners[first + i], matrix);

            int count = ClipToNearPlane(triangle, polygon);
            for (int i = 2; i < count; i++)
            {
                if (Scan(polygon[0], polygon[i - 1], polygon[i], pass))
                    return true;
            }
        }

        return false;
    }

    /// <summary>Whether any of a box may show. It errs toward yes.</summary>
    public bool Shows(Vector3 centre, Vector3 extents)
    {
        extents += new Vector3(Slack);
        var toEye = eye - centre;
        if (Vector3.LessThanAll(Vector3.Abs(toEye), extents + new Vector3(2 * near)))
            return true;

        var middle = Vector4.Transform(centre, toClip);
        Span<Vector4> face = stackalloc Vector4[4];
        Span<Vector3> polygon = stackalloc Vector3[5];
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(toEye[axis]) <= extents[axis])
                continue;

            float side = MathF.CopySign(1, toEye[axis]);
            var faceCentre = middle + toClip.GetRow(axis) * (extents[axis] * side);
            var across = toClip.GetRow((axis + 1) % 3) * (extents[(axis + 1) % 3] * side);
            var along = toClip.GetRow((axis + 2) % 3) * extents[(axis + 2) % 3];
            face[0] = faceCentre - across - along;
            face[1] = faceCentre + across - along;
            face[2] = faceCentre + across + along;
            face[3] = faceCentre - across + along;

            int count = ClipToNearPlane(face, polygon);
            for (int i = 2; i < count; i++)
            {
                if (Scan(polygon[0], polygon[i - 1], polygon[i], Pass.FindBox))
                    return true;
            }
        }

        return false;
    }

    float Column(float x) => (x * 0.5f + 0.5f) * width;

    float Row(float y) => (y * 0.5f + 0.5f) * height;

    Vector3 Project(Vector4 clip) => new(Column(clip.X / clip.W), Row(clip.Y / clip.W), 1 / clip.W);

    int ClipToNearPlane(ReadOnlySpan<Vector4> corners, Span<Vector3> polygon)
    {
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            var here = corners[i];
            var next = corners[i + 1 == corners.Length ? 0 : i + 1];
            float a = here.Z + here.W;
            float b = next.Z + next.W;
            if (a >= 0)
                polygon[count++] = Project(here);
            if (a >= 0 != b >= 0)
                polygon[count++] = Project(Vector4.Lerp(here, next, a / (a - b)));
        }

        return count;
    }

    /// <summary>Draws a triangle or, in the other passes, returns whether any of it is in front of what has been drawn.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool Scan(Vector3 a, Vector3 b, Vector3 c, Pass pass)
    {
        // Fronts run clockwise on the screen, which makes this positive.
        float area = (c.X - a.X) * (b.Y - a.Y) - (b.X - a.X) * (c.Y - a.Y);
        if (!(area > 1e-5f))
            return false;

        float margin = pass == Pass.FindBox ? BoxMargin : OccluderMargin;
        var min = Vector3.MaxNative(Vector3.MinNative(a, Vector3.MinNative(b, c)) - new Vector3(margin), Vector3.Zero);
        var max = Vector3.MaxNative(a, Vector3.MaxNative(b, c));
        var closest = new Vector<float>(max.Z);
        float right = MathF.Min(max.X + margin, width);
        float top = MathF.Min(max.Y + margin, height);
        if (min.X >= right || min.Y >= top)
            return false;

        var depth = (Edge(b, c) * a.Z + Edge(c, a) * b.Z + Edge(a, b) * c.Z) / area;
        var (edgeA, edgeB, edgeC) = (Widen(Edge(b, c), margin), Widen(Edge(c, a), margin), Widen(Edge(a, b), margin));
        var end = new Vector<float>(MathF.Ceiling(right));
        for (int row = (int)min.Y; row < top; row++)
        {
            var y = new Vector<float>(row + 0.5f);
            for (int column = (int)min.X; column < right; column += Vector<float>.Count)
            {
                var x = Vector<float>.Indices + new Vector<float>(column + 0.5f);
                var inside = Vector.MinNative(Vector.MinNative(At(edgeA, x, y), At(edgeB, x, y)), Vector.MinNative(At(edgeC, x, y), end - x));
                var drawn = Vector.ConditionalSelect(
                    Vector.GreaterThanOrEqual(inside, Vector<float>.Zero), Vector.MinNative(At(depth, x, y), closest), Vector<float>.Zero);
                var held = new Vector<float>(nearness, row * stride + column);
                if (pass == Pass.Draw)
                    Vector.MaxNative(held, drawn).CopyTo(nearness, row * stride + column);
                else if (Vector.GreaterThanAny(drawn * (pass == Pass.FindSurface ? SurfaceLead : 1), held))
                    return true;
            }
        }

        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<float> At(Vector3 line, Vector<float> x, Vector<float> y) => x * line.X + y * line.Y + new Vector<float>(line.Z);

    static Vector3 Widen(Vector3 edge, float pixels) => edge with { Z = edge.Z + (MathF.Abs(edge.X) + MathF.Abs(edge.Y)) * pixels };

    /// <summary>The line through two corners as (a, b, c), with ax + by + c positive inside the triangle.</summary>
    static Vector3 Edge(Vector3 from, Vector3 to) =>
        new(to.Y - from.Y, from.X - to.X, (float)((double)from.Y * to.X - (double)from.X * to.Y));
}
