/// <summary>A pickup that adds to the contestant's copies.</summary>
public sealed class ExtraLifeItem : Component
{
    public static event Action<int>? ExtraLiveEvent;

    public int count = 1;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player) || ExtraLiveEvent is not { } credit)
            return;

        credit(count);
        SceneObject.SetActive(false);
    }
}
