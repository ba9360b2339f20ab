/// <summary>A gun with a single nail, which it takes back once the nail has flown far enough.</summary>
public abstract class NailgunBase(float defaultNailSpeed) : Component
{
    public float nailSpeed = defaultNailSpeed;

    /// <summary>The nail's local Z beyond which it is taken back.</summary>
    public float resetDist = 10;

    public Transform fireOrigin = null!;
    public Projectile nail = null!;

    SoundSource? fireAudio;

    protected override void OnStart() => fireAudio = GetInChildren<SoundSource>(includeInactive: true);

    protected void loopUpdate()
    {
        if (nail.Transform.LocalPosition.Z > resetDist)
            reset();
    }

    protected virtual void reset()
    {
        nail.Stop();
        nail.Transform.SetTo(fireOrigin);
    }

    protected void Shoot()
    {
        fireAudio?.Play();
        nail.Speed = nailSpeed;
        nail.Fire();
    }
}
