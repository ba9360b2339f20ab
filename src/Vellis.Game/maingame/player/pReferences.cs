namespace OrsoloClone;

/// <summary>The first-person player's parts, through which they reach each other.</summary>
public sealed class pReferences : Component
{
    [Nearest] public CharacterBody characterController = null!;
    public Camera camera = null!;
    [Nearest] public PlayerStates playerStates = null!;
    [Nearest] public FirstPersonController firstPersonController = null!;

    /// <summary>Pitches with the view; the camera is its child.</summary>
    public Transform head = null!;

    [Nearest] public InteractionSystem interactionSystem = null!;
    [Nearest] public Inventory inventory = null!;

    public SceneObject @object => SceneObject;
    public Transform transform => Transform;
    public RigidBody? rigidbody => Get<RigidBody>();
    public Collider collider => characterController;
}
