/// <summary>Short ways to place and turn a transform.</summary>
public static class TransformExtentions
{
    public static void SetParentZero(this Transform transform, Transform? parent)
    {
        transform.SetParent(parent);
        // Follows the change of parent because local values are measured from the new one. The
        // scale is not set here.
        transform.SetPosRotLocal(Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>
    /// The angles are Euler angles, turned into a quaternion below. The zero pose set on the way is
    /// overwritten at once.
    /// </summary>
    public static void SetParent(this Transform transform, Transform? parent, Vector3 localPosition, Vector3 localAngles)
    {
        transform.SetParentZero(parent);
        transform.SetPosRotLocal(localPosition, Rotations.Euler(localAngles));
    }

    /// <summary>
    /// Copies the pose in the world, so the two coincide even under different parents. Parent and
    /// scale are not set.
    /// </summary>
    public static void SetTo(this Transform transform, Transform other) => transform.SetPose(other.Position, other.Rotation);

    public static void SetPosRotLocal(this Transform transform, Vector3 position, Quaternion rotation)
    {
        transform.LocalPosition = position;
        transform.LocalRotation = rotation;
    }

    /// <summary>
    /// Copies the numbers relative to the parent, so the two coincide in the world only if their
    /// parents do. Use SetTo to match world poses.
    /// </summary>
    public static void SetPosRotLocal(this Transform transform, Transform other) => transform.SetPosRotLocal(other.LocalPosition, other.LocalRotation);

    /// <summary>
    /// Moves along the world's axes, whichever way the transform faces. The position is a value, so
    /// a changed copy has to be assigned back; altering what the getter returns would move nothing.
    /// </summary>
    public static void AddPosX(this Transform transform, float amount) => transform.Position = transform.Position.AddX(amount);
    public static void AddPosY(this Transform transform, float amount) => transform.Position = transform.Position.AddY(amount);
    public static void AddPosZ(this Transform transform, float amount) => transform.Position = transform.Position.AddZ(amount);
    /// <summary>
    /// Moves along the parent's axes, not the transform's own: turning the transform itself does
    /// not change the direction, turning its parent does.
    /// </summary>
    public static void AddLocalPosX(this Transform transform, float amount) => transform.LocalPosition = transform.LocalPosition.AddX(amount);
    public static void AddLocalPosZ(this Transform transform, float amount) => transform.LocalPosition = transform.LocalPosition.AddZ(amount);
    /// <summary>
    /// Adds to the Z angle relative to the parent and leaves the other two angles as they were
    /// read.
    /// </summary>
    public static void AddLocalEulerZ(this Transform transform, float amount) => transform.LocalEulerAngles = transform.LocalEulerAngles.AddZ(amount);

    /// <summary>Turns to the target; with <paramref name="lockY"/> as if it stood at this transform's height.</summary>
    public static void LookAt(this Transform transform, Transform target, bool lockY) =>
        transform.LookAt(lockY ? target.Position.SetY(transform.Position.Y) : target.Position);

    /// <summary>Turns to where the target lies on this transform's own horizontal plane.</summary>
    public static void LookAtLocal(this Transform transform, Transform target) =>
        transform.LookAt(transform.ToWorldPoint(transform.ToLocalPoint(target.Position).Flat));

    /// <summary>
    /// Drops the height and puts Z in the second component: a position of (3, 5, 7) gives (3, 7),
    /// so the result's Y is a world Z.
    /// </summary>
    public static Vector2 PosXZVec2(this Transform transform) => transform.Position.XZ;
    /// <summary>
    /// Keeps three components with the height at zero, so the result is a point on the world's
    /// ground plane and not at the transform's own height.
    /// </summary>
    public static Vector3 PosXZVec3(this Transform transform) => transform.Position.Flat;
    /// <summary>
    /// Not brought back to length 1. The more the transform looks up or down, the shorter the
    /// result, down to zero when it looks straight up, so normalise it only after checking for
    /// that.
    /// </summary>
    public static Vector2 ForwardXZ(this Transform transform) => transform.Forward.XZ;
    public static float DistanceXZ(this Transform transform, Transform other) => transform.Position.Distance2d(other.Position);

    /// <summary>The forward direction turned to the right.</summary>
    public static Vector3 DirHoriz(this Transform transform, float angle) => Rotations.About(transform.Up, angle) * transform.Forward;

    /// <summary>The forward direction turned upwards.</summary>
    public static Vector3 DirVert(this Transform transform, float angle) => Rotations.About(-transform.Right, angle) * transform.Forward;

    /// <summary>
    /// The angle is subtracted so that a positive one tilts upwards, as in DirVert: from an X angle
    /// of 10, turning by 15 gives -5. Unlike DirVert, this turns the transform itself.
    /// </summary>
    public static void RotateVert(this Transform transform, float angle) => transform.EulerAngles = transform.EulerAngles.AddX(-angle);

    /// <summary>Depth first, active or not.</summary>
    public static List<SceneObject> FindObjectsByTagInChildren(this Transform transform, string tag) =>
        [.. transform.SelfAndDescendants().Skip(1).Where(child => child.HasTag(tag)).Select(child => child.SceneObject)];
}
