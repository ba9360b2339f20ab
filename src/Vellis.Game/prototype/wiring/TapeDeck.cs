using MenuOld;

namespace Manager;

/// <summary>Answers the tape menu: opens it at the start, begins and leaves the game, and passes its settings to the camera.</summary>
public sealed class TapeDeck : Component
{
    [Nearest] public mReferences r = null!;
    [Nearest] public ManagerMain main = null!;
    public OrbitRig rig = null!;

    /// <summary>The rig's turn speed for each unit of the sensitivity setting.</summary>
    public float turnPerSensitivity = 0.25f;

    public SceneEvent gameStarted = new();

    bool started;

    public void NewGame()
    {
        GameData.Continues = GameData.StartingContinues;
        if (started)
        {
            GameData.NewGame = true;
            Leave(Scenes.Active.Name);
            return;
        }

        r.menu.MenuToggleFreeze();
        Begin();
    }

    public void Eject() => Leave("MainMenu");

    protected override void OnEnable()
    {
        Confirm.NewGameEvent += NewGame;
        Confirm.LoadGameEvent += FindNoSave;
        Confirm.QuitGameEvent += Eject;
        ConfigData.SensitivityCameraUpdateEvent += SetSensitivity;
        ConfigData.SnapBackCameraUpdateEvent += SetSnapBack;
    }

    protected override void OnDisable()
    {
        Confirm.NewGameEvent -= NewGame;
        Confirm.LoadGameEvent -= FindNoSave;
        Confirm.QuitGameEvent -= Eject;
        ConfigData.SensitivityCameraUpdateEvent -= SetSensitivity;
        ConfigData.SnapBackCameraUpdateEvent -= SetSnapBack;
    }

    // In the first update, so that the menu has hidden itself by then.
    protected override void OnStart() => r.delay.Frames(0, Insert);

    static void FindNoSave(Action<bool> loaded) => loaded(false);

    static void Leave(string scene)
    {
        Clock.Scale = 1;
        BleedBehavior.BloodAmount = 0;

        // Before the load: the next game's playlist would give way to one that is still there.
        Music.i?.SceneObject.Destroy();
        Scenes.Load(scene);
    }

    void Insert()
    {
        ConfigData.AdoptDisplay();
        ConfigData.CurrentSettings();
        if (GameData.NewGame)
            Begin();
        else
            r.menu.MenuToggleFreeze();
    }

    void Begin()
    {
        started = true;
        GameData.NewGame = false;
        main.StartRoutine(main.openingTitle());
        gameStarted.Invoke();
    }

    void SetSensitivity(float sensitivity) => rig.TurnSpeed = sensitivity * turnPerSensitivity;

    void SetSnapBack(bool snapBack) => rig.VerticalAutoReturn = snapBack;
}
