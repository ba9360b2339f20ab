using Humanoid.PlayerCharacter;

namespace Vellis.Dev;

/// <summary>Plays a side chapter with keys and mouse or with a pad, under any camera mode. Things go by their objects' names.</summary>
public partial class ThirdPersonPlayer(ControllerType device) : MenuPlayer(device)
{
    const float TurnGain = 0.5f;
    const float FastestTurn = 8;

    readonly Hands hands = Hands.For(device);
    pReferences? references;

    public pReferences R => references.Exists() ? references : references = Find<pReferences>();
    public Vector3 Position => R.Transform.Position;
    public Item? Held => R.Inventory!.EquippedHand;
    public float Health => R.Require<pHealth>().HealthMeter;

    /// <summary>Whether the controls move the character, rather than a menu, a dialogue or nothing.</summary>
    public bool HasControl => InputPlayer.Main.IsMapEnabled(InputPlayer.StartMap) && R.MotorController.Enabled;

    RightAxisRigMove Rig => R.RightAxisRigMove;

    public bool Carries(string item) => R.Inventory!.Items.Exists(carried => carried.SceneObject.Name == item);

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
        var eye = Rig.Require<OrbiterDontClip>().CameraPosition;
        TryUntil(() => Vectors.Angle(eye.Forward, point() - eye.Position) < tolerance, seconds: 3, () => TurnTo(point() - eye.Position));
        Turn(Vector2.Zero);
    }

    /// <summary>Cycles the hand to this item; null is the empty hand.</summary>
    public void Equip(string? item)
    {
        Until($"the hand holds {item ?? "nothing"}", () => Held?.SceneObject.Name == item, seconds: 3, () => Tap(InputNames.EquipShuffle));
    }

    /// <summary>Goes to something and presses Action on it. What that starts, a dialogue for instance, is left open.</summary>
    public void Inspect(string name)
    {
        if (Held is { Data.CanInspect: true })
            Equip(null);

        Approach(name);
        Tap(InputNames.Action);
    }

    /// <summary>Goes to a puzzle with an item in hand, and presses Action.</summary>
    public void Use(string name, string holding)
    {
        Equip(holding);
        Approach(name);
        Tap(InputNames.Action);
    }

    /// <summary>Raises what is held, puts the view on the middle of a collider, and keeps aiming meanwhile.</summary>
    public void AimAt(Collider target, Action meanwhile) => Hold(InputNames.Aim, () =>
    {
        Wait(0.3f);
        LookAt(() => target.Bounds.Center, tolerance: 1.5f);
        Wait(0.1f);
        meanwhile();
    });

    /// <summary>Pulls the trigger of the held gun once.</summary>
    public void Shoot(Collider target) => AimAt(target, () => Tap(InputNames.Action));

    void TurnTo(Vector3 direction)
    {
        var wanted = Rotations.Facing(direction).EulerAngles;
        var needed = new Vector2(Scalar.AngleBetween(Rig.rigTurnAngle, wanted.Y), Scalar.AngleBetween(wanted.X, Rig.pivotTiltAngle));
        Turn((needed * TurnGain).Limited(FastestTurn));
    }

    void Turn(Vector2 degrees) =>
        hands.Look((degrees with { Y = Config.InvertMouse && Device != ControllerType.Joystick ? -degrees.Y : degrees.Y })
            / (Config.LookSensitivity * Rig.TurnSpeed));
}
