namespace GraphActions;

/// <summary>Leaves the game for its credits or, with none, for the boot scene. It runs until its scene goes.</summary>
public sealed class Quit : ActionTask
{
    const string BootScene = "Vellis Bootup";

    public SceneObject? EndCredits;

    public override string Info => "<b>Quit game</b>";

    protected override void OnExecute()
    {
        if (EndCredits.Exists())
            EndCredits.SetActive(true);
        else
            Scenes.LoadInBackground(BootScene);
    }
}
