/// <summary>The controls page of the prototype's menu, which shows the scheme in use.</summary>
public sealed class InputMenu : Component
{
    public SceneObject KeyboardControlsHelper = null!;
    public SceneObject xInputControlsHelper = null!;
    public UiText InvertCameraSetting = null!;
    public UiText CameraSnabBackSetting = null!;
    public UiSlider SensitivityCameraSliderMouse = null!;
    public UiSlider SensitivityCameraSliderXInput = null!;
    public UiButton InvertCamera = null!;
    public UiButton SnapBack = null!;
    public UiButton Back = null!;

    /// <summary>
    /// The text is not written here: the toggle raises an event, and ShowInversion answers it.
    /// </summary>
    public void InvertCameraToggle() => ConfigData.InvertCameraToggle();

    public void SnapBackCameraToggle() => ConfigData.SnapBackCameraToggle();

    /// <summary>
    /// Stores the value under the scheme in use, which is the one whose slider ShowScheme has on
    /// view.
    /// </summary>
    public void SensitivityCamera(float newValue) => ConfigData.SensitivityCamera(newValue);

    protected override void OnEnable()
    {
        ConfigData.SwapInputUpdateEvent += ShowScheme;
        ConfigData.InvertCameraUpdateEvent += ShowInversion;
        ConfigData.SnapBackCameraUpdateEvent += ShowSnapBack;

        // The scheme may have changed while the page was closed.
        ShowScheme(ConfigData.InputTypeCurrent);
        ShowInversion(ConfigData.InvertCameraSetting);
        ShowSnapBack(ConfigData.SnapBackCameraSetting);
    }

    protected override void OnDisable()
    {
        ConfigData.SwapInputUpdateEvent -= ShowScheme;
        ConfigData.InvertCameraUpdateEvent -= ShowInversion;
        ConfigData.SnapBackCameraUpdateEvent -= ShowSnapBack;
    }

    static string YesNo(bool on) => on ? "YES" : "NO";

    /// <summary>
    /// Runs on opening and on each scheme swap. One help panel and one slider are left active,
    /// those of the given scheme.
    /// </summary>
    void ShowScheme(ConfigData.InputType scheme)
    {
        bool pad = scheme == ConfigData.InputType.Joystick;
        xInputControlsHelper.SetActive(pad);
        SensitivityCameraSliderXInput.SceneObject.SetActive(pad);
        KeyboardControlsHelper.SetActive(!pad);
        SensitivityCameraSliderMouse.SceneObject.SetActive(!pad);

        UiSlider shown = pad ? SensitivityCameraSliderXInput : SensitivityCameraSliderMouse;
        // Sensitivity picks its value by the current scheme, which SwapInput stores before raising
        // the event, so at the defaults the joystick slider gets 4 and the keyboard one 8.
        shown.SetQuietly(ConfigData.Sensitivity);
        InvertCamera.Navigation = SnapBack.Navigation = UiNavigation.Explicit;
        // The visible slider sits between the two buttons, so their links must move to it at each
        // swap; otherwise they would lead to the hidden one.
        InvertCamera.Below = SnapBack.Above = shown;
        SnapBack.Below = Back;
    }

    void ShowInversion(bool on) => InvertCameraSetting.Text = YesNo(on);

    void ShowSnapBack(bool on) => CameraSnabBackSetting.Text = YesNo(on);
}
