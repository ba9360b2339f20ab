/// <summary>Switches the power of a group of lights and hazards.</summary>
public sealed class FuseboxPuzzle : Component
{
    public static Action<int, bool>? TogglePowerEvent;

    public void TogglePower(int group, bool toggle) => TogglePowerEvent?.Invoke(group, toggle);
}
