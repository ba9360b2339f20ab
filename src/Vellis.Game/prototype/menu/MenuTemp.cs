/// <summary>A bare menu with a way to quit.</summary>
public sealed class MenuTemp : Component
{
    public SceneObject MenuCanvas = null!;

    public void MenuToggle(bool toggle) => MenuCanvas.SetActive(toggle);

    public void QuitGame() => Simulation.Quit();

    protected override void OnStart() => MenuToggle(false);
}
