// The settings that the menu shows and changes.
public sealed partial class Menu
{
    public enum Field { VideoFormat, Crt, CameraSetting, Quality, Resolution, FullScreen, AntiAliasing, Vsync, InvertMouse, CrouchLock, Speed }

    public SceneObject helpKeyboard = null!;
    public SceneObject helpGamepad = null!;
    public UiSlider lookSensitivity = null!;
    public UiSlider cameraSmoothing = null!;

    readonly Dictionary<Field, UiText> configFields = [];
    ControllerType controllerTypeCurrent;

    /// <summary>
    /// Depends on the order of ControllerType: values after Mouse count as controllers.
    /// </summary>
    bool UsesController => controllerTypeCurrent > ControllerType.Mouse;

    /// <summary>The first text registered for a field is the one that shows it.</summary>
    public void RegisterField(Field field, UiText text) => configFields.TryAdd(field, text);

    public void FieldPressed(Field field)
    {
        // Picks the action first and calls it once below. The last arm serves Speed, so a new
        // field needs its own arm here and in TextOf, or it would act and read as Speed.
        Action? next = field switch
        {
            Field.VideoFormat => Message.Config.VideoFormatNext,
            Field.Crt => Message.Config.CrtToggleEvent,
            Field.CameraSetting => Message.Config.CameraModeToggle,
            Field.Quality => Config.QualityNext,
            Field.Resolution => Config.ResolutionNext,
            Field.FullScreen => Config.FullscreenNext,
            Field.AntiAliasing => Config.AntiAlasingNext,
            Field.Vsync => Config.VsyncNext,
            Field.InvertMouse => Config.InvertMouseNext,
            Field.CrouchLock => Config.CrouchLockNext,
            _ => Config.SpeedNext,
        };
        // An event without listeners is null here and is skipped, but the texts are still
        // refreshed.
        next?.Invoke();
        RefreshFields();
    }

    /// <summary>
    /// One slider serves both kinds of device, and the value goes to the setting of the one in use.
    /// </summary>
    public void LookSensitivitySet(float value)
    {
        if (UsesController)
            Config.SensitivityController = value;
        else
            Config.SensitivityMouse = value;
    }

    public void CameraSmoothingSet(float value)
    {
        if (UsesController)
            Config.CameraSmoothingController = value;
        else
            Config.CameraSmoothingMouse = value;
    }

    /// <summary>
    /// The order matters. The type is stored first, so that RefreshFields loads the sliders with
    /// the new device's values and the two setters write those same values back to it. With 0.3
    /// stored for the mouse and 0.7 for a controller, swapping to the controller moves the slider
    /// to 0.7 and stores 0.7; calling the setters before the refresh would copy the mouse's 0.3
    /// over it.
    /// </summary>
    public void ControllerSwap(ControllerType type)
    {
        controllerTypeCurrent = type;
        helpGamepad.SetActive(type == ControllerType.Joystick);
        helpKeyboard.SetActive(type != ControllerType.Joystick);
        RefreshFields();
        LookSensitivitySet(lookSensitivity.Value);
        CameraSmoothingSet(cameraSmoothing.Value);
    }

    static string TextOf(Field field) => field switch
    {
        Field.VideoFormat => Config.Ui.VideoFormat.ToUpperInvariant(),
        Field.Crt => Config.Ui.Crt,
        Field.CameraSetting => Config.Ui.CameraSetting.ToUpperInvariant(),
        Field.Quality => Config.Ui.Quality,
        Field.Resolution => Config.Ui.Resolution,
        Field.FullScreen => Config.Ui.FullScreen,
        Field.AntiAliasing => Config.Ui.AntiAliasing,
        Field.Vsync => Config.Ui.Vsync,
        Field.InvertMouse => Config.Ui.InvertMouse,
        Field.CrouchLock => Config.Ui.CrouchLock,
        _ => Config.Ui.Speed,
    };

    /// <summary>
    /// Includes inactive children, as panels may be hidden at this time. Each entry needs a direct
    /// child named "Field" that carries a text, or this throws.
    /// </summary>
    void FindFields()
    {
        foreach (var field in GetAllInChildren<MenuFieldUi>(includeInactive: true))
        {
            field.Field = field.Transform.Find("Field")!.SceneObject.Require<UiText>();
            RegisterField(field.Type, field.Field);
        }
    }

    /// <summary>
    /// Reads everything again from Config.Ui instead of tracking changes, so a setting altered
    /// elsewhere shows up at the next refresh.
    /// </summary>
    void RefreshFields()
    {
        foreach (var (field, text) in configFields)
            text.Text = TextOf(field);

        // Shows the pair of values that belongs to the device in use.
        lookSensitivity.Value = UsesController ? Config.Ui.SensitivityController : Config.Ui.SensitivityMouse;
        cameraSmoothing.Value = UsesController ? Config.Ui.CameraSmoothingController : Config.Ui.CameraSmoothingMouse;
    }
}
