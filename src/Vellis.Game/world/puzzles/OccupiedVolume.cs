/// <summary>A trigger volume that knows every collider inside it, so that one passing through does not disturb another.</summary>
public abstract class OccupiedVolume : Component
{
    readonly List<Collider> inside = [];

    /// <summary>What came in last, of those still inside.</summary>
    protected Collider? Latest
    {
        get
        {
            // A collider that is switched off or destroyed leaves without an exit.
            inside.RemoveAll(static collider => !collider.IsActiveAndEnabled);
            return inside.Count > 0 ? inside[^1] : null;
        }
    }

    public bool Holds(Collider collider) => collider.IsActiveAndEnabled && inside.Contains(collider);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!inside.Contains(other))
            inside.Add(other);
    }

    protected override void OnTriggerExit(Collider other) => inside.Remove(other);
}
