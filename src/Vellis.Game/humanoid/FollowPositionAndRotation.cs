/// <summary>Glues its object to another, at once or with some lag.</summary>
public sealed class FollowPositionAndRotation : Component
{
    public enum UpdateType
    {
        EachFrame,
        AfterFrame,
        EachPhysicsStep,
    }

    public Transform? target;
    public bool Position;
    public bool Rotation;

    /// <summary>In world space.</summary>
    public Vector3 offset;

    /// <summary>The share of the gap closed in a second; 0 snaps.</summary>
    public float Smoothing;

    public UpdateType UpdateMine;

    protected override void OnUpdate() => Follow(UpdateType.EachFrame, Clock.Delta);

    protected override void OnLateUpdate() => Follow(UpdateType.AfterFrame, Clock.Delta);

    protected override void OnPhysicsStep() => Follow(UpdateType.EachPhysicsStep, Clock.PhysicsDelta);

    void Follow(UpdateType moment, float delta)
    {
        if (moment != UpdateMine || !target.Exists())
            return;

        float share = Smoothing <= 0 ? 1 : Smoothing * delta;
        if (Position)
            Transform.Position = Vectors.Lerp(Transform.Position, target.Position + offset, share);

        if (Rotation)
            Transform.Rotation = Rotations.Slerp(Transform.Rotation, target.Rotation, share);
    }
}
