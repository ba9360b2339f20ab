/// <summary>Keeps its camera's field of view the same as another's.</summary>
public sealed class CameraFovMatch : Component
{
    public Camera cameraToMatch = null!;

    protected override void OnStart()
    {
        var camera = Require<Camera>();
        FrameLoop.Start(() => camera.FieldOfView = cameraToMatch.FieldOfView, this);
    }
}
