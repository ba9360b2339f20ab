/// <summary>Lets the player of another game step up to the maze cabinet, play it on the whole screen, and step away.</summary>
public sealed class ArcadeCabinet : Component
{
    [Nearest]
    public KeshManager game = null!;

    [Nearest]
    public VideoEffectsKESH video = null!;

    /// <summary>Holds the cameras that fill the screen.</summary>
    public SceneObject looks = null!;

    /// <summary>Where the hosting scene takes the controls from its own player, and gives them back.</summary>
    public SceneEvent EnterEvent = new();

    public SceneEvent LeaveEvent = new();

    public bool IsInUse => looks.IsActiveSelf;

    public void Enter()
    {
        if (IsInUse)
            return;

        // A frame later, or the click that began this would also be a coin.
        Scheduler.After(0, () => game.InputToggle(IsInUse), this);
        Show(true);
        EnterEvent.Invoke();
    }

    public void Leave()
    {
        if (!IsInUse)
            return;

        game.InputToggle(false);

        // Without input Zelfa would keep her last speed.
        game.player.Require<RigidBody2D>().Velocity = Vector2.Zero;
        Show(false);
        LeaveEvent.Invoke();
    }

    protected override void OnUpdate()
    {
        if (InputPlayer.Main.WasPressed(nameof(KeshManager.InputNames.Quit)))
            Leave();
    }

    void Show(bool shown)
    {
        looks.SetActive(shown);
        video.Enabled = shown;
    }
}
