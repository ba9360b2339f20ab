/*
 * Stands in the solver for one collider and keeps pace with it. The constructor places the body,
 * then adds its shapes and enters each in the world's ShapeOwners under the collider's entry.
 * Follow places it anew when the collider's pose has changed, and Remove takes out both the
 * entries and the body.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Vellis.Engine;

/// <summary>The immovable body that stands in the solver for a collider with no rigid body.</summary>
sealed class FixedObstacle
{
    readonly PhysicsWorld world = PhysicsWorld.Current;
    readonly ColliderEntry entry;
    readonly SolverBody body;
    RigidPose pose;

    public FixedObstacle(ColliderEntry entry)
    {
        this.entry = entry;
        body = world.Solver.CreateRigidBody();
        body.MotionType = MotionType.Static;
        Place();
        foreach (var shape in Shapes())
        {
            world.ShapeOwners[shape.ShapeId] = entry;
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
    }

    public void Follow()
    {
        if (pose.Same(entry.Collider.Pose))
            return;

        Place();
        world.WakeTouching(entry);
    }

    public void Remove()
    {
        foreach (var shape in body.Shapes)
            world.ShapeOwners.Remove(shape.ShapeId);
        world.Solver.Remove(body);
    }

    void Place()
    {
        pose = entry.Collider.Pose;
        body.Position = pose.Position;
        body.Orientation = Quaternion.Normalize(pose.Rotation);
    }

    IEnumerable<RigidBodyShape> Shapes()
    {
        // Only a mesh with Convex false is split into triangles, with degenerate ones left out;
        // any other collider becomes a single shape.
        if (entry.Collider is not MeshCollider { Convex: false } mesh)
            return [new SolverShape(entry)];

        var soup = mesh.Triangles.Select(triangle => new JTriangle(triangle.A, triangle.B, triangle.C));
        return TriangleShape.CreateAllShapes(new TriangleMesh(soup, ignoreDegenerated: true));
    }
}
