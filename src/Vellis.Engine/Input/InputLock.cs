namespace Vellis.Engine;

/// <summary>While one is enabled, actions and menus hear nothing; only the devices themselves can be read.</summary>
public sealed class InputLock : Component
{
    static int count;

    internal static bool IsLocked => count > 0;

    protected override void OnEnable() => count++;

    protected override void OnDisable() => count--;
}
