using Humanoid.PlayerCharacter;

namespace Vellis.Dev;

/// <summary>Plays a side chapter with keys and mouse or with a pad, under any camera mode. Things go by their objects' names.</summary>
public partial class ThirdPersonPlayer(ControllerType device) : OrbitPlayer(device)
{
    pReferences? references;

    public pReferences R => references.Exists() ? references : references = Find<pReferences>();
    public override Vector3 Position => R.Transform.Position;
    public Item? Held => R.Inventory!.EquippedHand;
    public float Health => R.Require<pHealth>().HealthMeter;

    public override bool HasControl => base.HasControl && R.MotorController.Enabled;

    protected override Transform Heading => Rig.Transform;
    protected override Transform Eye => Rig.Require<OrbiterDontClip>().CameraPosition;
    protected override Vector2 ViewAngles => new(Rig.rigTurnAngle, Rig.pivotTiltAngle);
    protected override float TurnSpeed => Config.LookSensitivity * Rig.TurnSpeed;
    protected override bool AwaitsPress => Subtitles.IsPaging || base.AwaitsPress;

    RightAxisRigMove Rig => R.RightAxisRigMove;

    public bool Carries(string item) => R.Inventory!.Items.Exists(carried => carried.SceneObject.Name == item);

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
}
