namespace Vellis.Engine;

/// <summary>The running tweens, stepped in the order they were made.</summary>
static class Tweens
{
    static readonly List<Tween> running = [];

    public static void Add(Tween tween) => running.Add(tween);

    public static void Step()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var mark = FrameAllocations.Enabled ? FrameAllocations.Begin() : default;
            running[i].Step();
            if (FrameAllocations.Enabled)
                FrameAllocations.End(mark, running[i].Target?.GetType() ?? typeof(Tween), "tween");
        }

        running.RemoveAll(static tween => !tween.IsAlive && Unlisted(tween));
    }

    static bool Unlisted(Tween tween)
    {
        tween.IsListed = false;
        return true;
    }

    public static void Kill(object key, bool complete)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (Matches(running[i], key))
                running[i].Kill(complete);
        }
    }

    public static bool Any(object key)
    {
        foreach (var tween in running)
        {
            if (Matches(tween, key))
                return true;
        }

        return false;
    }

    public static void Reset()
    {
        foreach (var tween in running)
        {
            tween.IsListed = false;
            tween.Kill();
        }

        running.Clear();
    }

    static bool Matches(Tween tween, object key) => tween.IsAlive && (key == tween.Target || key.Equals(tween.Id));
}
