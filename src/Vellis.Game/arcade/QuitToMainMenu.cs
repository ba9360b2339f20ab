/// <summary>The way from an arcade game's own scene back to the main menu.</summary>
public sealed class QuitToMainMenu : Component
{
    /// <summary>Whether the "Quit" action leaves. Otherwise a button has to call <see cref="Leave"/>.</summary>
    public bool onQuitAction;

    public void Leave()
    {
        Pointer.Free();
        Scenes.Load("MainMenu");
    }

    protected override void OnCreate() => Pointer.Free();

    protected override void OnUpdate()
    {
        if (onQuitAction && InputPlayer.Main.WasPressed(nameof(KeshManager.InputNames.Quit)))
            Leave();
    }
}
