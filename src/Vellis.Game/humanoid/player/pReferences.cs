/*
 * Gives the player's components one place to find each other, so that each needs a reference only
 * to this hub.
 */
using GameCamera;

namespace Humanoid.PlayerCharacter;

/// <summary>The hub of the third-person player.</summary>
public sealed class pReferences : hReferences
{
    [Nearest] public Motor3d MotorMain = null!;
    [Nearest] public MotorController MotorController = null!;
    [Nearest] public pSwitchModel SwitchModel = null!;
    [Nearest] public pInput Input = null!;
    [Nearest] public RightAxisController RightAxisController = null!;
    /// <summary>
    /// RightAxisController checks this at its start, and leaves the camera unwired when it does not
    /// exist.
    /// </summary>
    public RightAxisRigMove RightAxisRigMove = null!;
    public gcReferences GameCameraReferences = null!;
    [Nearest] public IkController IkController = null!;
    [Nearest] public BodyIk FullBodyIk = null!;
    /// <summary>
    /// Shares one bone chain with FlashlightAimIk, from the spine through the right arm;
    /// pSwitchModel sets both again for each model.
    /// </summary>
    public AimIk GunAimIk = null!;
    public AimIk FlashlightAimIk = null!;
    [Nearest] public LookAtIk LookAtIk = null!;
    [Nearest] public GunAimController GunAimController = null!;
    [Nearest] public FlashlightAimController FlashlightAimController = null!;
    [Nearest] public Inspect Inspect = null!;
    [Nearest] public Stamina Stamina = null!;
}

/// <summary>Marks the part of the player that shoves doors; physics does the shoving.</summary>
public sealed class PushDoor : Component
{
    [Nearest] public pReferences r = null!;
}
