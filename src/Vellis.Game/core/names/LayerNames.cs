/// <summary>The physics layers of content/project.yaml.</summary>
public static class LayerNames
{
    /// <summary>
    /// Left out of BlocksSight, so an object on this layer does not stop a ray cast with that mask;
    /// an obstacle needs one of the layers listed there.
    /// </summary>
    public const string Default = "Default";
    public const string TransparentFX = "TransparentFX";
    public const string Ui = "UI";
    public const string Wall = "Wall";
    public const string Ground = "Ground";
    public const string Ceiling = "Ceiling";
    public const string Furniture = "Furniture";
    /// <summary>
    /// The value is shorter than the constant's name, and the value is what the project's layer
    /// must be called.
    /// </summary>
    public const string BlockSightCollider = "BlockSight";
    public const string Door = "Door";
    public const string Player = "Player";
    public const string PlayerWeapon = "PlayerWeapon";
    public const string Agent = "Agent";
    public const string Ragdoll = "Ragdoll";
    public const string ScenarioCollision = "ScenarioCollision";
    public const string ScenarioNoCollisionsRaycastOnly = "ScenarioNoCollisionsRaycastOnly";
    public const string SearchPt = "SearchPt";

    /// <summary>What stands in the way of a look, a camera or an inspect ray.</summary>
    public static readonly LayerMask BlocksSight = LayerMask.Of(Wall, Ground, Ceiling, Furniture, BlockSightCollider, Door);
}
