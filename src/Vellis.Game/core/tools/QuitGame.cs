/// <summary>The target of a button that quits.</summary>
public sealed class QuitGame : Component
{
    public void Quit() => Simulation.Quit();
}
