/// <summary>A swinging door that creaks, at most once a second, when it is pushed fast.</summary>
public sealed class Doors : Component
{
    const float CreakSpeed = 1;
    const float CreakSeconds = 1;

    [Nearest] public RigidBody door = null!;
    public bool Locked;
    /// <summary>
    /// The door's speed at the latest update, in whatever direction it swings.
    /// </summary>
    [Runtime] public float moving;
    [Nearest] public SoundSource audioSource = null!;
    public SoundClip?[] audioClip = new SoundClip?[1];
    public float pitchMin = 0.5f;
    public float pitchMax = 0.8f;
    public float Volume = 1;
    public SoundAlert? SoundAlertMine;
    /// <summary>
    /// Marks the pause between creaks, not the sound itself: it ends after CreakSeconds, however
    /// long the clip is.
    /// </summary>
    [Runtime] public bool isPlaying;

    /// <summary>Whether it was the player, and not an agent, who last bumped into it.</summary>
    [Runtime] public bool PlayerHit;

    protected override void OnStart()
    {
        audioSource.Volume = Volume;
        if (!Locked)
            return;

        // A locked door no longer yields to pushes, and with the component disabled its speed is
        // not watched either.
        door.IsKinematic = true;
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        moving = door.Velocity.Length();
        if (moving > CreakSpeed && !isPlaying)
            Creak();
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        // Contact with anything else leaves the last answer standing.
        if (contact.Collider.HasTag(Tags.Player))
            PlayerHit = true;
        else if (contact.Collider.HasTag(Tags.Agent))
            PlayerHit = false;
    }

    void Creak()
    {
        isPlaying = true;
        Scheduler.After(CreakSeconds, () => isPlaying = false, this);
        // An empty list gives no clip, yet the pause and the alert below still take place.
        audioSource.Clip = audioClip.Length > 0 ? audioClip[Chance.Range(0, audioClip.Length)] : null;
        // A random pitch, by default between 0.5 and 0.8, keeps repeated creaks from sounding
        // alike.
        audioSource.Pitch = Chance.Range(pitchMin, pitchMax);
        audioSource.Play();
        SoundAlertMine?.SendAlert();
    }
}
