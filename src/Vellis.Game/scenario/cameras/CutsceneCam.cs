/// <summary>Takes the main camera to authored angles, and gives it back to the player afterwards.</summary>
public sealed class CutsceneCam : Component
{
    Transform? target;
    Camera cam = null!;
    CamAngle? angle;

    public void AngleChange(CamAngle? next)
    {
        // Null ends the cutscene. Both fields are cleared so that Hold stops writing to the camera
        // once the player has it back.
        if (next is null)
        {
            (target, angle) = (null, null);
            Message.Player.GameCamToggleEvent?.Invoke(true);
            return;
        }

        Message.Player.GameCamToggleEvent?.Invoke(false);
        cam.Transform.SetTo(next.Transform);
        cam.FieldOfView = next.FieldOfView;
        (target, angle) = (next.LockTarget, next);
    }

    protected override void OnCreate()
    {
        cam = Camera.Main!;
        // Runs late in the frame, so that the locks have their say after whatever moved the camera
        // in an earlier segment.
        FrameLoop.Start(Hold, this, Segment.Late);
    }

    protected override void OnEnable() => Message.Camera.CamAngleChangeEvent += AngleChange;

    protected override void OnDisable() => Message.Camera.CamAngleChangeEvent -= AngleChange;

    void Hold()
    {
        var view = cam.Transform;
        if (target.Exists())
            view.LookAt(target.Position);
        if (!angle.Exists())
            return;

        if (angle.LockPos)
            view.Position = angle.Transform.Position;
        // Comes after LookAt, so an angle with both a lock target and LockRot ends each frame with
        // the angle's own rotation.
        if (angle.LockRot)
            view.Rotation = angle.Transform.Rotation;
    }
}
