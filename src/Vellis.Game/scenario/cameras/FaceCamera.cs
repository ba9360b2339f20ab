/// <summary>Keeps its object turned the way a target is.</summary>
public sealed class FaceCamera : Component
{
    public Transform target = null!;

    protected override void OnStart() => FrameLoop.Start(() => Transform.Rotation = target.Rotation, this);
}
