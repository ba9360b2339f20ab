namespace GameCamera;

/// <summary>A view that a level offers to the fixed camera. A field of view of 0 leaves the camera's as it is.</summary>
public sealed record FixedCamAngle(Transform Transform, float FieldOfView, bool FollowPlayer, bool Zoom, bool LockPos, bool LockRot);
