/// <summary>The clockwork of the traps that follow a pattern of on and off steps.</summary>
public static class TrapPattern
{
    /// <summary>Repeats the pattern until the trap is destroyed. A step acts, and returns the seconds that it lasts.</summary>
    public static void Start(Component trap, bool[] pattern, Func<bool, float> step) => Scheduler.Run(Cycle(pattern, step), trap);

    static IEnumerator<Wait> Cycle(bool[] pattern, Func<bool, float> step)
    {
        while (true)
        {
            foreach (var isOn in pattern)
                yield return Wait.Seconds(step(isOn));
            yield return Wait.Frame;
        }
    }
}
