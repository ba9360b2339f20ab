namespace OrsoloClone;

/// <summary>Names the keys or pad buttons of some actions, as they are bound now. A touch screen has its own buttons.</summary>
public sealed class ControlHint : Component
{
    public sealed class Entry
    {
        public string Action = "";

        /// <summary>The identifier of the words that follow the control's name, if any.</summary>
        public string Key = "";

        /// <summary>The words themselves, where there is no identifier.</summary>
        public string Words = "";

        /// <summary>How many of the controls to name, when more than the first does the same thing on that screen.</summary>
        public int Controls = 1;
    }

    /// <summary>Each device's line, made when it is first shown: a player may go back and forth between two every frame.</summary>
    readonly Dictionary<ControllerType, string> lines = [];
    readonly HashSet<string> left = [];

    /// <summary>The language and the bindings that the lines were made in.</summary>
    (string Language, InputPlayer? Player, int Reassigned) madeIn;

    [Nearest] public UiText text = null!;
    public Entry[] entries = [];
    public string map = InputPlayer.StartMap;
    public string separator = "   ";

    /// <summary>If set, the hint shows only while this text says something.</summary>
    public UiText? alongside;

    /// <summary>Words beside which the hint says nothing, as a refusal that no press of the key would change.</summary>
    public string[] quietBeside = [];

    /// <summary>Gives an action other words, for instance when what its control does has changed.</summary>
    public void Reword(string action, string key)
    {
        foreach (Entry entry in entries)
        {
            if (entry.Action == action && entry.Key != key)
            {
                entry.Key = key;
                lines.Clear();
            }
        }
    }

    /// <summary>Leaves an action out of the hint, or brings it back, for instance while its control does nothing.</summary>
    public void Offer(string action, bool offered)
    {
        if (offered ? left.Remove(action) : left.Add(action))
            lines.Clear();
    }

    protected override void OnLateUpdate()
    {
        // The lines are made afresh only when the language or a binding has changed since, not each time a menu shows its
        // hints again as its pages turn; and a hint on the very page where the language is chosen follows the choice at once.
        var now = (LanguageManager.language, InputPlayer.Main, Binding.Reassigned);
        if (now != madeIn)
            lines.Clear();
        madeIn = now;

        var device = Devices.LastActive == ControllerType.Mouse ? ControllerType.Keyboard : Devices.LastActive;
        if (Devices.Touch.MouseIsFinger)
            device = ControllerType.Touch;
        if (!lines.TryGetValue(device, out var line))
            lines[device] = line = device == ControllerType.Touch ? "" : Describe(device);
        text.Text = alongside is { } beside && (beside.ShowsEmpty || IsRefusal(beside.Text)) ? "" : line;
    }

    bool IsRefusal(string beside)
    {
        foreach (var words in quietBeside)
        {
            if (string.Equals(beside, LanguageManager.Translate(words), StringComparison.OrdinalIgnoreCase))
                return true;
        }
        return false;
    }

    string Describe(ControllerType device) => string.Join(separator, entries.Where(entry => !left.Contains(entry.Action)).Select(entry =>
    {
        var sides = new[] { AxisSide.Negative, AxisSide.Positive }
            .SelectMany(side => InputPlayer.Main.Bindings(entry.Action, device, side, map).Take(entry.Controls));
        var controls = string.Join('/', sides.Select(binding => binding.Control.Label));
        var words = entry.Key == "" ? entry.Words : LanguageManager.GetLocalization(entry.Key);
        return $"<color=#c8b078>[{controls}]</color> {words}".TrimEnd();
    }));
}
