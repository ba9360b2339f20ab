/*
 * Closes the conversation panel through an event and ends at once, without waiting.
 */
namespace Fps.DialogueSystem;

/// <summary>Hides the conversation panel.</summary>
public sealed class DialogueOff : ActionTask
{
    protected override void OnExecute()
    {
        Message.FpsDialogue.DialogueUiToggle?.Invoke(false);
        End();
    }
}
