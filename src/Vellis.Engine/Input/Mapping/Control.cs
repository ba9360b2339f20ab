using System.Text.RegularExpressions;

namespace Vellis.Engine;

/// <summary>One thing on a device that can be bound: a key, a button, one direction of a stick or an axis of the mouse.</summary>
public sealed partial class Control
{
    readonly Func<float> read;

    Control(string name, string label, ControllerType device, ControlKind kind, Func<float> read)
    {
        Name = name;
        Label = WordBreak().Replace(label, " ");
        Device = device;
        Kind = kind;
        this.read = read;
    }

    public static IReadOnlyList<Control> All { get; } = [.. ListAll()];

    /// <summary>What a side of an action is bound to on the keys and mouse when nothing is: it never reads as pressed.</summary>
    public static Control NoKey { get; } = new("None", "", ControllerType.Keyboard, ControlKind.Button, () => 0);

    /// <summary>The same for the pad.</summary>
    public static Control NoPadButton { get; } = new("Pad.None", "", ControllerType.Joystick, ControlKind.Button, () => 0);

    public bool IsNone => this == NoKey || this == NoPadButton;

    /// <summary>The name in files: <c>W</c>, <c>Mouse.Left</c>, <c>Pad.LeftStickUp</c>.</summary>
    public string Name { get; }

    /// <summary>The name shown to the player.</summary>
    public string Label { get; }

    public ControllerType Device { get; }

    public ControlKind Kind { get; }

    /// <summary>0 to 1, or signed pixels for the mouse's movement.</summary>
    public float Value => read();

    public static Control? Find(string name) =>
        All.FirstOrDefault(control => control.Name == name) ?? (name == NoKey.Name ? NoKey : name == NoPadButton.Name ? NoPadButton : null);

    public static Control Nothing(ControllerType device) => device == ControllerType.Joystick ? NoPadButton : NoKey;

    /// <summary>The keyboard and the mouse are played together, so they are rebound together.</summary>
    public bool BelongsTo(ControllerType device) => (Device == ControllerType.Joystick) == (device == ControllerType.Joystick);

    static IEnumerable<Control> ListAll()
    {
        foreach (Key key in Enum.GetValues<Key>().Skip(1))
            yield return Button($"{key}", $"{key}".Replace("Digit", ""), ControllerType.Keyboard, () => Devices.Keyboard.IsHeld(key));

        foreach (MouseButton button in Enum.GetValues<MouseButton>())
        {
            string label = button >= MouseButton.WheelUp ? $"{button}" : $"Mouse{button}";
            yield return Button($"Mouse.{button}", label, ControllerType.Mouse, () => Devices.Mouse.IsHeld(button));
        }

        yield return new("Mouse.X", "MouseX", ControllerType.Mouse, ControlKind.Movement, () => Devices.Mouse.Delta.X);
        yield return new("Mouse.Y", "MouseY", ControllerType.Mouse, ControlKind.Movement, () => Devices.Mouse.Delta.Y);

        foreach (PadButton button in Enum.GetValues<PadButton>())
            yield return Button($"Pad.{button}", LabelOf(button), ControllerType.Joystick, () => Devices.Pad.IsHeld(button));

        (string, Vector2)[] ways = [("Up", Vector2.UnitY), ("Down", -Vector2.UnitY), ("Left", -Vector2.UnitX), ("Right", Vector2.UnitX)];
        foreach ((string way, Vector2 direction) in ways)
        {
            yield return Stick($"LeftStick{way}", () => Vector2.Dot(Devices.Pad.LeftStick, direction));
            yield return Stick($"RightStick{way}", () => Vector2.Dot(Devices.Pad.RightStick, direction));
        }
    }

    static string LabelOf(PadButton button) => button switch
    {
        >= PadButton.Up and <= PadButton.Right => $"D-pad{button}",
        PadButton.LeftStick or PadButton.RightStick => $"{button}Click",
        _ => $"{button}",
    };

    static Control Button(string name, string label, ControllerType device, Func<bool> isHeld) =>
        new(name, label, device, ControlKind.Button, () => isHeld() ? 1 : 0);

    static Control Stick(string name, Func<float> tilt) =>
        new($"Pad.{name}", name, ControllerType.Joystick, ControlKind.Stick, () => MathF.Max(0, tilt()));

    [GeneratedRegex("(?<=[a-z])(?=[A-Z0-9])")]
    private static partial Regex WordBreak();
}
