namespace GraphConditions;

/// <summary>Whether an action's button has just gone down, has just come up, or is held.</summary>
public sealed class InputCheckButton : ConditionTask
{
    public enum PressType { Down, Up, Pressed }

    public PressType pressType;
    public string ButtonName = "";

    public override string Info => $"{pressType} {ButtonName}";

    protected override bool OnCheck() => pressType switch
    {
        PressType.Down => InputPlayer.Main.WasPressed(ButtonName),
        PressType.Up => InputPlayer.Main.WasReleased(ButtonName),
        _ => InputPlayer.Main.IsHeld(ButtonName),
    };
}
