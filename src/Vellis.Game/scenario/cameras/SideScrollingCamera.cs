/*
 * Builds a chain of two followers at the start: lockedToPlayer copies the player's position but
 * not its rotation, and the zone's camera copies both from lockedToPlayer's first child. From then
 * on, each announced fixed angle switches lockedToPlayer on if it is the angle of this object's
 * FixedCamTrigger, and off otherwise.
 */
using GameCamera;

/// <summary>Makes a fixed-camera zone's camera track along beside the player.</summary>
public sealed class SideScrollingCamera : Component
{
    /// <summary>Follows the player; its first child is where the camera goes.</summary>
    public SceneObject lockedToPlayer = null!;

    FixedCamTrigger? fixedCamTrigger;

    /// <summary>
    /// Until OnStart has found the trigger the right side is null, so no real angle can switch the
    /// follower on.
    /// </summary>
    public void CameraChange(FixedCamAngle cameraAngle) =>
        lockedToPlayer.SetActive(cameraAngle.Transform == fixedCamTrigger?.FixedCamAngle?.Transform);

    protected override void OnEnable() => Message.Camera.FixedCamAngleChangeEvent += CameraChange;

    protected override void OnDisable() => Message.Camera.FixedCamAngleChangeEvent -= CameraChange;

    protected override void OnStart()
    {
        Follow(lockedToPlayer, SceneObject.FindByTag(Tags.Player)?.Transform, rotation: false);
        lockedToPlayer.SetActive(false);
        Follow(GetInChildren<Camera>(includeInactive: true)!.SceneObject, lockedToPlayer.Transform.Children[0], rotation: true);
        fixedCamTrigger = Require<FixedCamTrigger>();
    }

    static void Follow(SceneObject follower, Transform? target, bool rotation) =>
        follower.Add<FollowPositionAndRotation>(follow => (follow.target, follow.Position, follow.Rotation) = (target, true, rotation));
}
