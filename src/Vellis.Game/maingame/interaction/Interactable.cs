namespace OrsoloClone;

/// <summary>
/// Something that the player can look at and use. Its collider, or a child's, is tagged "Scenario", or "DoorPush" if it is dragged.
/// </summary>
public class Interactable : Component
{
    /// <summary>It is moved by dragging, like a door or a drawer.</summary>
    public bool isMoveInteractable;

    /// <summary>The farthest that its centre may be from the camera, in metres.</summary>
    public float InteractionDist = 2;

    /// <summary>The prompt shown while it is looked at.</summary>
    public virtual string InteractionString { get; set; } = "";

    public Vector3 CenterPt => renderer.Exists() ? renderer.Bounds.Center : Transform.Position;

    Renderer? renderer => field ??= Get<Renderer>();

    public virtual void Interact() { }

    public virtual void Release() { }
}
