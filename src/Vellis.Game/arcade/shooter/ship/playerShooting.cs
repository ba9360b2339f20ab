/// <summary>Flies the ship with W, A, S and D, turns it to the pointer and fires at a steady rate.</summary>
public sealed class playerShooting : Component
{
    /// <summary>
    /// FindShip takes the upgrade's gain off this base, and the result is the wait between shots in
    /// seconds.
    /// </summary>
    const float BaseInterval = 0.4f;
    const float LevelsPerSecond = 200;
    static readonly Vector2 Limit = new(16.8f, 9.2f);

    /// <summary>The ship's step in each frame, whatever the frame's length.</summary>
    public float speed = 0.03f;

    /// <summary>The share by which each level of the speed upgrade lengthens the step.</summary>
    public float speedPerLevel;

    public Camera gameCamera = null!;

    SceneObject? player;
    SceneObject? playerObject;
    SoundSource shootAudio = null!;
    float shootingTimer;
    /// <summary>
    /// Starts part of the way to the 0.4 second interval, so the first shot comes sooner than the
    /// later ones.
    /// </summary>
    float timer = 0.3f;
    int speedLevel;

    protected override void OnStart()
    {
        shootAudio = ShooterScene.On<SoundSource>("shoot");
        FindShip();
    }

    protected override void OnUpdate()
    {
        // While the game is over nothing moves or fires, yet FindShip runs in every frame, so the
        // next flight starts with fresh upgrade levels. In flight the levels stay as they were
        // last read.
        if (!player.Exists() || !playerObject.Exists() || Vars.gameover)
        {
            FindShip();
            return;
        }

        Move(player.Transform);
        Aim(player.Transform);
        if (ShooterMotion.IsDue(ref timer, shootingTimer))
        {
            shootAudio.Play();
            ShooterScene.Make("bullet", playerObject.Transform.Position);
        }
    }

    void FindShip()
    {
        player = ShooterScene.Player;
        if (ShooterScene.Spacecraft is not { } spacecraft)
            return;

        playerObject = spacecraft.Transform.Find("gun")?.SceneObject;
        var level = ShooterProgress.Level(ShooterProgress.FireSpeedLevel);
        // Level 1 still fires every 0.4 seconds. Level 2 gives 0.4 - 2 / 200 = 0.39, and level 10
        // gives 0.35.
        shootingTimer = level >= 2 ? BaseInterval - level / LevelsPerSecond : BaseInterval;
        speedLevel = ShooterProgress.Level(ShooterProgress.SpeedLevel);
    }

    void Move(Transform ship)
    {
        // With a share of 0.1 and upgrade level 3, the step is 0.03 * 1.3 = 0.039.
        var step = speed * (1 + speedPerLevel * speedLevel);
        var position = ship.Position with { Z = 0 };
        // The edge is tested before the step, so the ship can end up to one step beyond it. A and
        // D are tested apart, so holding both cancels out.
        if (Devices.Keyboard.IsHeld(Key.A) && position.X > -Limit.X)
            position.X -= step;
        if (Devices.Keyboard.IsHeld(Key.D) && position.X < Limit.X)
            position.X += step;
        if (Devices.Keyboard.IsHeld(Key.W) && position.Y < Limit.Y)
            position.Y += step;
        if (Devices.Keyboard.IsHeld(Key.S) && position.Y > -Limit.Y)
            position.Y -= step;
        ship.Position = position;
    }

    void Aim(Transform ship)
    {
        // Both points are in screen coordinates, so the ship's depth has no part in the angle. Aim
        // follows Move, so it starts from this frame's position.
        ShooterMotion.TurnAlong(ship, Devices.Mouse.Position - gameCamera.WorldToScreen(ship.Position).XY);
        Vars.angle = ship.EulerAngles.Z;
    }
}
