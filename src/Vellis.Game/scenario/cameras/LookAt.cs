/// <summary>Keeps its object looking at a target.</summary>
public sealed class LookAt : Component
{
    public Transform target = null!;

    protected override void OnUpdate() => Transform.LookAt(target.Position);
}
