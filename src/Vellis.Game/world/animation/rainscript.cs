/// <summary>Bursts the particles of its emitter that have too long to live, leaving a splash where each one was.</summary>
public sealed class rainscript : Component
{
    /// <summary>The seconds of remaining life above which a particle bursts.</summary>
    public float burstEnergy = 10;

    public Template? explosionObject;

    ParticleEmitter _ps_system = null!;
    Particle[] _keepParticles = [];

    protected override void OnStart() => _ps_system = Require<ParticleEmitter>();

    protected override void OnLateUpdate()
    {
        if (_keepParticles.Length < _ps_system.Count)
            _keepParticles = new Particle[Math.Max(_ps_system.Count, _ps_system.MaxParticles)];

        int kept = 0;
        foreach (Particle particle in _ps_system.Particles)
        {
            if (particle.RemainingLifetime <= burstEnergy)
                _keepParticles[kept++] = particle;
            else
                explosionObject?.Spawn(_ps_system.Local ? Transform.ToWorldPoint(particle.Position) : particle.Position, Quaternion.Identity);
        }

        _ps_system.SetParticles(_keepParticles.AsSpan(0, kept));
    }
}
