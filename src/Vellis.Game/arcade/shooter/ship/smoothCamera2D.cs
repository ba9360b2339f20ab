/// <summary>Follows the ship softly, and holds still where the arena's edge comes into view.</summary>
public sealed class smoothCamera2D : Component
{
    static readonly Vector2 Limit = new(9.5f, 5);

    public float dampTime = 0.15f;
    public Transform? target;

    /// <summary>
    /// Damp carries its speed from frame to frame here, so nothing else may write to it.
    /// </summary>
    Vector3 velocity;
    Camera c = null!;
    Transform? player;

    public void newTarget()
    {
        player = ShooterScene.Player?.Transform;
        target = ShooterScene.Spacecraft?.Transform;
    }

    protected override void OnStart()
    {
        c = Require<Camera>();
        player = ShooterScene.Player?.Transform;
    }

    protected override void OnUpdate()
    {
        // OnStart fills only the player, so without a target from newTarget or the scene the
        // camera stays put.
        if (!target.Exists() || !player.Exists())
            return;

        var depth = c.WorldToViewport(target.Position).Z;
        // The bracketed point lies at the view's centre, at the target's own depth. Adding the
        // target's offset from it centres the target without changing the camera's distance.
        var destination = Transform.Position + target.Position - c.ViewportToWorld(new Vector3(0.5f, 0.5f, depth));
        // The player's position decides, one axis at a time: at X = -12 the camera heads for -9.5,
        // while Y still follows the target.
        if (Math.Abs(player.Position.X) >= Limit.X)
            destination.X = MathF.CopySign(Limit.X, player.Position.X);
        if (Math.Abs(player.Position.Y) >= Limit.Y)
            destination.Y = MathF.CopySign(Limit.Y, player.Position.Y);
        Transform.Position = Vectors.Damp(Transform.Position, destination, ref velocity, dampTime, Clock.Delta);
    }
}
