namespace Vellis.Engine;

/// <summary>
/// Casts and overlaps against the colliders as they stand this instant. Casts ignore a collider that they start inside.
/// No mask means every layer but the one that casts ignore. A cast with no direction or length finds nothing.
/// </summary>
public static class Physics
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    /// <summary>Stands in for an endless cast; far longer than any level.</summary>
    const float Endless = 2000;

    static readonly List<ColliderEntry> nearby = [];
    static readonly Comparison<Hit> byDistance = (a, b) => a.Distance.CompareTo(b.Distance);

    /// <summary>Every layer but "IgnoreCasts".</summary>
    public static LayerMask DefaultMask => PhysicsWorld.Current.DefaultMask;

    public static bool Raycast(
        Vector3 origin, Vector3 direction, out Hit hit, float maxDistance = Endless, LayerMask? mask = null, bool hitTriggers = true) =>
        SphereCast(origin, 0, direction, out hit, maxDistance, mask, hitTriggers);

    public static bool Raycast(Ray ray, out Hit hit, float maxDistance = Endless, LayerMask? mask = null, bool hitTriggers = true) =>
        SphereCast(ray.Origin, 0, ray.Direction, out hit, maxDistance, mask, hitTriggers);

    public static bool Linecast(Vector3 from, Vector3 to, out Hit hit, LayerMask? mask = null, bool hitTriggers = true) =>
        SphereCast(from, 0, to - from, out hit, Vector3.Distance(from, to), mask, hitTriggers);

    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out Hit hit,
        float maxDistance = Endless, LayerMask? mask = null, bool hitTriggers = true)
    {
        hit = default;
        var probe = Probe.Sphere(origin, MathF.Max(radius, 0));
        var found = false;
        foreach (var entry in Along(probe, ref direction, ref maxDistance, mask, hitTriggers))
        {
            if (entry.Collider.Sweep(probe, direction, maxDistance, false, out var touch))
                (found, maxDistance, hit) = (true, touch.Distance, new Hit(entry.Collider, touch.Point, touch.Normal, touch.Distance));
        }
        return found;
    }

    /// <summary>Fills <paramref name="hits"/> with every collider on the ray, nearest first, and says how many.</summary>
    public static int RaycastAll(
        Vector3 origin, Vector3 direction, List<Hit> hits, float maxDistance = Endless, LayerMask? mask = null, bool hitTriggers = true) =>
        SphereCastAll(origin, 0, direction, hits, maxDistance, mask, hitTriggers);

    public static int SphereCastAll(Vector3 origin, float radius, Vector3 direction, List<Hit> hits,
        float maxDistance = Endless, LayerMask? mask = null, bool hitTriggers = true)
    {
        hits.Clear();
        var probe = Probe.Sphere(origin, MathF.Max(radius, 0));
        foreach (var entry in Along(probe, ref direction, ref maxDistance, mask, hitTriggers))
        {
            if (entry.Collider.Sweep(probe, direction, maxDistance, false, out var touch))
                hits.Add(new Hit(entry.Collider, touch.Point, touch.Normal, touch.Distance));
        }
        hits.Sort(byDistance);
        return hits.Count;
    }

    /// <summary>Fills <paramref name="found"/> with the colliders that touch a sphere, and says how many.</summary>
    public static int OverlapSphere(Vector3 center, float radius, List<Collider> found, LayerMask? mask = null, bool hitTriggers = true) =>
        OverlapCapsule(center, center, radius, found, mask, hitTriggers);

    /// <summary>The same for the capsule around the segment from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static int OverlapCapsule(Vector3 a, Vector3 b, float radius, List<Collider> found, LayerMask? mask = null, bool hitTriggers = true)
    {
        found.Clear();
        var probe = new Probe(a, b, MathF.Max(radius, 0));
        foreach (var entry in Near(probe, Vector3.Zero, mask, hitTriggers))
        {
            if (entry.Collider.Nearest(probe, 0).Distance <= 0)
                found.Add(entry.Collider);
        }
        return found.Count;
    }

    /// <summary>Whether things on the two layers collide and set off each other's triggers.</summary>
    public static bool LayersCollide(int a, int b) => PhysicsWorld.Current.LayersCollide(a, b);

    static List<ColliderEntry> Along(in Probe probe, ref Vector3 direction, ref float maxDistance, LayerMask? mask, bool hitTriggers)
    {
        var length = direction.Length();
        if (length < 1e-9f || maxDistance <= 0)
        {
            nearby.Clear();
            return nearby;
        }

        direction /= length;
        maxDistance = MathF.Min(maxDistance, Endless);
        return Near(probe, direction * maxDistance, mask, hitTriggers);
    }

    static List<ColliderEntry> Near(in Probe probe, Vector3 travel, LayerMask? mask, bool hitTriggers)
    {
        nearby.Clear();
        if (!float.IsFinite((probe.A + probe.B + travel).LengthSquared() + probe.Radius))
        {
            Log.Error("A physics query was given something that is not a number");
            return nearby;
        }

        var world = PhysicsWorld.Current;
        world.Flush();
        world.Solids.Gather(probe.Extent, travel, nearby);
        if (hitTriggers)
            world.Triggers.Gather(probe.Extent, travel, nearby);

        var layers = mask ?? world.DefaultMask;
        var kept = 0;
        for (var i = 0; i < nearby.Count; i++)
        {
            if (layers.Contains(nearby[i].Collider.SceneObject.Layer))
                nearby[kept++] = nearby[i];
        }
        nearby.RemoveRange(kept, nearby.Count - kept);
        return nearby;
    }
}
