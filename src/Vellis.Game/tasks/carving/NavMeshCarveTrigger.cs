/// <summary>A carving volume that rolls its own chance each time the player passes through.</summary>
public sealed class NavMeshCarveTrigger : CarveVolume
{
    public static Action<bool>? CarveToggleEvent;

    public Probability.Type chance = Probability.Type.Never0;

    protected override ref Action<bool>? Toggle => ref CarveToggleEvent;

    protected override void OnCreate() => SetUp();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player) && CanCarve && Probability.Calculate(chance))
            TryCarve();
    }
}
