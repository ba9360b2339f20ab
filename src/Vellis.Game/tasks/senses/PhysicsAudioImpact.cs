/// <summary>A prop that clatters when it hits something, loud enough for the enemy to hear.</summary>
public sealed class PhysicsAudioImpact : Component
{
    // Props drop into place while the scene loads, and should do so in silence.
    const float SettleTime = 1;

    public AudioSourceRandomClip audioSourceRandom = null!;
    public float AlertRange = 4;
    public float winddownTime = 0.25f;
    public bool dontMuteStart;

    bool isBusy;

    protected override void OnStart()
    {
        if (!dontMuteStart)
            audioSourceRandom.mute = true;

        Scheduler.After(SettleTime, () => audioSourceRandom.mute = false, this);
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        if (isBusy)
            return;

        isBusy = true;
        audioSourceRandom.PlayRandom();
        if (!audioSourceRandom.mute)
            Message.Detectable.NoiseMadeEvent?.Invoke(Transform.Position, AlertRange);

        Scheduler.After(winddownTime, () => isBusy = false, this);
    }
}
