using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vellis.Engine;

/// <summary>The solid colliders of one rigid body in the solver, and the mass properties that follow from them.</summary>
sealed class BodyShapes(RigidBody body)
{
    /// <summary>A needle's true inertia about its length would let the least touch spin it beyond what a step can follow.</summary>
    const float MinInertiaPerKilogram = 0.001f;

    readonly List<SolverShape> shapes = [];

    public Vector3 CenterOfMass { get; private set; }
    public Vector3 Inertia { get; private set; } = Vector3.One;

    /// <summary>The least width of any shape: a body that moves a good part of it in a step could skip through a wall.</summary>
    public float Thickness { get; private set; } = 1;

    public float Length { get; private set; }
    public bool NeedsWeighing { get; set; } = true;

    /// <summary>Catches up with a collider that has joined, changed or moved.</summary>
    public void Follow(ColliderEntry entry)
    {
        if (entry.IsResized)
            Remove(entry);
        if (!entry.IsSolid || body.Solver == null)
            return;

        var collider = entry.Collider;
        var offset = collider.Transform == body.Transform ? RigidPose.Identity : RigidPose.Of(body.Transform).ToLocal(collider.Pose);
        if (Find(entry) is not { } shape)
        {
            shapes.Add(shape = new SolverShape(entry) { Offset = offset, CenterOfMass = CenterOfMass });
            PhysicsWorld.Current.ShapeOwners[shape.ShapeId] = entry;
            body.Solver.AddShape(shape, MassInertiaUpdateMode.Preserve);
            NeedsWeighing = true;
            body.Wake();
        }
        else if (!shape.Offset.Same(offset))
        {
            shape.Offset = offset;
            body.Wake();
        }
    }

    public void Remove(ColliderEntry entry)
    {
        if (Find(entry) is not { } shape)
            return;

        shapes.Remove(shape);
        body.Solver?.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        PhysicsWorld.Current.ShapeOwners.Remove(shape.ShapeId);
        NeedsWeighing = true;
        body.Wake();
    }

    public void Clear()
    {
        while (shapes.Count > 0)
        {
            PhysicsWorld.Current.WakeTouching(shapes[^1].Entry);
            Remove(shapes[^1].Entry);
        }
    }

    public void RaiseObstacles(float reach)
    {
        foreach (var shape in shapes)
            PhysicsWorld.Current.RaiseObstacles(shape.Entry, reach);
    }

    /// <summary>
    /// The solver foresees most fast collisions, but not all of those of a small, spinning thing. A centre that has crossed
    /// into something fixed since it was at <paramref name="from"/> is put back in front of it.
    /// </summary>
    public void KeepOutOfWalls(Vector3 from)
    {
        var solver = body.Solver!;
        var travel = (Vector3)solver.Position - from;
        if (shapes.Count == 0 || !(travel.Length() > Thickness / 4) || solver.Constraints.Count > 0
            || !PhysicsWorld.Current.CastAtFixed(shapes[0].Entry, from, travel, out var wall))
        {
            return;
        }

        solver.Position = from + travel.Normalized * MathF.Max(wall.Distance - Length / 2, 0);
        solver.Velocity = Vectors.OnPlane(solver.Velocity, wall.Normal) / 2;
    }

    /// <summary>Spreads the mass evenly through the shapes' boxes, which is as near as anyone can tell by watching.</summary>
    public void Weigh(float mass)
    {
        NeedsWeighing = false;
        var volume = 0f;
        Vector3 moment = Vector3.Zero, spread = Vector3.Zero;
        (Thickness, Length) = (1, 0);
        foreach (var shape in shapes)
        {
            var (center, size) = (shape.Extent.Center, shape.Extent.Size);
            var part = size.X * size.Y * size.Z;
            volume += part;
            moment += center * part;
            spread += (size * size / (shape.Entry.Collider is SphereCollider ? 20 : 12) + center * center) * part;
            Thickness = MathF.Min(Thickness, MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
            Length = MathF.Max(Length, size.Length());
        }

        CenterOfMass = volume > 0 ? moment / volume : Vector3.Zero;
        spread = volume > 0 ? spread / volume - CenterOfMass * CenterOfMass : new Vector3(0.05f);
        var perKilogram = new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
        Inertia = Vector3.Max(perKilogram, new Vector3(MinInertiaPerKilogram)) * mass;
        body.Solver!.SetMassInertia(JSymmetricMatrix.CreateScale(Vector3.One / Inertia), 1 / mass, setAsInverse: true);
        foreach (var shape in shapes)
            shape.CenterOfMass = CenterOfMass;
    }

    SolverShape? Find(ColliderEntry entry)
    {
        foreach (var shape in shapes)
        {
            if (shape.Entry == entry)
                return shape;
        }
        return null;
    }
}
