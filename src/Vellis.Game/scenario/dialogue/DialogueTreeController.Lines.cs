/*
 * Carries one statement of a tree from its request to its continuation. OnSubtitlesRequest clears
 * away the line before, sets the controls and prompt from the flags, and starts the typing and any
 * voice clip. A press, the end of the clip, a timer or the end of the typing then calls
 * NextSubtitleInput. The first to arrive wins, because EndLine empties cachedSubtitlesRequestInfo
 * and a later call finds nothing to continue.
 */
namespace Dialogue;

// One line's life: its speaker, its typing, and the four things that can move it on.
public sealed partial class DialogueTreeController
{
    /// <summary>The line that the tree is waiting on; none once it has been continued.</summary>
    StatementRequest? cachedSubtitlesRequestInfo;

    Character? speakingCharacter;
    Routine? playDialogueHandle;
    Routine? timerHandle;
    string wholeLine = "";

    public void OnSubtitlesRequest(StatementRequest request)
    {
        if (!canvasActive)
            return;

        EndLine();
        var flags = new StatementFlags(request.Statement.Meta);
        SwapMap(flags.TakesNoInput ? InputNames.Maps.Off : InputNames.Maps.Ui);
        cachedSubtitlesRequestInfo = request;
        prompt?.SetActive(!flags.TakesNoInput && !flags.MovesOnWhenTyped);

        string line = request.Statement.Text;
        if (flags.AgentSpeaks)
            line = $"{agentName}: {line}";
        if (flags.PlayerSpeaks)
            line = $"{playerName}: {line}";
        if (flags.CharacterSpeaks && SpeakerOf(flags) is { } speaker)
        {
            // Set before the clip starts, because the playing routine and stopDialogueAudio both
            // find the voice through it.
            speakingCharacter = speaker;
            line = $"{speaker.Name}: {line}";
            if (request.Statement.Audio is { } clip)
                playDialogueAudio(clip);
        }

        wholeLine = line;
        typewriter.TypeCallback(line, subtitleText, () => Typed(flags));
    }

    public void NextSubtitleInput()
    {
        if (makingChoice || !canvasActive || cachedSubtitlesRequestInfo is not { } line)
            return;

        // The controls and the old line are dealt with before Continue, since the tree may make
        // its next statement within that call and would have it wiped out by a later EndLine.
        SwapMap(InputNames.Maps.Off);
        EndLine();

        // The line stays up over a choice that follows it, so a hurried one is shown whole.
        subtitleText.Text = wholeLine;
        line.Continue();
    }

    Character? SpeakerOf(StatementFlags flags)
    {
        // In "c1t=2.5" the speaker is 1, the second character. Only digits are matched, so the
        // number can't be negative; a missing or overflowing one is null and ends in the warning.
        if (flags.Speaker is { } number && number < characters.Length)
            return characters[number];

        Log.Warning($"The flags \"{flags.Meta}\" name no speaker");
        return null;
    }

    void Typed(StatementFlags flags)
    {
        if (flags.MovesOnWhenTyped)
            NextSubtitleInput();
        else if (flags.IsTimed && flags.Seconds is { } seconds)
            timerHandle = StartRoutine(nextSubtitleTimer(seconds));
        else if (flags.IsTimed)
            Log.Warning($"The flags \"{flags.Meta}\" give no seconds");
    }

    /// <summary>Leaves nothing of a line behind that could move a later one on.</summary>
    void EndLine()
    {
        cachedSubtitlesRequestInfo = null;
        prompt?.SetActive(false);
        typewriter.StopRoutines();
        timerHandle?.Stop();
        stopDialogueAudio();
    }

    IEnumerator<Wait> nextSubtitleTimer(float seconds)
    {
        yield return Wait.Seconds(seconds);
        NextSubtitleInput();
    }

    void playDialogueAudio(SoundClip clip) => playDialogueHandle = Scheduler.Run(playDialogue(clip), this);

    IEnumerator<Wait> playDialogue(SoundClip clip)
    {
        if (speakingCharacter?.AudioSource is not { } voice)
            yield break;

        voice.Clip = clip;
        voice.Play();
        do
            yield return Wait.Frame;
        while (voice.IsPlaying);

        NextSubtitleInput();
    }

    void stopDialogueAudio()
    {
        // The routine is stopped along with the sound; left running, it would see the silence as
        // the clip's end and continue whatever line is then cached.
        playDialogueHandle?.Stop();
        speakingCharacter?.AudioSource?.Stop();
    }
}
