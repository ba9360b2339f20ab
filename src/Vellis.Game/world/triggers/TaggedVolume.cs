/// <summary>A trigger volume that answers one tag, and then is busy for a while.</summary>
public abstract class TaggedVolume : Component
{
    public Tags.Type tagToTrigger;

    /// <summary>Seconds from the contact to its event.</summary>
    public float delay;

    /// <summary>Seconds that the volume stays busy after a contact.</summary>
    public float windDown;

    public bool isBusy;

    protected bool IsTagged(Collider other) => other.HasTag(Enum.GetName(tagToTrigger)!);

    /// <summary>Only a tagged collider makes the volume busy, so that a prop lying in it cannot swallow the player's entry.</summary>
    protected bool TryAccept(Collider other)
    {
        if (isBusy || !IsTagged(other))
            return false;

        isBusy = true;
        Scheduler.After(windDown, () => isBusy = false, this);
        return true;
    }
}
