using Dialogue;
using Global;

namespace Vellis.Dev;

/// <summary>What playing any character under an orbiting camera takes: pressing actions, looking, walking and talking.</summary>
public abstract partial class OrbitPlayer(ControllerType device) : MenuPlayer(device)
{
    const float TurnGain = 0.5f;
    const float FastestTurn = 8;

    readonly Hands hands = Hands.For(device);

    public abstract Vector3 Position { get; }

    /// <summary>Whether the controls move the character, rather than a menu, a dialogue or nothing.</summary>
    public virtual bool HasControl => InputPlayer.Main.IsMapEnabled(InputPlayer.StartMap);

    public DialogueTreeController DialogueBox => Find<DialogueTreeController>();

    /// <summary>The rig's root, whose forward is where the stick's up leads.</summary>
    protected abstract Transform Heading { get; }

    protected abstract Transform Eye { get; }

    /// <summary>The yaw and the tilt that the rig is making for.</summary>
    protected abstract Vector2 ViewAngles { get; }

    /// <summary>Degrees for a unit of look axis.</summary>
    protected abstract float TurnSpeed { get; }

    protected virtual bool AwaitsPress => DialogueBox.prompt is { IsActive: true };

    /// <summary>Presses or lets go the control that is bound to an action of <see cref="InputNames"/>.</summary>
    public void Set(string action, bool down)
    {
        var control = InputPlayer.Main.FirstBinding(action, Device)!.Control;
        var name = control.Name.Split('.')[^1];
        if (control.Device == ControllerType.Joystick)
            Devices.Pad.Set(Enum.Parse<PadButton>(name), down);
        else if (control.Device == ControllerType.Mouse)
            Devices.Mouse.Set(Enum.Parse<MouseButton>(name), down);
        else
            Devices.Keyboard.Set(Enum.Parse<Key>(name), down);
    }

    public void Tap(string action) => Hold(action, () => { });

    public void Hold(string action, Action meanwhile)
    {
        Set(action, true);
        Frames(2);
        meanwhile();
        Set(action, false);
        Frames(2);
    }

    /// <summary>Turns the view until the middle of the picture, where a gun points, is on a point.</summary>
    public void LookAt(Vector3 point) => LookAt(() => point);

    public void LookAt(Func<Vector3> point, float tolerance = 0.7f)
    {
        var eye = Eye;
        TryUntil(() => Vectors.Angle(eye.Forward, point() - eye.Position) < tolerance, seconds: 3, () => TurnTo(point() - eye.Position));
        Turn(Vector2.Zero);
    }

    /// <summary>Moves a dialogue or a remark on by one line.</summary>
    public void Advance() => PressAnything();

    /// <summary>Presses through lines until a choice is offered or the controls are back.</summary>
    public void Listen(float seconds = 60) => Until("the talk is over", () => DialogueBox.makingChoice || HasControl, seconds, () =>
    {
        Wait(0.25f);
        if (AwaitsPress)
            Advance();
    });

    /// <summary>Listens up to the next choice and takes the option that begins with these words.</summary>
    public void Answer(string option)
    {
        Listen();
        int index = DialogueBox.choicesText.FindIndex(text => text.Text.StartsWith(option, StringComparison.Ordinal));
        Expect($"\"{option}\" is offered", index >= 0);
        Press(DialogueBox.choiceButtons[index].Name);
    }

    public void ReadOpenDocument(Action? onEachPage = null)
    {
        var reader = Find<DocumentReader>();
        Until("a document is open", () => reader.IsShown, seconds: 3);
        onEachPage?.Invoke();
        while (reader.NextButton.IsActive)
        {
            Press(reader.NextButton.Name);
            onEachPage?.Invoke();
        }

        Press(reader.ExitButton.Name);
    }

    protected void TurnTo(Vector3 direction)
    {
        var wanted = Rotations.Facing(direction).EulerAngles;
        var needed = new Vector2(Scalar.AngleBetween(ViewAngles.X, wanted.Y), Scalar.AngleBetween(wanted.X, ViewAngles.Y));
        Turn((needed * TurnGain).Limited(FastestTurn));
    }

    protected void Turn(Vector2 degrees) =>
        hands.Look((degrees with { Y = Config.InvertMouse && Device != ControllerType.Joystick ? -degrees.Y : degrees.Y }) / TurnSpeed);
}
