/// <summary>A trigger volume that heeds the player alone.</summary>
public abstract class PlayerTrigger : Component
{
    protected abstract void PlayerEntered();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
            PlayerEntered();
    }
}
