/// <summary>The control settings of the third-person chapters. They last for the run; the component sets their defaults.</summary>
public sealed partial class Config : Component
{
    /// <summary>
    /// These back CrouchLock and Speed. The other control settings live in the mouse binding or in
    /// the Ui fields.
    /// </summary>
    static bool crouchLock;
    static bool speed;

    /// <summary>The sensitivity in force: whichever of the two was set last.</summary>
    public static float LookSensitivity { get; private set; } = 1;

    /// <summary>
    /// The binding itself holds this setting, so it reads false when there is no matching binding.
    /// </summary>
    public static bool InvertMouse
    {
        get => MouseLookBinding?.Invert ?? false;
        set
        {
            MouseLookBinding?.Invert = value;
            Ui.InvertMouse = value ? "YES" : "NO";
        }
    }

    /// <summary>Whether crouching is a toggle instead of a hold.</summary>
    public static bool CrouchLock
    {
        get => crouchLock;
        set
        {
            // Listeners are called before the field changes. A handler must use the value it is
            // passed, since CrouchLock still returns the old one at that moment. Speed below keeps
            // the same order.
            Message.Config.CrouchLockToggleEvent?.Invoke(value);
            Ui.CrouchLock = value ? "TRUE" : "FALSE";
            crouchLock = value;
        }
    }

    /// <summary>Whether the player runs unless told to walk.</summary>
    public static bool Speed
    {
        get => speed;
        set
        {
            Message.Config.SpeedToggleEvent?.Invoke(value);
            Ui.Speed = value ? "RUN" : "WALK";
            speed = value;
        }
    }

    /// <summary>
    /// The Ui field is the storage, not just a display copy. Setting either sensitivity also puts
    /// it in force: mouse 0.5 followed by controller 0.75 leaves LookSensitivity at 0.75.
    /// </summary>
    public static float SensitivityMouse
    {
        get => Ui.SensitivityMouse;
        set => LookSensitivity = Ui.SensitivityMouse = value;
    }

    public static float SensitivityController
    {
        get => Ui.SensitivityController;
        set => LookSensitivity = Ui.SensitivityController = value;
    }

    /// <summary>
    /// Mouse and controller smoothing are stored apart but raise the same event, so listeners
    /// follow whichever was set last.
    /// </summary>
    public static float CameraSmoothingMouse
    {
        get => Ui.CameraSmoothingMouse;
        set
        {
            Message.Config.RightAxisTurnSmoothingEvent?.Invoke(value);
            Ui.CameraSmoothingMouse = value;
        }
    }

    public static float CameraSmoothingController
    {
        get => Ui.CameraSmoothingController;
        set
        {
            Message.Config.RightAxisTurnSmoothingEvent?.Invoke(value);
            Ui.CameraSmoothingController = value;
        }
    }

    /// <summary>
    /// Looked up afresh at each use, so a replaced binding is picked up. Takes the first vertical
    /// look binding whose control is a movement.
    /// </summary>
    static Binding? MouseLookBinding =>
        InputPlayer.Main.Action(InputNames.LookVertical).Bindings.Find(binding => binding.Control.Kind == ControlKind.Movement);

    public static void InvertMouseNext() => InvertMouse = !InvertMouse;

    public static void CrouchLockNext() => CrouchLock = !CrouchLock;

    public static void SpeedNext() => Speed = !Speed;

    /// <summary>
    /// Goes through the properties so that listeners and menu texts get the defaults too. The order
    /// counts: the controller sensitivity comes last, so LookSensitivity starts at 0.75.
    /// </summary>
    protected override void OnStart()
    {
        InvertMouse = false;
        CrouchLock = false;
        Speed = false;
        SensitivityMouse = 0.5f;
        SensitivityController = 0.75f;
        CameraSmoothingMouse = 5;
        CameraSmoothingController = 5;
    }

    /// <summary>What the options menu shows for each setting.</summary>
    public static class Ui
    {
        /// <summary>
        /// The strings are only texts for the menu, and writing one changes no setting. The four
        /// floats further down are the settings themselves.
        /// </summary>
        public static string VideoFormat = "";
        public static string Crt = "";
        public static string CameraSetting = "";
        public static string Quality = "";
        public static string Resolution = "";
        public static string FullScreen = "";
        public static string AntiAliasing = "";
        public static string Vsync = "";
        public static string InvertMouse = "";
        public static string CrouchLock = "";
        public static string Speed = "";
        public static float SensitivityMouse;
        public static float SensitivityController;
        public static float CameraSmoothingMouse;
        public static float CameraSmoothingController;
    }
}
