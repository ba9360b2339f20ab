namespace GameCamera;

/// <summary>Answers view queries for the game's camera.</summary>
public sealed class InCameraViewCheck : Component
{
    /// <summary>The rig whose game camera is asked; without one, the camera on this object.</summary>
    public gcReferences? r;

    public bool testMe;

    readonly LayerMask layers = LayerMask.Of(
        LayerNames.Wall, LayerNames.Ground, LayerNames.Furniture, LayerNames.BlockSightCollider, LayerNames.Door, LayerNames.Agent);

    Camera? camera;

    public void CheckView(InCameraView query)
    {
        camera ??= r.Exists() ? r.GameCam : Require<Camera>();
        Log.Info("checking");
        query.Result = InCameraView.IsSeen(camera, Transform.Position, query.Position, query.Collider, layers, testMe);
        if (testMe)
            Log.Info(query.Result.ToString());
    }

    protected override void OnEnable() => Message.Camera.InCameraViewCheckEvent += CheckView;

    protected override void OnDisable() => Message.Camera.InCameraViewCheckEvent -= CheckView;
}
