namespace Vellis.Engine;

/// <summary>Runs routines and delayed calls. They outlive their owner being disabled, and end when it is destroyed.</summary>
public static class Scheduler
{
    const float SlowInterval = 1f / 7;

    static readonly List<Routine> routines = [];
    static float sinceSlowStep;

    internal static Segment? Current { get; private set; }

    /// <summary>Starts a routine; its first step runs at once.</summary>
    public static Routine Run(IEnumerator<Wait> steps, IDestroyable? owner, Segment segment = Segment.Update) =>
        Start(new Routine(steps, owner, segment));

    /// <summary>Calls the action once after some game seconds, in the next frame at the soonest.</summary>
    public static Routine After(float seconds, Action action, IDestroyable? owner) => Run(Delayed(seconds, action), owner);

    /// <summary>Calls the action now and at every step for some game seconds, and then <paramref name="done"/>.</summary>
    public static Routine During(float seconds, Action action, IDestroyable? owner, Action? done = null, Segment segment = Segment.Update) =>
        Run(Continuous(seconds, action, done), owner, segment);

    /// <summary>Ends every routine and delayed call on the scheduler; components' own routines go on.</summary>
    public static void StopAll() => routines.FindAll(routine => !routine.IsComponentRoutine).ForEach(routine => routine.Stop());

    static IEnumerator<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        if (!FrameAllocations.Enabled)
        {
            action();
            yield break;
        }

        // Named after what it calls: every delayed call would otherwise be this routine's.
        var mark = FrameAllocations.Begin();
        action();
        FrameAllocations.End(mark, action.Method.DeclaringType ?? typeof(Scheduler), $"{action.Method.Name} after a delay");
    }

    internal static Routine Start(Routine routine)
    {
        routines.Add(routine);
        if (routine.IsRunning)
            routine.Resume();
        return routine;
    }

    internal static void Step(Segment segment)
    {
        Current = segment;
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(segment);
        Current = null;

        if (segment == Segment.Late)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void StepSlowIfDue()
    {
        sinceSlowStep += Clock.RealDelta;
        if (sinceSlowStep < SlowInterval)
            return;

        sinceSlowStep %= SlowInterval;
        Step(Segment.Slow);
    }

    internal static void Reset()
    {
        routines.ForEach(routine => routine.Stop());
        routines.Clear();
        sinceSlowStep = 0;
    }

    static IEnumerator<Wait> Continuous(float seconds, Action action, Action? done)
    {
        for (var end = Clock.PreciseTime + seconds; Clock.PreciseTime < end;)
        {
            action();
            yield return Wait.Frame;
        }

        done?.Invoke();
    }
}
