namespace Vellis.Engine;

/// <summary>The object that keys and the pad act on.</summary>
public static class UiSelection
{
    static SceneObject? current;
    static int cameUpInFrame = -1;

    static UiSelection() => Simulation.Resetting += () => (current, cameUpInFrame) = (null, -1);

    /// <summary>
    /// Whether the selection came up where there was none so recently that it may not have been drawn when this frame's keys were
    /// read: the press that brought a choice up must not also answer it.
    /// </summary>
    public static bool IsNew => Clock.Frame - cameUpInFrame < 2;

    /// <summary>
    /// Whether a key that goes down in this frame was struck while the selection was up: not in the frame in which it came up,
    /// nor in the first frame of a scene, whose keys were struck while it loaded.
    /// </summary>
    public static bool KeysNowMeantForIt => Clock.Frame > cameUpInFrame && Clock.Frame > InputFrame.SceneBeganInFrame + 1;

    /// <summary>The selected object; none while it is inactive or once it is destroyed.</summary>
    public static SceneObject? Current => current.Exists() && current.IsActive ? current : null;

    /// <summary>The selected object, even if it has been switched off since.</summary>
    internal static SceneObject? Last => current.Exists() ? current : null;

    /// <summary>Selects an object, or nothing. While a modal menu is open, nothing outside it can be selected.</summary>
    public static void Select(SceneObject? target)
    {
        if (target == current || (target != null && !UiMenu.Allows(target)))
            return;

        SceneObject? before = current;
        if (Current == null)
            cameUpInFrame = Clock.Frame;
        current = target;
        UiListener.Send(before, UiSignal.Deselect);
        UiListener.Send(target, UiSignal.Select);
    }

    public static void Clear() => Select(null);
}
