using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vellis.Engine;

/// <summary>A box, a capsule or a triangle in its collider's frame, with the exact queries on it.</summary>
readonly struct ConvexPiece : ISupportMappable
{
    const float Contact = 1e-4f;
    const float Grazing = 1e-4f;
    const int MaxAdvances = 32;

    enum Form { Box, Capsule, Triangle }

    readonly Form form;
    public readonly Vector3 A, B, C;
    public readonly float Radius;

    ConvexPiece(Form form, Vector3 a, Vector3 b, Vector3 c, float radius) => (this.form, A, B, C, Radius) = (form, a, b, c, radius);

    public static ConvexPiece Box(Vector3 min, Vector3 max) => new(Form.Box, min, max, max, 0);

    public static ConvexPiece Capsule(Vector3 a, Vector3 b, float radius) => new(Form.Capsule, a, b, b, radius);

    public static ConvexPiece Triangle(Vector3 a, Vector3 b, Vector3 c) => new(Form.Triangle, a, b, c, 0);

    public Bounds Extent => new Bounds(A, A).Including(B).Including(C).Grown(Radius);

    /// <summary>The gap to a probe, negative where they overlap. The normal is zero when the probe's very core is inside.</summary>
    public ProbeTouch Nearest(in Probe probe)
    {
        var (onProbe, onCore) = form switch
        {
            Form.Box => SegmentDistance.ToBox(probe.A, probe.B, A, B),
            Form.Capsule => SegmentDistance.ToSegment(probe.A, probe.B, A, B),
            _ => SegmentDistance.ToTriangle(probe.A, probe.B, A, B, C),
        };
        var distance = Vector3.Distance(onProbe, onCore);
        var normal = distance > 1e-5f ? (onProbe - onCore) / distance : Vector3.Zero;
        return new ProbeTouch(onCore + normal * Radius, normal, distance - Radius - probe.Radius);
    }

    /// <summary>
    /// Moves a probe along a unit direction until it touches. One that starts overlapping passes through, unless
    /// <paramref name="blockDeeper"/>: then it is stopped at once if it would go further in.
    /// </summary>
    public bool Sweep(in Probe probe, Vector3 direction, float maxDistance, bool blockDeeper, out ProbeTouch touch)
    {
        if (probe.Radius == 0 && form != Form.Capsule)
        {
            var hit = form == Form.Box ? RayBox(probe.A, direction, out touch) : RayTriangle(probe.A, direction, out touch);
            return hit && touch.Distance <= maxDistance;
        }

        touch = Nearest(probe);
        if (touch.Distance < -Contact && !blockDeeper)
            return false;

        // The gap is convex in the distance travelled, so following its tangent never overshoots.
        var travelled = 0f;
        for (var advance = 0; advance < MaxAdvances; advance++)
        {
            var closing = -Vector3.Dot(touch.Normal, direction);
            if (touch.Distance <= Contact)
            {
                touch = touch with { Distance = travelled };
                return advance > 0 || closing > Grazing;
            }

            travelled += touch.Distance / closing;
            if (closing <= Grazing || travelled > maxDistance)
                return false;
            touch = Nearest(probe.Moved(direction * travelled));
        }
        return false;
    }

    bool RayBox(Vector3 origin, Vector3 direction, out ProbeTouch touch)
    {
        touch = default;
        float enter = float.NegativeInfinity, leave = float.PositiveInfinity;
        var face = 0;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-9f)
            {
                if (origin[axis] < A[axis] || origin[axis] > B[axis])
                    return false;
                continue;
            }

            float near = (A[axis] - origin[axis]) / direction[axis], far = (B[axis] - origin[axis]) / direction[axis];
            if (near > far)
                (near, far) = (far, near);
            if (near > enter)
                (enter, face) = (near, axis);
            leave = MathF.Min(leave, far);
        }
        if (enter > leave || enter < -Contact)
            return false;

        var normal = Vector3.Zero;
        normal[face] = -MathF.Sign(direction[face]);
        touch = new ProbeTouch(origin + direction * enter, normal, MathF.Max(enter, 0));
        return true;
    }

    bool RayTriangle(Vector3 origin, Vector3 direction, out ProbeTouch touch)
    {
        touch = default;
        var normal = Vector3.Normalize(Vector3.Cross(B - A, C - A));
        var closing = -Vector3.Dot(normal, direction);
        var distance = Vector3.Dot(origin - A, normal) / closing;
        if (closing <= 1e-9f || distance < -Contact)
            return false;

        var point = origin + direction * distance;
        touch = new ProbeTouch(point, normal, MathF.Max(distance, 0));
        return Within(A, B) && Within(B, C) && Within(C, A);

        // A hair of tolerance keeps a ray from slipping between two triangles that share an edge.
        bool Within(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= -1e-6f;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        if (form == Form.Box)
        {
            // Square on to a face, its middle: a corner would make resting boxes rock.
            var side = new Vector3(MathF.Sign(toward.X), MathF.Sign(toward.Y), MathF.Sign(toward.Z));
            result = (A + B + side * (B - A)) / 2;
            return;
        }

        var best = Vector3.Dot(B - A, toward) > 0 ? B : A;
        if (Vector3.Dot(C - best, toward) > 0)
            best = C;
        var length = toward.Length();
        result = length > 0 ? best + toward * (Radius / length) : best;
    }

    public void GetCenter(out JVector point) => point = form == Form.Triangle ? (A + B + C) / 3 : (A + B) / 2;
}
