/// <summary>A hinged door that creaks while it swings, and that can be held shut.</summary>
public sealed class Door : Component
{
    const float CreakSpeedSquared = 0.1f;

    public AudioSourceVariable audioSource = new();

    /// <summary>
    /// Holds a lock set before the body is found; OnCreate then assigns it through the property so
    /// that it reaches the body.
    /// </summary>
    bool isLocked;
    RigidBody? door;

    public bool IsLocked
    {
        get => isLocked;
        set
        {
            isLocked = value;
            if (door is null)
                return;

            door.IsKinematic = value;
            door.UseGravity = !value;
        }
    }

    protected override void OnCreate()
    {
        // Looks through inactive objects too, then takes the first hinge whose own object is
        // switched on, so a door under a hidden parent still counts.
        door = GetAllInChildren<HingeJoint>(includeInactive: true)
            .FirstOrDefault(hinge => hinge.SceneObject.IsActiveSelf)?.Get<RigidBody>();
        if (door is null)
            return;

        IsLocked = isLocked;
        FrameLoop.Start(Creak, this, Segment.Slow);
    }

    void Creak()
    {
        // The speed is compared squared, so 0.1 means about 0.32 units a second.
        if (door is { IsKinematic: false } && door.Velocity.LengthSquared() > CreakSpeedSquared && !audioSource.isPlaying)
            audioSource.Play();
    }
}
