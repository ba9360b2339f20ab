/*
 * Chooses between looping and single random playback by the Loop flag, and ends without waiting
 * for the sound. Without a player it returns before any audio is touched.
 */
namespace GraphActions;

/// <summary>Plays one random clip, or starts a loop of them.</summary>
public sealed class AudioSourceRandomPlay : ActionTask
{
    public Param<AudioSourceRandom?> AudioSourceRandom = new();
    public Param<bool> Loop = false;

    public override string Info => $"Play Random <b>{AudioSourceRandom}</b>";

    protected override void OnExecute()
    {
        if (!Has(AudioSourceRandom, out var player))
            return;

        if (Loop.Value)
            player.Audio.PlayLoopRandom();
        else
            player.Audio.PlayRandom();
        End();
    }
}
