/// <summary>Delays that belong to a component.</summary>
public static class RoutineExtentions
{
    /// <summary>Calls back once after some game seconds, unless the component's object is deactivated first.</summary>
    public static Routine Invoke(this Component component, Action callback, float seconds) => component.StartRoutine(Delayed(callback, seconds));

    static IEnumerator<Wait> Delayed(Action callback, float seconds)
    {
        yield return Wait.Seconds(seconds);
        callback();
    }
}
