/// <summary>
/// The screen on which actions are rebound, for the keyboard or the pad. Each button under <see cref="buttonParent"/> is
/// named after its action, with a minus sign after the name for the action's negative side.
/// </summary>
public sealed class ControllerRemap : Component
{
    const float ListeningSeconds = 5;

    readonly InputMapper inputMapper = new() { TimeOut = ListeningSeconds, AcceptsMouseButtons = true, EscapeCancels = true };
    readonly List<Row> rows = [];
    ControllerType selectedControllerType = ControllerType.Keyboard;

    /// <summary>0 for the keys and mouse; for the pad, 0 while one is plugged in and -1 while none is.</summary>
    int selectedControllerId;

    public Transform buttonParent = null!;
    public string category = "Default";

    /// <summary>Each map has the one layout.</summary>
    public string layout = "Default";

    public UiText controllerNameUIText = null!;
    public UiText statusUIText = null!;

    bool HasController => selectedControllerId >= 0;

    /// <summary>Shows another device's bindings; choosing the one already shown leaves a running listen alone.</summary>
    public void OnControllerSelected(ControllerType type)
    {
        int id = type != ControllerType.Joystick ? 0 : Devices.Pad.IsConnected ? 0 : -1;
        bool changed = type != selectedControllerType || id != selectedControllerId;
        (selectedControllerType, selectedControllerId) = (type, id);
        if (!changed)
            return;

        inputMapper.Stop();
        Redraw();
    }

    public void RestoreDefaults()
    {
        InputPlayer.Main.RestoreStandardBindings();
        Redraw();
    }

    protected override void OnCreate()
    {
        foreach (UiButton button in buttonParent.SceneObject.GetAllInChildren<UiButton>(includeInactive: true))
        {
            string name = button.SceneObject.Name;
            AxisSide range = name.EndsWith('-') ? AxisSide.Negative : AxisSide.Positive;
            var row = new Row(name.TrimEnd('-'), range, button, button.GetInChildren<UiText>(includeInactive: true)!);
            row.button.OnClick.Fired += () => StartListening(row);
            rows.Add(row);
        }
    }

    protected override void OnEnable()
    {
        if (layout != InputPlayer.StartMap)
            Log.Error($"{SceneObject.Name} edits the layout {layout}, but every map has only the layout {InputPlayer.StartMap}", this);
        Devices.PadConnectionChanged += OnPadConnectionChanged;
        inputMapper.Mapped += Redraw;
        inputMapper.Stopped += ClearStatus;
        OnControllerSelected(ControllerType.Keyboard);
        Redraw();
    }

    protected override void OnDisable()
    {
        inputMapper.Stop();
        inputMapper.Mapped -= Redraw;
        inputMapper.Stopped -= ClearStatus;
        Devices.PadConnectionChanged -= OnPadConnectionChanged;
    }

    void OnPadConnectionChanged(bool connected)
    {
        if (selectedControllerType == ControllerType.Joystick)
            OnControllerSelected(selectedControllerType);
    }

    void Redraw()
    {
        controllerNameUIText.Text = selectedControllerType != ControllerType.Joystick
            ? LanguageManager.GetLocalization("remap_keyboard")
            : HasController ? Devices.Pad.Name : LanguageManager.GetLocalization("remap_no_pad");
        foreach (Row row in rows)
            row.text.Text = !HasController ? "" : BindingOf(row) is { Control.IsNone: false } binding ? binding.Control.Label.ToUpperInvariant() : "N/A";
    }

    void StartListening(Row row)
    {
        if (!HasController || BindingOf(row) is not { } binding)
            return;

        inputMapper.Start(binding);
        statusUIText.Text = LanguageManager.GetLocalization("remap_listening");
    }

    void ClearStatus() => statusUIText.Text = "";

    Binding? BindingOf(Row row) => InputPlayer.Main.FirstBinding(row.action, selectedControllerType, row.actionRange, category);

    sealed record Row(string action, AxisSide actionRange, UiButton button, UiText text);
}
