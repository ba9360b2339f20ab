namespace Vellis.Engine;

/// <summary>
/// The running tweens, stepped in the order they were made. A tween that is replayed goes to the end, as a new one would,
/// and the place it had is left empty until the step is over.
/// </summary>
static class Tweens
{
    static readonly List<(Tween Tween, int Listing)> running = [];

    public static void Add(Tween tween) => running.Add((tween, tween.Listing));

    public static void Step()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (Current(running[i]) is not { } tween)
                continue;

            var mark = FrameAllocations.Enabled ? FrameAllocations.Begin() : default;
            tween.Step();
            if (FrameAllocations.Enabled)
                FrameAllocations.End(mark, tween.Target?.GetType() ?? typeof(Tween), "tween");
        }

        running.RemoveAll(static entry => Current(entry) is not { IsAlive: true });
    }

    public static void Kill(object key, bool complete)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (Current(running[i]) is { } tween && Matches(tween, key))
                tween.Kill(complete);
        }
    }

    public static bool Any(object key)
    {
        foreach (var entry in running)
        {
            if (Current(entry) is { } tween && Matches(tween, key))
                return true;
        }

        return false;
    }

    public static void Reset()
    {
        foreach (var entry in running)
            Current(entry)?.Kill();
        running.Clear();
    }

    static Tween? Current((Tween Tween, int Listing) entry) => entry.Listing == entry.Tween.Listing ? entry.Tween : null;

    static bool Matches(Tween tween, object key) => tween.IsAlive && (key == tween.Target || key.Equals(tween.Id));
}
