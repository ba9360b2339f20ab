/// <summary>Sounds while a body moves. A sound plays out when the body slows; only complete rest cuts it.</summary>
public sealed class VelocityAudio : Component
{
    public AudioSourceRandomClip audioSourceRandom = new();
    [Nearest] public RigidBody Rigidbody = null!;

    /// <summary>The squared speed from which it sounds.</summary>
    public float Sensitivty = 0.1f;

    public void Play() => audioSourceRandom.PlayRandom();

    protected override void OnStart() => FrameLoop.Start(loopUpdate, this);

    void loopUpdate()
    {
        float squaredSpeed = Rigidbody.Velocity.LengthSquared();
        if (!Rigidbody.IsKinematic && squaredSpeed >= Sensitivty && !audioSourceRandom.isPlaying)
            Play();
        else if (squaredSpeed == 0 && audioSourceRandom.isPlaying)
            audioSourceRandom.Stop();
    }
}
