/// <summary>The options screen. It loads the options when it opens and saves them when it closes.</summary>
public sealed class ControlsMenuHandler : Component
{
    /// <summary>
    /// The position is the stored quality value: choosing "menu_simple" stores 2.
    /// </summary>
    static readonly string[] QualityKeys = ["menu_fastest", "menu_fast", "menu_simple", "menu_good"];

    public UiText _header = null!;
    public UiText _text = null!;
    public UiSlider _slider = null!;
    public UiToggle _invert_look = null!;
    public UiButton _back = null!;
    public UiDropdown _quality = null!;
    public UiDropdown _language = null!;
    public UiToggle _controllerModeToggle = null!;
    public UiToggle _jumpscareToggle = null!;
    public UiToggle _vellisstaticToggle = null!;
    public UiSlider _vellisVolumeSlider = null!;
    public SceneObject? _controlsText;
    public float _slider_increment = 0.1f;

    /// <summary>Further rows above the back button.</summary>
    public List<UiWidget> _extraRows = [];

    readonly MenuStick stick = new();
    List<UiWidget> rows = [];
    /// <summary>
    /// Index of the focused row, set by Focus; the highest index is the back button.
    /// </summary>
    int _idx;

    int _max_idx => rows.Count - 1;

    public void UpdateSensitivity() => ControlsSettings._look_sensitivity = _slider.Value;

    public void setQuality() => Display.Quality = ControlsSettings._quality_setting = _quality.Value;

    public void setLanguage()
    {
        // The new table must be in place before the event, because the listeners fetch their texts
        // from it. This screen's own texts are rewritten last.
        LanguageManager.language = LanguageManager.Codes[_language.Value];
        ControlsSettings._language_setting = _language.Value;
        ControlsSettings.languageEvent?.Invoke();
        WriteTexts();
    }

    /// <summary>
    /// Sets option and toggle together, so that they agree whoever calls. Listeners hear of it when
    /// the screen closes, through the save in OnDisable.
    /// </summary>
    public void SetControllerMode(bool on) => _controllerModeToggle.IsOn = ControlsSettings._controllerMode = on;

    public void SetJumpScare(bool on) => _jumpscareToggle.IsOn = ControlsSettings._jumpscare = on;

    public void SetVellisStatic(bool on) => _vellisstaticToggle.IsOn = ControlsSettings._vellisstatic = on;

    public void SetVellisVolume(float volume) => ControlsSettings._vellisvolume = volume;

    /// <summary>The picture always has 32-bit colour.</summary>
    public void Set32BitMode(bool on)
    {
    }

    /// <summary>
    /// This is the order of travel. The sensitivity slider must come first, because OnUpdate gives
    /// sideways steps to row 0, and the back button last, because Focus marks the last row
    /// differently.
    /// </summary>
    protected override void OnCreate() => rows =
    [
        _slider, _invert_look, _quality, _language, _controllerModeToggle, _jumpscareToggle, _vellisstaticToggle,
        _vellisVolumeSlider, .. _extraRows, _back,
    ];

    protected override void OnStart()
    {
        // Rows switched off in the scene are dropped once, here, so that the focus cannot land on
        // them.
        rows.RemoveAll(row => !row.SceneObject.IsActiveSelf);
        _controlsText?.SetActive(false);
        _invert_look.OnChanged.FiredWith += on =>
        {
            ControlsSettings._vertical_inverted = on;
            Log.Info("Toggle Value Changed: " + on);
        };
        Focus(0);
    }

    protected override void OnEnable()
    {
        // Comes first, since all the widgets below are filled from these options; changes not yet
        // saved are overwritten.
        ControlsSettings.load();
        WriteTexts();
        _slider.SetQuietly(ControlsSettings._look_sensitivity);
        _invert_look.SetQuietly(ControlsSettings._vertical_inverted);
        _quality.SetQuietly(ControlsSettings._quality_setting);
        // Raised by hand after the quiet set, so that listeners receive the stored quality on
        // opening too.
        _quality.OnChanged.Invoke(_quality.Value);
        _language.SetQuietly(ControlsSettings._language_setting);
        _controllerModeToggle.SetQuietly(ControlsSettings._controllerMode);
        _jumpscareToggle.SetQuietly(ControlsSettings._jumpscare);
        _vellisstaticToggle.SetQuietly(ControlsSettings._vellisstatic);
        _vellisVolumeSlider.SetQuietly(ControlsSettings._vellisvolume);
        Focus(0);
    }

    protected override void OnDisable() => ControlsSettings.save();

    protected override void OnUpdate()
    {
        if (!UiMenu.Allows(SceneObject))
            return;

        // A selection outside the rows (a click on the panel, say) starts again from the top.
        Vector2 step = stick.Step();
        // Both no selection and a widget outside the rows give -1, treated as row 0 below. Up is
        // positive, so from row 3 a step of 1 leads to row 2.
        int selected = UiSelection.Current?.Get<UiWidget>() is { } widget ? rows.IndexOf(widget) : -1;
        Focus(Math.Max(selected, 0) - (int)step.Y);

        if (_idx == 0 && step.X != 0)
        {
            // With the default increment, one step right takes 2.0 to 2.1; the option is then read
            // back from the slider.
            _slider.Value += step.X * _slider_increment;
            UpdateSensitivity();
        }

        if (MenuStick.TakeConfirm())
            rows[_idx].Submit();
    }

    void Focus(int row)
    {
        // Stops at the ends without wrapping: up from row 0 gives -1, held at 0. OnUpdate calls
        // this each frame it is allowed to run, so the selection is renewed even without a step.
        _idx = Math.Clamp(row, 0, _max_idx);
        rows[_idx].Select();
        if (rows[_idx] == _invert_look)
            _invert_look.SetQuietly(ControlsSettings._vertical_inverted);

        // A row's first child is its focus mark.
        for (int i = 0; i < _max_idx; i++)
            rows[i].Transform.Children[0].SceneObject.SetActive(i == _idx);

        // The loop above leaves out the last row, the back button, which shows its focus by its
        // own image.
        _back.Require<UiImage>().Enabled = _idx == _max_idx;
    }

    void WriteTexts()
    {
        _header.Text = LanguageManager.GetLocalization("controls_title");
        _text.Text = LanguageManager.GetLocalization("controls_text" + LocalizableText.PlatformSuffix);
        // The labels are in the current language, so the list is rebuilt at each change of it.
        _quality.Options = [.. QualityKeys.Select(LanguageManager.GetLocalization)];
    }
}
