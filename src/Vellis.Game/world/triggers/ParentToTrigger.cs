/// <summary>Carries the player along while they are inside, as on a moving platform.</summary>
public sealed class ParentToTrigger : Component
{
    protected override void OnTriggerStay(Collider other)
    {
        if (other.HasTag(Tags.Player) && other.Transform.Parent != Transform)
            other.Transform.SetParent(Transform);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Player))
            other.Transform.SetParent(null);
    }
}
