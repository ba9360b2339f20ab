/// <summary>Cuts to the angle of each <see cref="CameraTrigger"/> that the player enters.</summary>
public sealed class FixedCamera : Component
{
    public void NewAngle(Transform angle) => Transform.SetTo(angle);

    protected override void OnEnable() => CameraTrigger.CameraChangeEvent += NewAngle;

    protected override void OnDisable() => CameraTrigger.CameraChangeEvent -= NewAngle;
}
