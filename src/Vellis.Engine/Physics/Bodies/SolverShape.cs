using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vellis.Engine;

/// <summary>A convex collider as the solver sees it, placed in the frame of the solver's body.</summary>
sealed class SolverShape(ColliderEntry entry) : RigidBodyShape
{
    public readonly ColliderEntry Entry = entry;

    /// <summary>The collider's frame in that of its rigid body's transform.</summary>
    public RigidPose Offset = RigidPose.Identity;

    /// <summary>The solver's body has its origin at the centre of mass.</summary>
    public Vector3 CenterOfMass;

    public Bounds Extent => Offset.ToWorld(Entry.Collider.LocalExtent);

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = Offset.ToWorld(Entry.Collider.Support(Offset.DirectionToLocal(direction))) - CenterOfMass;

    public override void GetCenter(out JVector point) => point = Offset.ToWorld(Entry.Collider.LocalExtent.Center) - CenterOfMass;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var frame = new RigidPose(position, orientation).ToWorld(Offset with { Position = Offset.Position - CenterOfMass });
        var extent = frame.ToWorld(Entry.Collider.LocalExtent);
        box = new JBoundingBox(extent.Min, extent.Max);
    }
}
