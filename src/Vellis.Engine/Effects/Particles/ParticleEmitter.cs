namespace Vellis.Engine;

/// <summary>Throws small camera-facing pictures along its object's +Z axis. Playing it also plays the emitters below it.</summary>
public sealed class ParticleEmitter : ShapeRenderer
{
    const float PrewarmStep = 0.1f;

    public bool PlayOnEnable = true;
    public bool Loop = true;

    /// <summary>Starts as if it had been running for a whole lifetime.</summary>
    public bool Prewarm;

    /// <summary>Destroys the object once it has played and its last particle has died.</summary>
    public bool DestroyWhenDone;

    /// <summary>Seconds of one play-through.</summary>
    public float Duration = 1;

    /// <summary>Particles a second, and particles at the start of each play-through.</summary>
    public float Rate;
    public int Burst;
    public int MaxParticles = 100;

    /// <summary>Particles are born anywhere in a box of this size.</summary>
    public Vector3 Box;

    /// <summary>Degrees by which a particle's direction may stray; 180 is every way.</summary>
    public float Cone = 20;
    public Spread Lifetime = new(1, 1);
    public Spread Speed = new(1, 1);
    public Spread Size = new(0.1f, 0.1f);

    /// <summary>Degrees a second.</summary>
    public Spread Spin;

    /// <summary>A particle's size at death over its size at birth.</summary>
    public float Growth = 1;
    public Color Color = Color.White;
    public Color? EndColor;

    /// <summary>The shares of its life over which a particle appears and disappears.</summary>
    public float FadeIn;
    public float FadeOut = 0.3f;

    /// <summary>A multiple of the world's gravity.</summary>
    public float Gravity;
    public float Drag;

    /// <summary>Metres a second of aimless drifting.</summary>
    public float Sway;

    /// <summary>Seconds of travel over which a particle is smeared into a streak.</summary>
    public float Streak;

    /// <summary>Pictures side by side in the texture; each particle shows one of them.</summary>
    public int Pictures = 1;

    /// <summary>Carries its particles along instead of leaving them behind in the world.</summary>
    public bool Local;

    /// <summary>Keeps <see cref="Box"/> filled round the main camera wherever that goes, as weather does.</summary>
    public bool SurroundsCamera;

    /// <summary>Volumes that the particles do not show in, such as the insides of buildings under weather.</summary>
    public List<Collider> Shelters = [];

    Particle[] particles = [];
    Bounds spread;
    float time;
    float owed;
    bool hasPlayed;

    public bool IsPlaying { get; private set; }
    public int Count { get; private set; }

    /// <summary>The live particles, oldest first, to read or to change in place.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, Count);

    public override bool IsDiffuse => true;

    public override Bounds Bounds => Count == 0 ? Bounds.Around(Transform.Position, default)
        : (Local ? spread.Transformed(Transform.LocalToWorld) : spread).Grown(Size.Max * MathF.Max(Growth, 1) + Streak * Speed.Max);

    public void Play() => WithChildren(static emitter => emitter.Begin());

    /// <summary>Stops emitting; live particles go on until they die.</summary>
    public void Stop() => WithChildren(static emitter => emitter.IsPlaying = false);

    public void Clear() => WithChildren(static emitter => emitter.Count = 0);

    public void Emit(int count)
    {
        if (particles.Length < MaxParticles)
            Array.Resize(ref particles, MaxParticles);
        for (int i = 0; i < count && Count < MaxParticles; i++)
        {
            particles[Count] = Born();
            spread = (Count == 0 ? Bounds.Empty : spread).Including(particles[Count].Position);
            Count++;
        }
    }

    /// <summary>Replaces the live particles.</summary>
    public void SetParticles(ReadOnlySpan<Particle> live)
    {
        Emit(0);
        Count = Math.Min(live.Length, MaxParticles);
        live[..Count].CopyTo(particles);
        Move(0);
    }

    public override void Write(TriangleList triangles, in CameraView view)
    {
        var toWorld = Local ? Transform.LocalToWorld : Matrix4x4.Identity;
        foreach (ref readonly var particle in Particles)
        {
            float age = particle.Age;
            float half = particle.Size * float.Lerp(1, Growth, age) / 2;
            var position = Vector3.Transform(particle.Position, toWorld);
            if (IsSheltered(position))
                continue;

            var (sine, cosine) = MathF.SinCos(particle.Angle);
            var up = (view.Up * cosine - view.Right * sine) * half;
            var right = (view.Right * cosine + view.Up * sine) * half;
            if (Streak > 0)
            {
                var travel = Vector3.TransformNormal(particle.Velocity, toWorld) * (Streak / 2);
                right = Vector3.Cross(travel, view.Forward).Normalized * half;
                up = travel + Vector3.Cross(view.Forward, right);
            }

            // A puff right at the lens would cover the whole picture for nothing, so it thins out there.
            float nearness = view.IsOrthographic || Local ? 1 : Scalar.Clamp01(Vector3.Dot(position - view.Position, view.Forward) / half - 1);
            var color = Color.Lerp(Color, EndColor ?? Color, age);
            color.A *= nearness * MathF.Min(1, MathF.Min((age + 1e-4f) / (FadeIn + 1e-4f), (1 - age) / (FadeOut + 1e-4f)));
            if (color.A > 0)
                triangles.AddQuad(position, right, up, Sprite.CellOf(Pictures, 1, (int)(particle.Seed * Pictures)), color);
        }
    }

