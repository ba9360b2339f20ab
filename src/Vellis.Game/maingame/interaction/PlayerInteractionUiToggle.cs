/*
 * Passes Toggle to InteractionUiToggleEvent, which InteractionSystem answers by showing or hiding
 * its current prompt canvas, and ends at once.
 */
namespace OrsoloClone.Tasks;

/// <summary>Shows or hides the player's prompts.</summary>
public sealed class PlayerInteractionUiToggle : ActionTask
{
    public Param<bool> Toggle = new();

    public override string Info => $"<b>Interaction UI</b> {Toggle}";

    protected override void OnExecute()
    {
        MessagesOrsolo.InteractionUiToggleEvent?.Invoke(Toggle.Value);
        End();
    }
}
