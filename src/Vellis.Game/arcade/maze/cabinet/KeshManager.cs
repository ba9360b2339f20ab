/// <summary>Runs the maze cabinet: the title, the coin, lives and score, death and the ending.</summary>
public sealed partial class KeshManager : Component
{
    /// <summary>
    /// Counts the lives in reserve, not the tries. Death takes one and play goes on down to zero,
    /// so 2, 1, 0 gives three tries and the third death ends the game, unless pickups add more.
    /// </summary>
    const int StartingLives = 2;
    const int KeyScore = 1000;
    const int KeysToUnlock = 3;
    const float CoinSeconds = 1.2f;
    const float DeathSeconds = 1.5f;
    const float EndingSeconds = 10;

    public enum States { TitleScreen, Gameplay }

    public enum InputNames { Quit, InsertCoin }

    public bool exitUnlocked;
    public int mazeNumber;
    public List<KeshMaze> mazes = [];
    public Text3D scoreUi = null!;
    public Text3D livesUi = null!;
    public SceneObject gameoverUi = null!;
    public SceneObject yellowKeyUi = null!;
    public SceneObject redKeyUi = null!;
    public SceneObject blueKeyUi = null!;
    public SceneObject endingScreen = null!;
    public Zelfa player = null!;
    public KeshKiller killer = null!;
    public SceneObject camera = null!;
    public SceneEvent OnGameOverEvent = new();
    public bool inputToggle;
    public bool escToQuit;

    /// <summary>
    /// The icons are also the record of which keys are held: KeyPickup counts the active ones, and
    /// LoadMazeSteps clears them for the next maze.
    /// </summary>
    readonly Dictionary<KeshKey.KeyType, SceneObject> keyUiDict = [];
    int score;
    int lives;
    StateMachine<States> fsm = null!;
    InputPlayer reInput = null!;

    [Runtime]
    public int Score
    {
        get => score;
        set
        {
            score = value;
            scoreUi.Text = $"{value}";
        }
    }

    [Runtime]
    public int Lives
    {
        get => lives;
        set
        {
            lives = value;
            livesUi.Text = string.Format("LIVES {0}", value);
        }
    }

    /// <summary>
    /// Sets two switches together: the manager's own lets a coin be inserted, the player's lets her
    /// move. Setting just one would leave the cabinet half in use.
    /// </summary>
    public void InputToggle(bool on) => inputToggle = player.InputToggle = on;

    /// <summary>
    /// Shows the ending for EndingSeconds and then returns to the title. The music call gets the
    /// same delay, so that the ambient sound isn't started again over the ending screen.
    /// </summary>
    public void Ending()
    {
        mazeCurrent?.SceneObject.SetActive(false);
        player.SceneObject.SetActive(false);
        killer.Withdraw();
        ChaseMusicOff(EndingSeconds);
        endingScreen.SetActive(true);
        Scheduler.After(EndingSeconds, () => fsm.Change(States.TitleScreen), this);
    }

    /// <summary>
    /// These events are static and outlive this component, so each subscription needs its match in
    /// OnDisable. One left behind would keep calling a disabled manager, and would be doubled when
    /// it is enabled again.
    /// </summary>
    protected override void OnEnable()
    {
        MessageKesh.RequestPlayerReferenceEvent += ReturnPlayerReference;
        RoomChangeKesh.RoomChangeEvent += RoomChange;
        KeshSpawnPt.SpawnKillerEvent += ChaseMusicOn;
        KeshKiller.DespawnEvent += ChaseMusicOff;
        KeshKiller.KillPlayerEvent += Death;
        KeshKey.KeyPickupEvent += KeyPickup;
        KeshExit.ExitLevelEvent += ExitLevel;
        KeshExit.NoKeysExitEvent += NoKeyExitLevel;
        ScareSoundTriggerKesh.PlayScareSoundEvent += PlayScareSound;
        HealthPickupKesh.HealthPickupEvent += HealthPickup;
    }

    protected override void OnDisable()
    {
        MessageKesh.RequestPlayerReferenceEvent -= ReturnPlayerReference;
        RoomChangeKesh.RoomChangeEvent -= RoomChange;
        KeshSpawnPt.SpawnKillerEvent -= ChaseMusicOn;
        KeshKiller.DespawnEvent -= ChaseMusicOff;
        KeshKiller.KillPlayerEvent -= Death;
        KeshKey.KeyPickupEvent -= KeyPickup;
        KeshExit.ExitLevelEvent -= ExitLevel;
        KeshExit.NoKeysExitEvent -= NoKeyExitLevel;
        ScareSoundTriggerKesh.PlayScareSoundEvent -= PlayScareSound;
        HealthPickupKesh.HealthPickupEvent -= HealthPickup;
    }

    protected override void OnStart()
    {
        reInput = InputPlayer.Main;
        Pointer.Visible = false;
        // Hands the player the setting from the start. Later changes go through InputToggle, which
        // keeps the two equal.
        player.InputToggle = inputToggle;
        keyUiDict[KeshKey.KeyType.blue] = blueKeyUi;
        keyUiDict[KeshKey.KeyType.red] = redKeyUi;
        keyUiDict[KeshKey.KeyType.yellow] = yellowKeyUi;
        fsm = new StateMachine<States>(this);
        patrons = patronsText.Text.Split('\n');
        // Put off by a frame, as other components may still be starting. The killer's OnStart
        // hides him, which could otherwise undo the title's showing of him.
        Scheduler.After(0, () => fsm.Change(States.TitleScreen), this);
    }

    /// <summary>
    /// Ends the whole simulation. ArcadeCabinet listens to the same Quit action to step away, so
    /// escToQuit has to stay off where the player should return to a hosting scene.
    /// </summary>
    protected override void OnUpdate()
    {
        if (escToQuit && reInput.WasPressed(nameof(InputNames.Quit)))
            Simulation.Quit();
    }

    /// <summary>
    /// Lives go through the property so that the display follows. LoadMaze only starts the routine,
    /// so the first maze is still being set up when this returns.
    /// </summary>
    void Gameplay_Enter()
    {
        ambient.Play();
        Lives = StartingLives;
        mazeNumber = 0;
        LoadMaze(mazes[0]);
    }

    /// <summary>
    /// Calls back before it returns. The fog's Reset counts on that, since it starts watching for
    /// the player straight afterwards.
    /// </summary>
    void ReturnPlayerReference(Action<Zelfa> callback) => callback(player);

    void KeyPickup(KeshKey.KeyType colour)
    {
        keyPickup.PlayRandom();
        keyUiDict[colour].SetActive(true);
        Score += KeyScore;
        // The icon was switched on above, so this key is already counted. It counts colours and
        // not pickups: red, yellow and blue make 3 and unlock the exit, while a second red would
        // leave the count as it was.
        if (keyUiDict.Values.Count(icon => icon.IsActiveSelf) >= KeysToUnlock)
            exitUnlocked = true;
    }

    void HealthPickup(int extraLives)
    {
        Lives += extraLives;
        healthPickup.Play();
    }

    /// <summary>
    /// Answers the same event as the player's own Death, which stops her and plays the animation.
    /// From 1 life it goes to 0 and restarts the maze after DeathSeconds; from 0 it goes to -1, and
    /// the game over screen stands for that time before the title returns.
    /// </summary>
    void Death()
    {
        Lives--;
        if (lives >= 0)
        {
            Scheduler.After(DeathSeconds, RestartLevel, this);
            return;
        }

        OnGameOverEvent.Invoke();
        gameoverUi.SetActive(true);
        Scheduler.After(DeathSeconds, () => fsm.Change(States.TitleScreen), this);
    }
}
