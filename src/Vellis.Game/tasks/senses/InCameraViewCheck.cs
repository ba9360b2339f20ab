namespace GameCamera;

/// <summary>Answers view queries for the game's camera.</summary>
public sealed class InCameraViewCheck : Component
{
    public bool testMe;

    readonly LayerMask layers = LayerMask.Of(
        LayerNames.Wall, LayerNames.Ground, LayerNames.Furniture, LayerNames.BlockSightCollider, LayerNames.Door, LayerNames.Agent);

    Camera? camera;

    public void CheckView(InCameraView query)
    {
        camera ??= Require<Camera>();
        Log.Info("checking");
        query.Result = InCameraView.IsSeen(camera, Transform.Position, query.Position, query.Collider, layers, testMe);
        if (testMe)
            Log.Info(query.Result.ToString());
    }

    protected override void OnEnable() => Message.Camera.InCameraViewCheckEvent += CheckView;

    protected override void OnDisable() => Message.Camera.InCameraViewCheckEvent -= CheckView;
}
