/*
 * Sets up a chapter's lives and time scale at its start, lets other code stop or rescale time
 * through two global events, and provides the two ways out. The running pace is kept in
 * defaultTimeScale, apart from Clock.Scale, so a stop does not lose it. Lives is static, and Retry
 * reads and lowers it.
 */
namespace Global;

/// <summary>A chapter's frame: its lives, the pace of its time, and the ways out of it.</summary>
public sealed class Manager : Component
{
    const int StartingLives = 3;
    const float ResolutionDelay = 1;

    public static int Lives;

    public Camera[] allFixedCam = [];

    float defaultTimeScale = 1;

    public static void RestartChapter() => Leave(Scenes.Active.Name);

    public static void LeaveChapter() => Leave("MainMenu");

    /// <summary>True lets time run; false stops it.</summary>
    public void FreezeTime(bool toggle) => Clock.Scale = toggle ? defaultTimeScale : 0;

    public void AdjustTimeScale(float value)
    {
        defaultTimeScale = value;
        // While time is stopped only the stored pace changes: AdjustTimeScale(0.5f) leaves a scale
        // of 0 alone, and the next FreezeTime(true) sets 0.5.
        if (Clock.Scale != 0)
            Clock.Scale = value;
    }

    protected override void OnEnable()
    {
        Message.Global.FreezeTimeEvent += FreezeTime;
        Message.Global.TimeScaleDefaultAdjustEvent += AdjustTimeScale;
    }

    protected override void OnDisable()
    {
        Message.Global.FreezeTimeEvent -= FreezeTime;
        Message.Global.TimeScaleDefaultAdjustEvent -= AdjustTimeScale;
        Scheduler.StopAll();
    }

    protected override void OnStart()
    {
        Lives = StartingLives;
        defaultTimeScale = 1;
        Pointer.Locked = false;
        this.Invoke(Config.ResolutionSetup, ResolutionDelay);
    }

    static void Leave(string scene)
    {
        Clock.Scale = 1;
        BleedBehavior.minBloodAmount = BleedBehavior.BloodAmount = 0;
        Scenes.Load(scene);
    }
}
