namespace OrsoloClone;

/// <summary>A lock pick: counted, not carried.</summary>
public sealed class LockpickItem : Collectable
{
    public static int lockpickCount;

    protected override void OnCollected() => lockpickCount++;
}
