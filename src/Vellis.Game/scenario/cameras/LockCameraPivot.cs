/// <summary>Keeps its object at the announced pivot point, without turning it.</summary>
public sealed class LockCameraPivot : Component
{
    public Transform? LocalPivot;

    public void SetPivot(Transform newPivot) => LocalPivot = newPivot;

    protected override void OnEnable() => CameraPivotPoint.ImThePivotPointEvent += SetPivot;

    protected override void OnDisable() => CameraPivotPoint.ImThePivotPointEvent -= SetPivot;

    protected override void OnLateUpdate()
    {
        if (LocalPivot.Exists())
            Transform.Position = LocalPivot.Position;
    }
}
