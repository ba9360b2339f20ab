/// <summary>The actions of content/input.yaml.</summary>
public static class InputNames
{
    /// <summary>
    /// The value, not the constant's name, must match the action in the input file; here even the
    /// order of the words differs.
    /// </summary>
    public const string HorizontalMove = "Move Horizontal";
    /// <summary>
    /// On the remap screen a button called "Move Vertical" rebinds the positive side and "Move
    /// Vertical-" the negative one. The trailing minus is trimmed to find the action, so no action
    /// that can be rebound there may end in one.
    /// </summary>
    public const string VerticalMove = "Move Vertical";
    public const string Run = "Run";
    public const string Jump = "Jump";
    public const string Crouch = "Crouch";
    public const string Flashlight = "Flashlight";
    public const string Action = "Action";
    public const string RightShoulderLook = "Right Shoulder Look";
    public const string LeftShoulderLook = "Left Shoulder Look";
    public const string EquipShuffle = "EquipShuffle";
    public const string Drop = "Drop";
    public const string Aim = "Aim";
    public const string MenuOn = "MenuOn";
    public const string InventoryUiOn = "InventoryUiOn";
    public const string LookPeak = "LookPeak";
    public const string LookHorizontal = "Look Horizontal";
    public const string LookVertical = "Look Vertical";
    public const string LookBehind = "LookBehind";
    public const string CameraQuickToggle = "CameraQuickToggle";
    public const string CameraModeNext = "CameraModeNext";
    public const string uiSubmit = "uiSubmit";
    public const string uiCancel = "uiCancel";
    public const string uiHorizontal = "uiHorizontal";
    public const string uiVertical = "uiVertical";
    public const string NextSubtitle = "NextSubtitle";
    /// <summary>
    /// Closing is a separate action from InventoryUiOn, so each of the two has bindings of its own.
    /// </summary>
    public const string InventoryUiOff = "InventoryUiOff";
    public const string MenuOff = "MenuOff";

    /// <summary>The map categories, by name; <see cref="Off"/> is none of them.</summary>
    public enum Maps { Default, Ui, Off, Dialogue, Document }
}
