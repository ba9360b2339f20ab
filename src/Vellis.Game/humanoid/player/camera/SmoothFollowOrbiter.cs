/*
 * Moves the camera each call by a share of the gap to the rig, taking position from the camera
 * place and rotation from the pivot.
 */
namespace GameCamera;

/// <summary>Draws the game camera after its place on the orbit rig.</summary>
public sealed class SmoothFollowOrbiter : Component
{
    const float MostPerFrame = 0.98f;

    public bool LockedToRig;
    public float Smoothing = 30;
    public Transform? RigCameraPosition;
    public Transform? RigPivot;

    public void ManualUpdate()
    {
        if (!LockedToRig || RigCameraPosition is null || RigPivot is null)
            return;

        // At 60 frames a second the share is 30 / 60 = 0.5; the cap holds it at 0.98 on long
        // frames.
        float speed = Scalar.Clamp(Smoothing * Clock.Delta, 0, MostPerFrame);
        Transform.Position = Vectors.Lerp(Transform.Position, RigCameraPosition.Position, speed);
        Transform.Rotation = Rotations.Slerp(Transform.Rotation, RigPivot.Rotation, speed);
    }
}
