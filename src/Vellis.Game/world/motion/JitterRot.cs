/// <summary>Rocks about its starting angles when told to, like a door that something is trying to get through.</summary>
public sealed class JitterRot : JitterBase
{
    /// <summary>Seconds until it stops by itself; 0 or less for never.</summary>
    public float jitterTime;

    public bool playOnAwake;
    public SceneEvent startEvent = new();
    public SceneEvent stopEvent = new();

    Routine? jitterHandle;
    Routine? delayHandle;

    public void Play()
    {
        delayHandle?.Stop();
        Halt();
        jitterHandle = Scheduler.Run(Tremble(TurnTo), this);
        if (jitterTime > 0)
            delayHandle = Scheduler.After(jitterTime, Stop, this);
        startEvent.Invoke();
    }

    public void Stop()
    {
        stopEvent.Invoke();
        Halt();
        TurnTo(origin);
    }

    protected override void OnStart()
    {
        origin = Transform.LocalEulerAngles;
        if (playOnAwake)
            Play();
    }

    void Halt()
    {
        jitterHandle?.Stop();
        Tween.KillAll(Transform);
    }

    void TurnTo(Vector3 angles) => Transform.TweenLocalAngles(angles, rate);
}
