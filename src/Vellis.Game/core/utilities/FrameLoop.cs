/// <summary>Turns a callback into a routine that follows its component's life.</summary>
public static class FrameLoop
{
    /// <summary>
    /// From the step after its start, calls back once a step while the component is enabled and its object active.
    /// It pauses while either is off and ends when the component is destroyed.
    /// </summary>
    public static IEnumerator<Wait> Run(Action callback, Component component)
    {
        yield return Wait.Frame;
        while (component.Exists())
        {
            // One bad frame must not end the loop for good.
            if (component.IsActiveAndEnabled)
                Log.Guard(callback, component);
            yield return Wait.Frame;
        }
    }

    /// <summary>Starts such a loop on the scheduler.</summary>
    public static Routine Start(Action callback, Component component, Segment segment = Segment.Update) =>
        Scheduler.Run(Run(callback, component), component, segment);
}
