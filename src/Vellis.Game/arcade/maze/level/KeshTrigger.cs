/// <summary>Something in a maze that reacts when the player walks into it.</summary>
public abstract class KeshTrigger : Component
{
    protected sealed override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.HasTag(KeshNames.PlayerTag))
            OnPlayerEnter();
    }

    protected abstract void OnPlayerEnter();
}
