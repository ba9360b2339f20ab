namespace Vellis.Engine;

/// <summary>The geometry that the solvers and the pose baker share.</summary>
public static class IkMaths
{
    const float Tiny = 1e-10f;

    /// <summary>The shortest turn from one direction to another; none when either has no length.</summary>
    public static Quaternion Swing(Vector3 from, Vector3 to)
    {
        float lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (!(lengths > Tiny) || float.IsInfinity(lengths))
            return Quaternion.Identity;

        float real = lengths + Vector3.Dot(from, to);
        return real < lengths * 1e-6f
            ? new Quaternion(Perpendicular(from, Vector3.UnitY), 0)
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), real));
    }

    /// <summary>A share of a turn.</summary>
    public static Quaternion Share(Quaternion turn, float share) => Quaternion.Slerp(Quaternion.Identity, turn, share);

    /// <summary>The unit direction at right angles to <paramref name="axis"/> that lies nearest to <paramref name="hint"/>.</summary>
    public static Vector3 Perpendicular(Vector3 axis, Vector3 hint)
    {
        axis = Vector3.Normalize(axis);
        Vector3 side = hint - axis * Vector3.Dot(hint, axis);
        if (side.LengthSquared() < Tiny)
            side = Vector3.Cross(axis, MathF.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ);
        return Vector3.Normalize(side);
    }

    /// <summary>
    /// Turns <paramref name="rest"/> towards <paramref name="wanted"/> by at most <paramref name="limit"/> radians. Each pass of
    /// smoothing lets the turn die away as the target comes round behind, so that it never flips from one side to the other.
    /// </summary>
    public static Quaternion LimitedSwing(Vector3 rest, Vector3 wanted, float limit, int smoothing)
    {
        Quaternion turn = Swing(rest, wanted);
        float angle = 2 * MathF.Acos(Math.Clamp(turn.W, -1, 1));
        if (angle <= limit)
            return turn;

        float remaining = Math.Clamp((MathF.PI - angle) / (MathF.PI - limit), 0, 1);
        for (int pass = 0; pass < smoothing; pass++)
            remaining = MathF.Sin(remaining * MathF.PI / 2);
        return Share(turn, limit / angle * remaining);
    }

    /// <summary>Where the middle joint of a two-bone limb lies. A target out of reach is moved to the nearest point in reach.</summary>
    public static Vector3 MiddleJoint(Vector3 root, ref Vector3 target, float upper, float lower, Vector3 bend)
    {
        Vector3 reach = target - root;
        Vector3 along = reach.LengthSquared() > Tiny ? Vector3.Normalize(reach) : -Vector3.UnitY;
        float distance = Math.Min(Math.Max(reach.Length(), MathF.Abs(upper - lower) + 1e-3f), (upper + lower) * 0.9999f);
        target = root + along * distance;

        float toFoot = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        float height = MathF.Sqrt(Math.Max(0, upper * upper - toFoot * toFoot));
        return root + along * toFoot + Perpendicular(along, bend) * height;
    }

    /// <summary>Turns a bone about its own position by a turn given in world space.</summary>
    public static void Turn(Transform bone, Quaternion turn) => bone.Rotation = Quaternion.Normalize(turn * bone.Rotation);
}