    bool IsSheltered(Vector3 position)
    {
        foreach (var shelter in Shelters)
        {
            if (shelter.Exists() && shelter.Bounds.Contains(position))
                return true;
        }

        return false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = false;
        Count = 0;
    }

    protected override void OnLateUpdate()
    {
        Advance(Clock.Delta);
        if (DestroyWhenDone && hasPlayed && !IsPlaying && Count == 0)
            SceneObject.Destroy();
    }

    void WithChildren(Action<ParticleEmitter> act)
    {
        foreach (var emitter in GetAllInChildren<ParticleEmitter>())
            act(emitter);
    }

    void Begin()
    {
        if (IsPlaying && Loop)
            return;

        (IsPlaying, hasPlayed, time, owed) = (true, true, 0, 0);
        Emit(Burst);
        for (float warmed = 0; Prewarm && warmed < Lifetime.Max; warmed += PrewarmStep)
            Advance(PrewarmStep);
    }

    void Advance(float seconds)
    {
        if (Count > 0)
            Move(seconds);
        if (!IsPlaying)
            return;

        owed += Rate * seconds;
        Emit((int)owed);
        owed %= 1;
        time += seconds;
        if (time < Duration)
            return;

        (time, IsPlaying) = (0, Loop);
        Emit(Loop ? Burst : 0);
    }

    void Move(float seconds)
    {
        var gravity = Physics.Gravity * (Gravity * seconds);
        gravity = Local ? Transform.ToLocalDirection(gravity) : gravity;
        float kept = MathF.Max(1 - Drag * seconds, 0);
        var middle = SurroundsCamera ? Camera.Main?.Transform.Position : null;
        int alive = 0;
        spread = Bounds.Empty;
        foreach (var old in Particles)
        {
            var particle = old;
            particle.RemainingLifetime -= seconds;
            if (particle.RemainingLifetime <= 0)
                continue;

            particle.Velocity = (particle.Velocity + gravity) * kept;
            particle.Position += (particle.Velocity + (Sway > 0 ? Drift(particle) * Sway : default)) * seconds;
            particle.Angle += particle.Spin * seconds;
            if (middle is { } eye)
                particle.Position -= Vector3.Round((particle.Position - eye) / Vector3.Max(Box, Vector3.One)) * Box;
            spread = spread.Including(particle.Position);
            particles[alive++] = particle;
        }

        Count = alive;
    }

    /// <summary>A smooth to and fro on each axis, made of parabolas because they are cheaper than sines.</summary>
    static Vector3 Drift(in Particle particle)
    {
        var phase = new Vector3(0.21f, 0.13f, 0.17f) * particle.RemainingLifetime + new Vector3(7, 13, 29) * particle.Seed;
        var turn = phase - Vector3.Round(phase);
        return turn * (new Vector3(0.5f) - Vector3.Abs(turn)) * new Vector3(16, 5, 16);
    }

    Particle Born()
    {
        var chance = Chance.Picture;
        var place = Box * new Vector3(chance.Value - 0.5f, chance.Value - 0.5f, chance.Value - 0.5f);
        float ahead = chance.Range(MathF.Cos(Cone * Scalar.ToRadians), 1);
        var (sine, cosine) = MathF.SinCos(chance.Range(0, MathF.Tau));
        var velocity = new Vector3(new Vector2(sine, cosine) * MathF.Sqrt(1 - ahead * ahead), ahead) * Speed.Pick();
        float lifetime = MathF.Max(Lifetime.Pick(), 0.001f);
        return new Particle
        {
            Position = Local ? place : Transform.Position + (SurroundsCamera ? place : Transform.Rotation * place),
            Velocity = Local ? velocity : Transform.Rotation * velocity,
            Size = Size.Pick(),
            Angle = Spin == default ? 0 : chance.Range(0, MathF.Tau),
            Spin = Spin.Pick() * Scalar.ToRadians,
            Lifetime = lifetime,
            RemainingLifetime = lifetime,
            Seed = chance.Value,
        };
    }
}
