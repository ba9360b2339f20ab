/// <summary>The maze's player. Every press of the action button adds a burst of speed, which drains away.</summary>
public sealed class Zelfa : Component
{
    const float StrideFactor = 0.8f;
    /// <summary>
    /// The speed shown is (moveSpeed - 400) * 0.25, so 400 reads as 0 and 600 as 50.
    /// </summary>
    const float DisplayZero = 400;
    const float DisplayScale = 0.25f;

    public bool InputToggle;
    public bool alive;
    public float moveSpeed;
    public float increaseSpeedRate;
    public float drainSpeedRate;
    public Vector2 speedMinMax;
    public Text3D speedUi = null!;
    public SoundSource deathAudio = null!;

    [Authored, Nearest] Animator animator = null!;
    [Authored, Nearest] RigidBody2D rigidbody2d = null!;
    [Authored, Nearest] Collider2D collider = null!;
    InputPlayer reInput = null!;
    /// <summary>
    /// Null until the first update, so that even a speed of 0 is written to the display once.
    /// </summary>
    int? shownSpeed;

    /// <summary>The speed's words for each number met so far: the number changes every few frames while the player pumps.</summary>
    readonly Dictionary<int, string> speedTexts = [];

    /// <summary>
    /// Runs on the killer's event, beside the manager's Death, which counts the life. The manager
    /// later calls Alive to undo it.
    /// </summary>
    public void Death()
    {
        if (!alive)
            return;

        alive = false;
        rigidbody2d.Velocity = Vector2.Zero;
        deathAudio.Play();
        animator.Play("Death", 0, 0);
        // Keeps the killer from walking into her again, and taking another life, before the maze
        // restarts.
        collider.Enabled = false;
    }

    /// <summary>
    /// Called after every load and restart. If she never died there is nothing to undo, and the
    /// animation isn't started over.
    /// </summary>
    public void Alive()
    {
        if (alive)
            return;

        alive = true;
        animator.Play("Alive", 0, 0);
        collider.Enabled = true;
    }

    protected override void OnEnable() => KeshKiller.KillPlayerEvent += Death;

    protected override void OnDisable() => KeshKiller.KillPlayerEvent -= Death;

    protected override void OnCreate() => reInput = InputPlayer.Main;

    protected override void OnUpdate()
    {
        // While she is dead or without input, the speed neither rises nor drains.
        if (!alive || !InputToggle)
            return;

        if (reInput.WasPressed("Action"))
            moveSpeed += increaseSpeedRate;
        // The press adds a fixed amount, while the drain is scaled by the frame's length, so it
        // takes the same each second at any frame rate. Clamping last keeps both within
        // speedMinMax, X being the lower bound and Y the upper.
        moveSpeed = Math.Clamp(moveSpeed - drainSpeedRate * Clock.Delta, speedMinMax.X, speedMinMax.Y);

        var speed = (int)MathF.Round((moveSpeed - DisplayZero) * DisplayScale);
        if (speed != shownSpeed)
        {
            // Formats each number once and reuses the text afterwards.
            if (!speedTexts.TryGetValue(speed, out var words))
                speedTexts[speed] = words = string.Format("SPEED {0}", speed);
            speedUi.Text = words;
        }

        shownSpeed = speed;
    }

    protected override void OnPhysicsStep()
    {
        if (!alive || !InputToggle)
            return;

        var direction = new Vector2(reInput.Axis("Move Horizontal"), reInput.Axis("Move Vertical"));
        // moveSpeed isn't in units a second, as the step's length is a factor: at 500 with a step
        // of 0.02, a full push gives 0.8 * 500 * 0.02 = 8. LaneAssist then adjusts this velocity.
        rigidbody2d.Velocity = StrideFactor * direction * moveSpeed * Clock.PhysicsDelta;
        KeshNames.ShowHeading(animator, rigidbody2d.Velocity);
    }
}
