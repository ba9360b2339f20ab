/// <summary>Writes a text into a widget one character at a time. A new line cancels the one being typed.</summary>
public sealed class Typewriter : Component
{
    /// <summary>Game seconds for each character.</summary>
    public float rate = 0.01f;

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

    IEnumerator<Wait> Typing(string input, UiText output, Action? callback)
    {
        for (var shown = 1; shown <= input.Length; shown++)
        {
            output.ShowStart(input, shown);
            yield return Wait.Seconds(rate);
        }

        output.Text = input;
        callback?.Invoke();
    }
}
