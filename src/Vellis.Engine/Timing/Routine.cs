/*
 * Steps an iterator of waits through the frame's segments. The scheduler offers each segment to
 * ResumeIfDue, which checks segment, step and time; Resume then has Advance test the condition,
 * move the iterator and store its next wait. Finishing, throwing or Stop sets the ended flag, and
 * the scheduler drops the routine after its late step.
 */
namespace Vellis.Engine;

/// <summary>The handle of a running routine or delayed call.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    readonly IDestroyable? owner;
    readonly Segment home;
    readonly int? ownerEpoch;
    Wait wait;
    double resumeAt;
    int lastStep = -1;
    bool ended;

    internal Routine(IEnumerator<Wait> steps, IDestroyable? owner, Segment home, int? ownerEpoch = null)
    {
        this.steps = steps;
        this.owner = owner;
        this.home = home;
        this.ownerEpoch = ownerEpoch;
    }

    /// <summary>
    /// An epoch needs a Component as owner because of the cast; the routine ends once that
    /// component's RoutineEpoch differs.
    /// </summary>
    public bool IsRunning => !ended && owner is not { IsDestroyed: true } && (ownerEpoch is null || ownerEpoch == ((Component)owner!).RoutineEpoch);

    internal bool IsComponentRoutine => ownerEpoch != null;

    public void Stop() => ended = true;

    internal void ResumeIfDue(Segment segment)
    {
        if ((wait.In ?? home) != segment || lastStep == StepOf(segment) || !IsRunning)
            return;
        if (wait.Duration <= 0 || (wait.IsReal ? Clock.PreciseRealTime : Clock.PreciseTime) >= resumeAt)
            Resume();
    }

    internal void Resume()
    {
        if (!FrameAllocations.Enabled)
        {
            Advance();
            return;
        }

        var mark = FrameAllocations.Begin();
        Advance();
        FrameAllocations.End(mark, steps.GetType(), "routine");
    }

    void Advance()
    {
        try
        {
            // A false condition leaves the wait and lastStep untouched, so it is asked again at
            // the segment's next step.
            if (wait.Condition?.Invoke() == false)
                return;

            if (!steps.MoveNext())
            {
                ended = true;
                return;
            }

            // A hair is taken off so that sixty frames of a sixtieth add up to a whole second.
            wait = steps.Current;
            resumeAt = (wait.IsReal ? Clock.PreciseRealTime : Clock.PreciseTime) + wait.Duration - 1e-5;
            // A late wait yielded during frame 12's update stores -1, since storing 12 would make
            // ResumeIfDue skip that frame's late step.
            lastStep = wait.In == Segment.Late && Scheduler.Current != Segment.Late ? -1 : StepOf(wait.In ?? home);
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception, owner);
        }
    }

    static int StepOf(Segment segment) => segment == Segment.Physics ? Clock.PhysicsSteps : Clock.Frame;
}
