/// <summary>Writes a text into a widget one character at a time. A new line cancels the one being typed.</summary>
public sealed class Typewriter : Component
{
    /// <summary>Game seconds for each character; the pace is never quicker than a letter a frame at sixty a second.</summary>
    public float rate = 0.01f;

    /// <summary>The shortest time between two letters: one frame at sixty a second.</summary>
    const double Fastest = 1.0 / 60;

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

    // The letters due are counted from the game time since the line began, not one to a frame: where the picture comes
    // slowly, a frame shows all the letters that its time has brought, and a line takes as long to type at any frame rate.
    // Sixty frames a second bring a letter each, as they always have, however short the rate.
    IEnumerator<Wait> Typing(string input, UiText output, Action? callback)
    {
        var began = Clock.PreciseTime;
        for (var shown = 0; ;)
        {
            var due = LettersDue(began, input.Length);
            if (due > input.Length)
                break;
            if (due > shown)
                output.ShowStart(input, shown = due);
            yield return Wait.Frame;
        }

        output.Text = input;
        callback?.Invoke();
    }

    /// <summary>The first letter is due at once and each other a rate later; one more than the line's length means it is done.</summary>
    int LettersDue(double began, int length)
    {
        // A hair is added so that frames of exactly the pace bring a letter each.
        var pace = Math.Max(rate, Fastest);
        var letters = 1 + Math.Floor((Clock.PreciseTime - began + 1e-5) / pace);
        return (int)Math.Min(letters, length + 1);
    }
}
