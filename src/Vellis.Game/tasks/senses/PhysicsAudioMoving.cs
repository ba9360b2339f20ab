/// <summary>A prop that scrapes or rolls while it moves. The enemy hears it where the player, who pushes it, stands.</summary>
public sealed class PhysicsAudioMoving : Component
{
    public bool SendAlertNoise;
    public float minVelocityMagnitude = 0.1f;
    public float alertRadius = 4;
    public AudioSourceVariable audioSourceVariable = null!;
    public SoundClip[] audioClips = [];

    [Nearest] public RigidBody rigidbody = null!;

    Transform? player;

    protected override void OnStart()
    {
        // Looked up once; if nothing carries the tag at that moment, player stays null and the
        // prop sounds without raising a noise.
        player = SceneObject.FindByTag(Tags.Player)?.Transform;
        if (audioClips.Length == 0)
            Log.Error($"{SceneObject.Name} has no sounds to move with");
        else
            FrameLoop.Start(loopUpdate, this);
    }

    /// <summary>
    /// The noise goes out only when a clip is started, not on each pass, so steady movement does
    /// not flood the listeners.
    /// </summary>
    void loopUpdate()
    {
        // The comparison is strict: with the default 0.1, a speed of 0.05 stops the sound and
        // exactly 0.1 keeps it.
        if (rigidbody.Velocity.Length() < minVelocityMagnitude)
        {
            audioSourceVariable.Stop();
        }
        else if (!audioSourceVariable.isPlaying)
        {
            audioSourceVariable.Play(audioClips.Random());
            if (SendAlertNoise && player.Exists())
                Message.Detectable.NoiseMadeEvent?.Invoke(player.Position, alertRadius);
        }
    }
}
