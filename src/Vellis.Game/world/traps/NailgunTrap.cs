/// <summary>Fires its nail again a fixed time after each flight.</summary>
public sealed class NailgunTrap() : NailgunBase(defaultNailSpeed: 10)
{
    /// <summary>Seconds before the first nail may be taken back.</summary>
    public float startDelay;

    /// <summary>Seconds from taking the nail back to the next shot.</summary>
    public float waitTime;

    protected override void OnStart()
    {
        base.OnStart();
        Shoot();
        Scheduler.After(startDelay, () => FrameLoop.Start(loopUpdate, this), this);
    }

    protected override void reset()
    {
        base.reset();
        Scheduler.After(waitTime, Shoot, this);
    }
}
