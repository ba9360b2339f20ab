/*
 * Adds up frame time in a routine that starts on enabling, and answers true when CurrentTime
 * reaches a limit drawn from TimeRange.
 */
namespace GraphConditions;

/// <summary>True once its state has lasted a time that is drawn on entering it.</summary>
public sealed class Timer : ConditionTask
{
    public Param<Vector2> TimeRange = Vector2.One;
    public Param<float> CurrentTime = 0;
    public Param<bool> ResetCurrentTimeOnEnable = false;

    float timer;
    Routine? countRoutine;

    public override string Info => $"Timeout {CurrentTime.Value:0.00}/{timer}";

    protected override void OnEnable()
    {
        // Without the reset the count goes on from its last value: with 0.6 counted and a limit of
        // 1, 0.4 seconds remain.
        if (ResetCurrentTimeOnEnable.Value)
            CurrentTime.Value = 0;
        timer = TimeRange.Value.Random();
        countRoutine = StartRoutine(Count());
    }

    protected override void OnDisable() => countRoutine?.Stop();

    protected override bool OnCheck()
    {
        if (CurrentTime.Value < timer)
            return false;

        // Counting stops but CurrentTime is kept, so later checks also succeed unless something
        // lowers it.
        countRoutine?.Stop();
        return true;
    }

    IEnumerator<Wait> Count()
    {
        while (true)
        {
            yield return Wait.Frame;
            CurrentTime.Value += Clock.Delta;
        }
    }
}
