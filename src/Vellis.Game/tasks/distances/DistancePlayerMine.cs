namespace NavDist;

/// <summary>
/// Has the scene's <see cref="DistancePlayerMaster"/> keep its straight and walking distance to the player up to date.
/// </summary>
public sealed class DistancePlayerMine : DistanceItem
{
    public static Action<DistancePlayerMine, bool>? RegisterEvent;
    public static Action<DistancePlayerMine>? UpdatedEvent;

    public void Updated()
    {
        UpdateDistance.Invoke();
        UpdatedEvent?.Invoke(this);
    }

    protected override void OnStart()
    {
        TransformToMonitor ??= Transform;
        DistanceVector3 = DistanceNavMesh = MaxDistance;
        RegisterEvent?.Invoke(this, true);
    }
}
