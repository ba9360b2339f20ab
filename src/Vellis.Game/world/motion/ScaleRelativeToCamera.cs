/// <summary>Keeps the same size on the screen however far away it is.</summary>
public sealed class ScaleRelativeToCamera : Component
{
    public float defaultScale = 1;

    Transform? gameCamera;
    Vector3 initialScale;

    /// <summary>How far in front of the camera it last was; negative behind it.</summary>
    public float dist { get; private set; }

    protected override void OnStart()
    {
        gameCamera = Camera.Main?.Transform;
        initialScale = Transform.LocalScale;
        FrameLoop.Start(loopUpdate, this);
    }

    void loopUpdate()
    {
        if (!gameCamera.Exists())
            return;

        dist = Vector3.Dot(Transform.Position - gameCamera.Position, gameCamera.Forward);
        Transform.LocalScale = initialScale * dist * defaultScale;
    }
}
