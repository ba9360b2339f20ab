/// <summary>Quits while Escape is held.</summary>
public sealed class QuitTest : Component
{
    protected override void OnUpdate()
    {
        if (Devices.Keyboard.IsHeld(Key.Escape))
            Simulation.Quit();
    }
}
