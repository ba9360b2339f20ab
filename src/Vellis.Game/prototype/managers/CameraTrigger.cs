/// <summary>A zone with a camera angle of its own.</summary>
public sealed class CameraTrigger : PlayerTrigger
{
    public static Action<Transform>? CameraChangeEvent;

    public Transform CameraAngle = null!;

    protected override void PlayerEntered() => CameraChangeEvent?.Invoke(CameraAngle);
}
