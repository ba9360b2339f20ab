namespace Humanoid;

/// <summary>The hub of one character. Each of its parts points here through a field <c>r</c> and so reaches the others.</summary>
public class hReferences : Component
{
    [Nearest] public hReferences r = null!;
    [Nearest] public Animator Animator = null!;
    [Nearest] public Collider Collider = null!;
    [Nearest] public CapsuleCollider CapsuleCollider = null!;
    [Nearest] public RigidBody Rigidbody = null!;
    [Nearest] public Motor2d Motor2d = null!;
    public Inventory? Inventory;
    public HandAnimation? HandAnimation;

    /// <summary>The model that the character wears at the moment.</summary>
    [Nearest] public CharacterModel CharacterModel = null!;

    public SceneObject Object => SceneObject;
}
