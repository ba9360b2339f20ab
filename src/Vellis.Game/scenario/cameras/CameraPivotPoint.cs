/// <summary>Announces itself, once, as the point that camera pivots follow.</summary>
public sealed class CameraPivotPoint : Component
{
    public static event Action<Transform>? ImThePivotPointEvent;

    protected override void OnStart() => ImThePivotPointEvent?.Invoke(Transform);
}
