/*
 * Shows the player's lines while it is enabled, taking them from DialogueTrigger.SpeakEvent.
 * SpeakTimed hands a line to the typewriter and, after the given time, clears the display and lets
 * the next line in. Speak and ClearText do not touch AlreadyRunning, so a direct call to them
 * bypasses that guard.
 */
namespace Dialogue;

/// <summary>Types the player's lines. One that comes while another is up is dropped.</summary>
public sealed class dGarrowStuff : Component
{
    [Nearest] public Delay delay = null!;
    public SceneObject? DialogueCanvas;
    public UiText DialogueTextDisplay = null!;
    [Nearest] public Typewriter typewriter = null!;
    [Runtime] public bool AlreadyRunning;

    public void SpeakTimed(string dialogue, float time)
    {
        if (AlreadyRunning)
            return;

        AlreadyRunning = true;
        Speak(dialogue);
        delay.Seconds(time, () =>
        {
            ClearText();
            AlreadyRunning = false;
        });
    }

    public void Speak(string dialogue) => typewriter.Type(dialogue, DialogueTextDisplay);

    public void ClearText()
    {
        // Typing is stopped before the text is emptied, or an unfinished line could go on filling
        // the display.
        typewriter.StopRoutines();
        DialogueTextDisplay.Text = "";
    }

    protected override void OnEnable() => DialogueTrigger.SpeakEvent += SpeakTimed;

    protected override void OnDisable() => DialogueTrigger.SpeakEvent -= SpeakTimed;

    protected override void OnStart() => ClearText();
}
