/// <summary>An exit that shows a last card and ends the program, as Escape also does while it is enabled.</summary>
public sealed class Exit : PlayerTrigger
{
    const float CardSeconds = 3;

    public SceneObject EndCanvas = null!;

    protected override void PlayerEntered()
    {
        EndCanvas.SetActive(true);
        Scheduler.After(CardSeconds, Simulation.Quit, this);
    }

    protected override void OnUpdate()
    {
        if (Devices.Keyboard.IsHeld(Key.Escape))
            Simulation.Quit();
    }
}
