// The title screen and its attract loop.
public sealed partial class KeshManager
{
    const float KillerScreenSeconds = 7;
    const float CreditsScreenSeconds = 5;
    const float TargetReachedDistance = 1;
    const int CreditLines = 20;

    public SceneObject titleScreen = null!;
    public SceneObject mazeTitleScreen = null!;
    public List<Transform> killerTargetsRandom = [];
    public Transform cameraPtTitle = null!;
    public Text3D patronsUi = null!;
    public TextFile patronsText = null!;

    string[] patrons = [];
    Routine? killerDemoHandle;
    Routine? switchScreensHandle;
    bool isBusyTitle;

    /// <summary>
    /// Puts away whatever the last game left on, then starts the attract loop. Score is cleared
    /// here and not when play begins, so a new game relies on having come through the title.
    /// </summary>
    void TitleScreen_Enter()
    {
        mazes.ForEach(maze => maze.SceneObject.SetActive(false));
        keys.ForEach(key => key.SceneObject.SetActive(false));
        exitPt.SceneObject.SetActive(false);
        player.SceneObject.SetActive(false);
        camera.Transform.Position = cameraPtTitle.Position;
        Lives = 0;
        Score = 0;
        isBusyTitle = false;
        gameoverUi.SetActive(false);
        endingScreen.SetActive(false);
        titleScreen.SetActive(true);
        ChaseMusicOff(0);

        // The last game may have left him several screens away.
        killer.Withdraw();
        // Starts him on one of the demo's own targets, from where KillerWalk sends him on.
        killer.Transform.Position = killerTargetsRandom[0].Position;
        switchScreensHandle = Scheduler.Run(SwitchScreens(), this);
    }

    void TitleScreen_Update()
    {
        // A coin counts only while the controls are switched on, and only once: isBusyTitle blocks
        // further presses during the CoinSeconds before play starts.
        if (!reInput.WasPressed(nameof(InputNames.InsertCoin)) || !inputToggle || isBusyTitle)
            return;

        isBusyTitle = true;
        insertCoin.Play();
        Scheduler.After(CoinSeconds, () => fsm.Change(States.Gameplay), this);
    }

    /// <summary>
    /// SwitchScreens and KillerWalk are separate routines, so both must be stopped.
    /// HideKillerScreen ends the walk, and stopping switchScreensHandle keeps the loop from
    /// bringing the title's screens back during play.
    /// </summary>
    void TitleScreen_Exit()
    {
        HideKillerScreen();
        titleScreen.SetActive(false);
        patronsUi.SceneObject.SetActive(false);
        switchScreensHandle?.Stop();
    }

    /// <summary>
    /// Loops until TitleScreen_Exit stops it: 7 seconds of the killer walking, then 5 of credits,
    /// so a round takes 12.
    /// </summary>
    IEnumerator<Wait> SwitchScreens()
    {
        while (true)
        {
            patronsUi.SceneObject.SetActive(false);
            mazeTitleScreen.SetActive(true);
            // The title's maze must be active before the rescan, and the rescan done before the
            // killer sets out, or he would find his way on the grid of whatever was shown before.
            NavGrid.Current?.Rescan();
            killer.SceneObject.SetActive(true);
            killerDemoHandle = Scheduler.Run(KillerWalk(), this);
            yield return Wait.Seconds(KillerScreenSeconds);

            HideKillerScreen();
            // Each of the 20 lines is a separate draw from patrons.
            patronsUi.Text = string.Concat(Enumerable.Range(0, CreditLines).Select(_ => UsefulMethods.ArrayRandom(patrons) + "\n"));
            patronsUi.SceneObject.SetActive(true);
            yield return Wait.Seconds(CreditsScreenSeconds);
        }
    }

    IEnumerator<Wait> KillerWalk()
    {
        // Starts true so that the first pass picks a target before the distance below reads
        // pathTarget. If the same target is drawn again, he counts as arrived at once and the next
        // frame draws another.
        var arrived = true;
        while (true)
        {
            if (arrived)
                killer.PathTarget = killerTargetsRandom.Random();
            arrived = Vector3.Distance(killer.Transform.Position, killer.pathTarget!.Position) < TargetReachedDistance;
            yield return Wait.Frame;
        }
    }

    void HideKillerScreen()
    {
        mazeTitleScreen.SetActive(false);
        killer.SceneObject.SetActive(false);
        killerDemoHandle?.Stop();
    }
}
