/// <summary>Spatters blood along its own forward direction, each time it is enabled and whenever it is told to.</summary>
public sealed class SpawnBloodDecalRaycastComponent : Component
{
    public SpawnBloodDecalRaycast spawner = new();

    public void Spawn() => spawner.Spawn(Transform.Position, Transform.Forward);

    protected override void OnEnable() => Spawn();
}
