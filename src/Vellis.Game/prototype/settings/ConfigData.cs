/// <summary>The prototype's video and control settings. They last for the run, and each change is announced.</summary>
public static class ConfigData
{
    public enum InputType { KeyboardMouse, Joystick }

    public static Action<string>? QualityUpdateEvent;
    public static Action<int, int, bool>? ResolutionUpdateEvent;
    public static Action<int>? AntiAlasingUpdateEvent;
    public static Action<InputType>? SwapInputUpdateEvent;
    public static Action<bool>? InvertCameraUpdateEvent;
    public static Action<bool>? SnapBackCameraUpdateEvent;
    public static Action<float>? SensitivityCameraUpdateEvent;

    public static int QualityLevelCurrent;
    public static int ResCurrent;
    public static bool FullScreenCurrent;
    public static int AaCurrent;
    public static InputType InputTypeCurrent;
    public static bool InvertCameraSetting;
    public static bool SnapBackCameraSetting;
    public static float SensitivityCameraSettingKeyboard;
    public static float SensitivityCameraSettingXinput;

    static ConfigData()
    {
        // Runs before the first use of the class and again on each reset, so the settings start
        // from the same values.
        SetDefaults();
        Simulation.Resetting += SetDefaults;
    }

    public static IReadOnlyList<string> QualityLevelNames => Display.QualityNames;
    public static IReadOnlyList<ScreenSize> Resolutions => Display.Resolutions;

    /// <summary>The axis that the prototype's cameras tilt by.</summary>
    public static string LookVertical { get; private set; } = "";

    /// <summary>
    /// Empty when the index lies outside the list, as the default of 3 does when there are three
    /// names or fewer.
    /// </summary>
    public static string QualityName => QualityLevelNames.ElementAtOrDefault(QualityLevelCurrent) ?? "";

    /// <summary>The window's own size where the list has no such entry.</summary>
    public static ScreenSize Resolution => ResCurrent >= 0 && ResCurrent < Resolutions.Count ? Resolutions[ResCurrent] : Display.Size;

    /// <summary>
    /// Each scheme keeps its own value, so swapping from keyboard to joystick at the defaults goes
    /// from 8 to 4.
    /// </summary>
    public static float Sensitivity =>
        InputTypeCurrent == InputType.Joystick ? SensitivityCameraSettingXinput : SensitivityCameraSettingKeyboard;

    public static void QualityLevelToggle()
    {
        // Wraps to 0 after the last entry: with 4 names the order is 2, 3, 0.
        QualityLevelCurrent = QualityLevelCurrent + 1 < QualityLevelNames.Count ? QualityLevelCurrent + 1 : 0;
        ApplyQuality();
    }

    public static void ResolutionToggle()
    {
        Log.Info($"{Resolutions.Count}");
        // From -1, which stands for an unlisted window size, the first step selects entry 0.
        ResCurrent = ResCurrent + 1 < Resolutions.Count ? ResCurrent + 1 : 0;
        ApplyScreen();
    }

    public static void FullScreenToggle()
    {
        FullScreenCurrent = !FullScreenCurrent;
        ApplyScreen();
    }

    public static void AntiAlasingToggle()
    {
        // Steps through 0, 2, 4, 8 and back to 0; any other count, which AdoptDisplay can bring
        // in, stays as it is.
        AaCurrent = AaCurrent switch { 0 => 2, 2 => 4, 4 => 8, 8 => 0, _ => AaCurrent };
        Display.AntiAliasing = AaCurrent;
        AntiAlasingUpdateEvent?.Invoke(AaCurrent);
    }

    public static void SwapInput(InputType newInput)
    {
        // Stored first because Sensitivity and SensitivityCamera both pick their field by the
        // current scheme. The last call thus writes the new scheme's own value back to itself and
        // announces it: a swap to joystick at the defaults sends 4.
        InputTypeCurrent = newInput;
        SwapInputUpdateEvent?.Invoke(newInput);
        SensitivityCamera(Sensitivity);
    }

    /// <summary>
    /// Changes only the value of the scheme in use; the other keeps its own.
    /// </summary>
    public static void SensitivityCamera(float newSensitivity)
    {
        if (InputTypeCurrent == InputType.Joystick)
            SensitivityCameraSettingXinput = newSensitivity;
        else
            SensitivityCameraSettingKeyboard = newSensitivity;

        SensitivityCameraUpdateEvent?.Invoke(newSensitivity);
    }

    public static void InvertCameraToggle()
    {
        InvertCameraSetting = !InvertCameraSetting;
        ApplyInversion();
    }

    public static void SnapBackCameraToggle()
    {
        SnapBackCameraSetting = !SnapBackCameraSetting;
        SnapBackCameraUpdateEvent?.Invoke(SnapBackCameraSetting);
    }

    public static void LaunchSettings()
    {
        ApplyQuality();
        ApplyScreen();
    }

    /// <summary>
    /// Announces the control settings as they stand, so that listeners can catch up with them, and
    /// sets LookVertical from the inversion flag.
    /// </summary>
    public static void CurrentSettings()
    {
        SwapInput(InputTypeCurrent);
        ApplyInversion();
        SnapBackCameraUpdateEvent?.Invoke(SnapBackCameraSetting);
        SensitivityCameraUpdateEvent?.Invoke(Sensitivity);
    }

    /// <summary>Takes over the video settings in force, which the other games' menus also change.</summary>
    public static void AdoptDisplay()
    {
        QualityLevelCurrent = Display.Quality;
        // IndexOf gives -1 for an unlisted size, and Resolution then falls back to the window's
        // own size.
        ResCurrent = Resolutions.ToList().IndexOf(Display.Size);
        FullScreenCurrent = Display.IsFullScreen;
        AaCurrent = Display.AntiAliasing;
    }

    static void ApplyQuality()
    {
        // An index past the list leaves the display's quality alone and announces nothing; the
        // next toggle wraps it to 0.
        if (QualityLevelCurrent >= QualityLevelNames.Count)
            return;

        Display.Quality = QualityLevelCurrent;
        QualityUpdateEvent?.Invoke(QualityName);
    }

    static void ApplyScreen()
    {
        (int width, int height) = Resolution;
        Display.SetResolution(width, height, FullScreenCurrent);
        ResolutionUpdateEvent?.Invoke(width, height, FullScreenCurrent);
    }

    static void ApplyInversion()
    {
        // The axis name is swapped before the event, so listeners that read LookVertical see the
        // new one.
        LookVertical = InvertCameraSetting ? "LookVerticalInvert" : "LookVertical";
        InvertCameraUpdateEvent?.Invoke(InvertCameraSetting);
    }

    /// <summary>
    /// Assigns values only: no event is raised and Display is not touched here.
    /// </summary>
    static void SetDefaults()
    {
        QualityLevelCurrent = 3;
        ResCurrent = 0;
        FullScreenCurrent = true;
        AaCurrent = 0;
        InputTypeCurrent = InputType.KeyboardMouse;
        InvertCameraSetting = false;
        SnapBackCameraSetting = false;
        SensitivityCameraSettingKeyboard = 8;
        SensitivityCameraSettingXinput = 4;
        LookVertical = InputNames.LookVertical;
    }
}
