/// <summary>
/// Keeps the maze's player in the middle of the corridor that she walks along, and turns her into a side corridor that
/// she has not quite reached or has just passed. Without it a player who lets go between two cells stands against the
/// corner of a wall, and a press towards the corridor that is plainly there does nothing.
/// </summary>
public sealed class LaneAssist : Component
{
    /// <summary>The grid of the maze's cells, as the killer walks it.</summary>
    public NavGrid lanes = null!;

    /// <summary>How far from a cell's middle she must stand before a shut way on sends her to the next lane.</summary>
    public float leanCells = 0.05f;

    [Authored, Nearest] RigidBody2D body = null!;
    [Authored, Nearest] Zelfa player = null!;

    /// <summary>Runs after the player's own step, which set the velocity from the stick.</summary>
    protected override void OnPhysicsStep()
    {
        var velocity = body.Velocity;
        if (!player.alive || !player.InputToggle || (velocity.X != 0) == (velocity.Y != 0))
            return;

        var along = velocity.X != 0 ? new Vector2(MathF.Sign(velocity.X), 0) : new Vector2(0, MathF.Sign(velocity.Y));
        var across = new Vector2(along.Y, along.X);
        var position = Transform.Position.XY;
        var lane = lanes.CellCentreAt(position);
        var cell = lanes.CellSize;
        if (!lanes.IsOpenAt(lane + along * cell))
        {
            var lean = Vector2.Dot(position - lane, across);
            var side = lane + across * MathF.Sign(lean) * cell;
            if (MathF.Abs(lean) < leanCells * cell || !lanes.IsOpenAt(side) || !lanes.IsOpenAt(side + along * cell))
                return;
            lane = side;
        }

        var speed = velocity.Length();
        var gap = Vector2.Dot(lane - position, across);
        body.Velocity = velocity + across * Math.Clamp(gap / Clock.PhysicsDelta, -speed, speed);
    }
}
