/*
 * Steps through a cycle of three states: start picks a pitch and plays a clip, playing waits for
 * the clip to finish, and paused counts down a random pause before the next start. The state lives
 * in fields, so the cycle carries on from one execution to the next.
 */
namespace OrsoloClone.Tasks;

/// <summary>Screams, high or low, with pauses between. Each execution is one frame's step of that.</summary>
public sealed class KillerScreamChange : ActionTask<Transform>
{
    public enum StateType { start, playing, paused }

    public Param<AudioSourceRandom?> scream = new();
    public Param<float> lowPitch = new();
    public Param<float> highPitch = new();

    /// <summary>The shortest and the longest pause, in seconds.</summary>
    public Vector2 pauseRange;

    float pauseTimer, pauseLength;
    StateType state;

    protected override void OnExecute()
    {
        if (!Has(scream, out var voice))
            return;

        switch (state)
        {
            case StateType.start:
                float pitch = Probability.CoinFlip() ? lowPitch.Value : highPitch.Value;
                // Equal ends leave the range no spread, so the clip gets exactly the pitch drawn.
                voice.Audio.Pitch = new MinMaxPair(pitch, pitch);
                voice.PlayRandom();
                state = StateType.playing;
                break;
            // While the clip still sounds no case matches, and the execution just ends.
            case StateType.playing when !voice.Audio.isPlaying:
                (pauseTimer, pauseLength, state) = (0, Chance.Range(pauseRange.X, pauseRange.Y), StateType.paused);
                break;
            case StateType.paused:
                // Time counts only on executions: a pause drawn as 2 seconds takes about 120 of
                // them at 60 frames a second.
                pauseTimer += Clock.Delta;
                if (pauseLength <= pauseTimer)
                    state = StateType.start;
                break;
        }

        End();
    }
}
