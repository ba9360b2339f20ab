/*
 * Gathers the player's components so that they can reach one another through a single reference,
 * as Pistol does with r.aiming and r.recoil. It holds hardly any logic: Find locates the hub from
 * outside by its tag, and SendBehindCamera hands the BehindCamera object to whoever raises the
 * camera manager's event. Renaming a field here touches the components that read it through r.
 */
namespace PlayerNew;

/// <summary>The hub of the prototype's player, on the object tagged "Player".</summary>
public sealed class pReferencesOld : Component
{
    [Nearest] public Animator animatorMine = null!;
    [Nearest] public RigidBody rigidbodyMine = null!;
    [Nearest] public Collider colliderMine = null!;

    // Only the early set-up has these two.
    public ThirdPersonCharacterCustom? characterController;
    /// <summary>
    /// May be null, so pInput checks it before each use.
    /// </summary>
    public ThirdPersonUserControlCustom? thirdPersonUserControl;

    [Nearest] public Move move = null!;
    [Nearest] public Motor motor = null!;
    [Nearest] public pInput2 input = null!;
    [Nearest] public pMaterials materials = null!;
    [Nearest] public Flashlight flashlight = null!;
    [Nearest] public Pistol pistol = null!;
    [Nearest] public Aiming aiming = null!;
    [Nearest] public Knife knife = null!;
    [Nearest] public Inspect inspect = null!;
    [Nearest] public Stamina stamina = null!;
    [Nearest] public Health health = null!;
    [Nearest] public BodyIk bodyIk = null!;
    [Nearest] public AimIk aimIk = null!;
    [Nearest] public Recoil recoil = null!;
    [Nearest] public SightDetectable sightDetectable = null!;
    [Nearest] public MakeNoiseAlert makeNoiseAlert = null!;
    [Nearest] public Delay delay = null!;
    public SceneObject BehindCamera = null!;

    public Transform transformMine => Transform;

    /// <summary>
    /// Throws both when no object has the tag and when the tagged one lacks this component, so
    /// callers never get null.
    /// </summary>
    public static pReferencesOld Find() =>
        SceneObject.FindByTag(Tags.Player)?.Get<pReferencesOld>() ?? throw new InvalidOperationException("The scene has no prototype player");

    /// <summary>
    /// The answer comes through the callback, within the same call, because the event itself
    /// returns nothing.
    /// </summary>
    public void SendBehindCamera(Action<SceneObject> callback) => callback(BehindCamera);

    protected override void OnEnable() => Manager.mCamera.BehindCameraRegisterEvent += SendBehindCamera;

    protected override void OnDisable() => Manager.mCamera.BehindCameraRegisterEvent -= SendBehindCamera;
}
