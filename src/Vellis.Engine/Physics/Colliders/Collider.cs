using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vellis.Engine;

/// <summary>
/// A shape that blocks, is hit by casts or, as a trigger, notices what enters it. It belongs to the nearest
/// <see cref="RigidBody"/> on or above its object; without one it stands still unless its transform is moved.
/// </summary>
public abstract class Collider : Component, IParentListener, ILayerListener
{
    /// <summary>No shape is thinner than this, so a zero size or scale still gives the solver something to hold.</summary>
    private protected const float MinSize = 0.001f;

    Action? onMoved;
    Vector3 builtScale;
    bool needsBuild = true;

    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>Friction and bounce; none means the ordinary surface.</summary>
    public PhysicsMaterial? Material { get; set => Change(ref field, value); }

    /// <summary>The body that this collider is part of, if any.</summary>
    public RigidBody? Body => GetInParents<RigidBody>();

    /// <summary>The box around the shape in world axes.</summary>
    public Bounds Bounds
    {
        get
        {
            Refresh();
            return WorldExtent;
        }
    }

    internal RigidPose Pose { get; private set; }
    internal Bounds LocalExtent { get; private protected set; }
    internal Bounds WorldExtent { get; private set; }
    internal ConvexPiece Piece { get; private set; }

    /// <summary>What the physics world knows of this collider while it is enabled.</summary>
    internal ColliderEntry? Entry { get; private set; }

    /// <summary>Appends the surface in world space, three corners to a triangle, fronts outward. Round shapes are coarse.</summary>
    public void AddWorldTriangles(List<Vector3> corners)
    {
        Refresh();
        var first = corners.Count;
        AddTriangles(corners);
        for (var i = first; i < corners.Count; i++)
            corners[i] = Pose.ToWorld(corners[i]);
    }

    /// <summary>The point of the shape nearest to <paramref name="point"/>: the point itself when it is inside.</summary>
    public Vector3 NearestPoint(Vector3 point)
    {
        Refresh();
        var touch = Nearest(Probe.Sphere(point, 0), Vector3.Distance(point, WorldExtent.Center) + WorldExtent.Size.Length());
        return touch.Distance <= 0 ? point : touch.Point;
    }

    protected override void OnEnable()
    {
        Entry = new ColliderEntry(this);
        Transform.Moved += onMoved ??= () => Entry?.MarkMoved();
        Entry.MarkMoved();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= onMoved;
        Entry?.Remove();
        Entry = null;
    }

    void IParentListener.OnParentChanged() => Entry?.MarkReshaped();

    void ILayerListener.OnLayerChanged() => Entry?.MarkReshaped();

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        needsBuild = true;
        Entry?.MarkReshaped();
    }

    /// <summary>Brings the shape up to date with the transform. False when either holds something that is not a number.</summary>
    internal bool Refresh()
    {
        Pose = RigidPose.Of(Transform);
        var scale = Transform.WorldScale;
        if (!Pose.IsFinite || !float.IsFinite(scale.LengthSquared()))
            return false;

        if (needsBuild || Vector3.DistanceSquared(scale, builtScale) > 1e-8f)
        {
            (needsBuild, builtScale) = (false, scale);
            Piece = Build(scale);
            LocalExtent = Piece.Extent;
            Entry?.NoteResized();
        }
        WorldExtent = Pose.ToWorld(LocalExtent);
        return float.IsFinite(WorldExtent.Area);
    }

    /// <summary>The shape in the object's frame with the scale worked in.</summary>
    private protected abstract ConvexPiece Build(Vector3 scale);

    private protected abstract void AddTriangles(List<Vector3> corners);

    internal virtual bool Sweep(in Probe probe, Vector3 direction, float maxDistance, bool blockDeeper, out ProbeTouch touch)
    {
        var hit = Piece.Sweep(probe.ToLocal(Pose), Pose.DirectionToLocal(direction), maxDistance, blockDeeper, out touch);
        if (hit)
            touch = touch.ToWorld(Pose);
        return hit;
    }

    /// <summary>The gap to a probe. A shape may answer with infinity when the gap is wider than <paramref name="within"/>.</summary>
    internal virtual ProbeTouch Nearest(in Probe probe, float within) => Piece.Nearest(probe.ToLocal(Pose)).ToWorld(Pose);

    internal virtual bool Overlaps(in ConvexPiece piece, in RigidPose pose) => Overlap(Piece, Pose, piece, pose);

    /// <summary>The farthest point of the convex shape that stands for this collider in the solver.</summary>
    internal virtual JVector Support(in JVector direction)
    {
        Piece.SupportMap(direction, out var result);
        return result;
    }

    private protected static bool Overlap(in ConvexPiece a, in RigidPose poseA, in ConvexPiece b, in RigidPose poseB)
    {
        if (a.Radius > 0)
            return b.Nearest(new Probe(poseA.ToWorld(a.A), poseA.ToWorld(a.B), a.Radius).ToLocal(poseB)).Distance <= 0;
        if (b.Radius > 0)
            return Overlap(b, poseB, a, poseA);
        return NarrowPhase.Overlap(a, b, poseA.Rotation, poseB.Rotation, poseA.Position, poseB.Position);
    }
}
