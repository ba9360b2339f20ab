namespace GameCamera;

/// <summary>A volume that announces the view of the marker camera among its children while the player stands in it.</summary>
public sealed class FixedCamTrigger : Component
{
    public bool followPlayer;
    public bool zoom;
    public bool lockPos;
    public bool lockRot;

    Collider? player;

    public FixedCamAngle? FixedCamAngle { get; private set; }

    protected override void OnStart() => SetUp();

    protected override void OnTriggerStay(Collider other)
    {
        if (FixedCamAngle is null || player is null)
            SetUp();

        if (other == player && FixedCamAngle is not null)
            Message.Camera.FixedCamAngleChangeEvent?.Invoke(FixedCamAngle);
    }

    void SetUp()
    {
        player = SceneObject.FindByTag(Tags.Player)?.Get<Collider>();
        if (GetInChildren<Camera>(includeInactive: true) is { } marker)
            FixedCamAngle = new FixedCamAngle(marker.Transform, marker.FieldOfView, followPlayer, zoom, lockPos, lockRot);
    }
}
