/// <summary>Writes a text into a widget one character at a time. A new line cancels the one being typed.</summary>
public sealed class Typewriter : Component
{
    /// <summary>Game seconds for each character; a letter waits at least for the next frame.</summary>
    public float rate = 0.01f;

    /// <summary>The frame rate that the lines are timed to: a slower picture catches up to the letters it would have shown.</summary>
    const int PacedFrameRate = 60;

    Routine? typeRoutine;

    /// <summary>Whether a <see cref="Type"/> run is under way; however it ends, this falls.</summary>
    public bool Busy => typeRoutine is { IsRunning: true };

    public void Type(string input, UiText output)
    {
        StopRoutines();
        typeRoutine = StartRoutine(Typing(input, output, null));
    }

    /// <summary>Calls back once the whole text stands; never for a cancelled line.</summary>
    public void TypeCallback(string input, UiText output, Action callback)
    {
        StopRoutines();
        StartRoutine(Typing(input, output, callback));
    }

    // Each letter comes at the first frame after the rate has passed since the last one, as a wait between letters gives.
    // Where the picture comes slower than the lines are timed to, a frame also brings every letter that the time since the
    // line began would have shown at sixty frames a second, so that its typing does not eat the time it is given to be read.
    IEnumerator<Wait> Typing(string input, UiText output, Action? callback)
    {
        double began = Clock.PreciseTime, lastLetter = began;
        double pace = PacedLetterSeconds();
        for (var shown = 0; ;)
        {
            // A hair is taken off, as the scheduler does, so that frames of exactly the rate bring a letter each.
            double now = Clock.PreciseTime;
            long byRate = now >= lastLetter + rate - 1e-5 ? shown + 1 : shown;
            long byClock = 1 + (long)Math.Min(Math.Floor((now - began + 1e-5) / pace), input.Length);
            var due = (int)Math.Min(Math.Max(byRate, byClock), input.Length + 1);
            if (due > input.Length)
                break;
            if (due > shown)
            {
                output.ShowStart(input, shown = due);
                lastLetter = now;
            }

            yield return Wait.Frame;
        }

        output.Text = input;
        callback?.Invoke();
    }

    /// <summary>How long a letter takes at the paced frame rate: whole frames, at least one.</summary>
    double PacedLetterSeconds()
    {
        var frames = Math.Max(1, Math.Ceiling((rate - 1e-5) * PacedFrameRate - 1e-6));
        return frames / PacedFrameRate;
    }
}
