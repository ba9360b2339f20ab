/// <summary>The main game's options, as they are kept between runs.</summary>
public static class ControlsSettings
{
    const float DefaultSensitivity = 2;
    const int DefaultQuality = 2;

    // The ranges of the options screen's sliders: a value outside came from an edited file, and would be kept by the slider.
    const float LeastSensitivity = 0.2f, MostSensitivity = 5;
    const float LeastVolume = 0, MostVolume = 1;

    /// <summary>
    /// These fields are the working values. Screens write to them directly, and nothing is kept
    /// until save is called.
    /// </summary>
    public static float _look_sensitivity = DefaultSensitivity;
    public static bool _vertical_inverted;
    public static int _quality_setting = DefaultQuality;

    public const string LanguageKey = "language_setting";

    /// <summary>An index into <see cref="LanguageManager.Codes"/>.</summary>
    public static int _language_setting;

    /// <summary>Whether the touch controls are made invisible.</summary>
    public static bool _controllerMode;
    public static bool _jumpscare = true;
    public static bool _vellisstatic = true;
    public static float _vellisvolume = 1;
    public static bool is32Bit = true;

    /// <summary>
    /// These events are static and hold on to their subscribers, so a component must unsubscribe
    /// when it is destroyed.
    /// </summary>
    public static Action<bool>? controllerModeEvent;
    public static Action<bool>? jumpScareEvent;
    public static Action<bool>? vellisStaticEvent;
    public static Action<float>? vellisVolumeEvent;
    /// <summary>
    /// Carries no value; a listener reads the quality field itself.
    /// </summary>
    public static Action? qualityEvent;
    /// <summary>
    /// Not raised by save: whoever changes the language invokes it after loading the new table.
    /// Handlers run in the order they subscribed, on which the button pictures depend.
    /// </summary>
    public static Action? languageEvent;

    /// <summary>
    /// Raises no event, so the caller must bring its own widgets up to date.
    /// </summary>
    public static void load()
    {
        // The key's spelling is part of the stored data and must match the one in save, or the
        // player's value is lost.
        _look_sensitivity = Preferences.GetFloat("look_sentitivity", DefaultSensitivity, LeastSensitivity, MostSensitivity);
        _vertical_inverted = Preferences.GetInt("look_inverted", 0) != 0;
        _quality_setting = Preferences.GetInt("quality_setting", DefaultQuality, 0, Display.QualityNames.Count - 1);
        // With five languages the index is limited to 0 to 4, so it can be used on the codes
        // unchecked.
        _language_setting = Preferences.GetInt(LanguageKey, 0, 0, LanguageManager.Codes.Count - 1);
        _controllerMode = Preferences.GetInt("controller_mode", 0) != 0;
        // The fallback of 1 agrees with the field's initial true.
        _jumpscare = Preferences.GetInt("jumpscare", 1) != 0;
        _vellisstatic = Preferences.GetInt("vellisstatic", 1) != 0;
        _vellisvolume = Preferences.GetFloat("vellisvolume", 1, LeastVolume, MostVolume);
        is32Bit = Preferences.GetInt("32bit", 1) != 0;
    }

    public static void save()
    {
        Preferences.SetFloat("look_sentitivity", _look_sensitivity);
        Preferences.SetInt("look_inverted", _vertical_inverted ? 1 : 0);
        Preferences.SetInt("quality_setting", _quality_setting);
        Preferences.SetInt(LanguageKey, _language_setting);
        Preferences.SetInt("controller_mode", _controllerMode ? 1 : 0);
        Preferences.SetInt("jumpscare", _jumpscare ? 1 : 0);
        Preferences.SetInt("vellisstatic", _vellisstatic ? 1 : 0);
        Preferences.SetFloat("vellisvolume", _vellisvolume);
        Preferences.SetInt("32bit", is32Bit ? 1 : 0);
        // Written out before the events, so that a handler runs with the options already stored.
        Preferences.Save();

        // The events are raised at every save, changed or not, so handlers must bear repeated
        // values.
        controllerModeEvent?.Invoke(_controllerMode);
        jumpScareEvent?.Invoke(_jumpscare);
        vellisStaticEvent?.Invoke(_vellisstatic);
        vellisVolumeEvent?.Invoke(_vellisvolume);
        qualityEvent?.Invoke();
    }
}
