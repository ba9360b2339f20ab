/// <summary>A carving volume that its <see cref="ProbabilityTrigger"/> fires.</summary>
public sealed class nNavMeshCarveTrigger : CarveVolume, ITriggerable
{
    public static Action<bool>? CarveToggleEvent;

    protected override ref Action<bool>? Toggle => ref CarveToggleEvent;

    public void Trigger() => TryCarve();

    protected override void OnStart() => SetUp();
}
