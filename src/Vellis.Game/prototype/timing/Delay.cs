/// <summary>Delayed calls and timed flags for one character. Disabling it drops the calls and lowers the flags.</summary>
public sealed class Delay : Component
{
    readonly List<WindDown> winding = [];

    /// <summary>Calls back after one frame, whatever the count.</summary>
    public void Frames(int frames, Action callback) => Begin(Wait.Frame, callback);

    public void Seconds(float seconds, Action callback) => Begin(Wait.Seconds(seconds), callback);

    public void SecondsUnscaled(float seconds, Action callback)
    {
        if (seconds <= 0)
            callback();
        else
            Begin(Wait.RealSeconds(seconds), callback);
    }

    /// <summary>Raises the flag for that long. Of two periods on one flag, the first to end lowers it.</summary>
    public void WindDown(WindDown flag, float seconds)
    {
        if (!IsActiveAndEnabled)
            return;

        flag.isRunning = true;
        winding.Add(flag);
        Seconds(seconds, () =>
        {
            flag.isRunning = false;
            winding.Remove(flag);
        });
    }

    protected override void OnDisable()
    {
        StopRoutines();
        foreach (WindDown flag in winding)
            flag.isRunning = false;

        winding.Clear();
    }

    void Begin(Wait wait, Action callback)
    {
        if (Enabled && SceneObject.IsActive)
            StartRoutine(CallAfter(wait, callback));
    }

    static IEnumerator<Wait> CallAfter(Wait wait, Action callback)
    {
        yield return wait;
        callback();
    }
}
