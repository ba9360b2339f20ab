namespace Vellis.Dev;

/// <summary>
/// The Vellis as a player knows it: seen when some of its body is in the picture, unhidden and lit or near; heard by the
/// loudness and balance at the ears of the sounds that it makes; and, between those, remembered where it was last made out,
/// with a doubt that grows as it could have walked on. It never reads where the Vellis is, nor its mind. A deaf one hears
/// nothing, and has only the picture: the Vellis itself, and the static that breaks it up when the Vellis is near.
/// </summary>
public sealed class Perceiver : Foe, IDisposable
{
    // What a player who cannot hear learns the static to mean: that it is within a short walk, though not which way.
    const float StaticNear = 8;

    // How a player learns to read the ticking and the steps: loud is near, and silence is at least this far.
    const float Earshot = 14;
    const float Faintest = 0.025f;
    const float NearSight = 3;
    const float Lit = 0.09f;
    const float FewestPixels = 10;
    const float PictureLines = 360;
    const float Pace = 1.6f;
    const float WidestPan = 0.8f;
    const int BodyPoints = 7;
    const float Break = 1.5f;
    const float CloseBy = 6;

    static readonly LayerMask Screens = LayerMask.Of("Wall", "Ground", "Ceiling", "Door", "BlockSight", "Furniture");
    static readonly LayerMask Shade = LayerMask.Of("Wall", "Ground", "Ceiling", "Door");

    readonly List<HeardSound> heard = [];
    SkinnedMeshRenderer? body;
    Vector3 guess;
    float fixedAt = float.NegativeInfinity;
    float huntHeardAt = float.NegativeInfinity;
    float voiceHeardAt = float.NegativeInfinity;
    float noticedSince;

    public Perceiver(bool deaf = false)
    {
        Deaf = deaf;
        Stage.Stepped += Notice;
    }

    public bool Deaf { get; }

    public void Dispose() => Stage.Stepped -= Notice;

    public float LastSeen { get; private set; } = float.NegativeInfinity;
    public float LastHeard { get; private set; } = float.NegativeInfinity;

    /// <summary>When its footsteps were last heard: ticking alone may come from where it stands still.</summary>
    public float StepsHeardAt { get; private set; } = float.NegativeInfinity;

    /// <summary>Seconds since it was last seen or heard.</summary>
    public float SinceNoticed => Clock.Time - MathF.Max(LastSeen, LastHeard);

    /// <summary>Seconds for which it has been in sight or earshot with no break of more than a moment; 0 while it is not.</summary>
    public float Warned => SinceNoticed > Break ? 0 : Clock.Time - noticedSince;

    public bool IsSeen => Clock.Time - LastSeen < 0.05f;
    public bool IsHeard => Clock.Time - LastHeard < 0.2f;

    /// <summary>Its loudest sound just now, as walking metres; far beyond earshot when it is silent.</summary>
    public float HeardDistance { get; private set; } = float.MaxValue;

    public override Vector3 Position => guess;
    public override bool IsAwake => fixedAt > float.NegativeInfinity || LastHeard > float.NegativeInfinity;
    // With no chase music to go by, a player who has just seen it takes it to be after them.
    public override bool IsHunting => Deaf ? Clock.Time - LastSeen < 3 : Clock.Time - huntHeardAt < 1.5f;
    // In a chase there is no telling whether it still has the player in sight while it is close behind.
    public override bool SeesPlayer => IsHunting && (Clock.Time - LastSeen < 1 || IsHeard && HeardDistance < 7);
    public override bool IsAtEase => !IsHunting && Clock.Time - voiceHeardAt > 10 && WalkFrom(Ears.Position) > 8;
    public override bool Creeps => IsHeard && HeardDistance < CloseBy && Clock.Time - LastSeen > 1;
    public override bool IsOnToHiding => IsHunting && WalkFrom(Ears.Position) < 3.5f;

    // A long silence is as good as a long way off.
    public override bool IsClear(Vector3 place) => IsAtEase && (SinceNoticed > 6 || WalkFrom(place) > 12);

    static Transform Ears => SoundListener.Current!.Transform;

    /// <summary>How far it could have gone since it was last made out.</summary>
    float Doubt => MathF.Max(0, Clock.Time - fixedAt) * Pace;

    public override float WalkFrom(Vector3 place)
    {
        if (!IsAwake)
            return float.MaxValue;

        var walk = fixedAt > float.NegativeInfinity ? MathF.Max(0, base.WalkFrom(place) - Doubt) : float.MaxValue;

        // Loudness is a surer measure than a guessed place, which may lie behind the wrong wall; the static alone says how
        // near, and nothing of where.
        if (IsHeard)
            walk = Clock.Time - fixedAt > Break
                ? HeardDistance + Vector3.Distance(place, Ears.Position)
                : MathF.Min(walk, HeardDistance + Vector3.Distance(place, Ears.Position));

        // What cannot be heard is at least out of earshot of the ears.
        if (!IsHeard && !IsSeen)
            walk = MathF.Max(walk, Earshot - Vector3.Distance(place, Ears.Position));
        return walk;
    }

    void Notice()
    {
        if (Scenes.Active?.Name != "House" || SoundListener.Current == null)
            return;

        if (Deaf)
            WatchStatic();
        else
            Listen();
        if (Clock.Frame % 2 == 0)
            Look();
    }

    void Look()
    {
        if (!body.Exists())
            body = SceneObject.FindByTag(Tags.Enemy)?.GetInChildren<SkinnedMeshRenderer>();
        if (body == null || !body.SceneObject.IsActive || Camera.Main is not { } camera || body.Bones.Length == 0)
            return;

        var eye = camera.Transform.Position;
        var bones = body.Bones;
        for (var i = 0; i < BodyPoints; i++)
        {
            var point = bones[i * (bones.Length - 1) / (BodyPoints - 1)].Position;
            var onScreen = camera.WorldToViewport(point);
            var distance = Vector3.Distance(eye, point);
            if (onScreen.Z <= camera.Near || onScreen.X is < 0 or > 1 || onScreen.Y is < 0 or > 1 || distance > Atmosphere.Current.SightDistance)
                continue;

            // Too small to be made out at the picture's few lines, or too dark once the fog has swallowed its share.
            var pixels = 2.1f / (distance * 2 * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2)) * PictureLines;
            if (pixels < FewestPixels || distance > NearSight && Light(point) * Atmosphere.Current.Clearness(distance) < Lit)
                continue;
            if (Physics.Linecast(eye, point, out _, Screens, hitTriggers: false))
                continue;

            MadeOut();
            LastSeen = Clock.Time;
            Fix(point with { Y = point.Y - 1 });
            return;
        }
    }

    void Listen()
    {
        Playback.Listen(heard);
        var (loudest, ears) = (0f, Ears);
        foreach (var sound in heard)
        {
            var name = sound.Clip.AssetName;
            if (sound.Loudness < Faintest)
                continue;
            if (name.StartsWith("music/chase") || name.StartsWith("stingers/spotted"))
            {
                huntHeardAt = Clock.Time;
                Heard();
                continue;
            }
            if (!name.StartsWith("vellis/"))
                continue;
            if (!name.Contains("tick") && !name.Contains("step") && !name.Contains("breath"))
                voiceHeardAt = Clock.Time;
            if (name.Contains("step"))
                StepsHeardAt = Clock.Time;

            // Its static says that it is near, though not where.
            if (sound.Source.Spatial < 0.5f)
                Heard();
            if (sound.Source.Spatial < 0.5f || sound.Loudness <= loudest)
                continue;

            loudest = sound.Loudness;
            // Muffled by walls, or by a long way round, it sounds farther off than it is, as it would to a player.
            var distance = Distance(sound.Loudness, sound.Source);
            HeardDistance = distance;

            // The balance says how far to one side; whether it is ahead or behind, the house and the last guess tell.
            var side = Math.Clamp(sound.Balance / WidestPan, -1, 1);
            var ahead = MathF.Sqrt(1 - side * side);
            var (front, back) = (Way(ears, side, ahead), Way(ears, side, -ahead));
            var candidates = (Vector3[])[ears.Position + front * distance, ears.Position + back * distance];
            var pick = IsAwake && Clock.Time - fixedAt < 3
                ? candidates.MinBy(point => Vector3.Distance(point, guess))
                : candidates.MinBy(point => MathF.Abs((Route(ears.Position, point)?.Length ?? 99) - distance));
            Heard();
            if (Clock.Time - LastSeen > 0.5f)
                Fix(NavMesh.FindNearest(pick, 4, out var floor) ? floor.Position : pick);
        }
        if (loudest == 0)
            HeardDistance = float.MaxValue;
    }

    // The static as the picture draws it; the option that turns it off leaves a deaf player nothing to go by.
    void WatchStatic()
    {
        var shown = false;
        foreach (var effect in ImageEffect.All)
            shown |= effect is VHSPostProcessEffectModified { Strength: > 0 } noise && (noise.Camera == null || noise.Camera == Camera.Main);
        if (shown)
        {
            Heard();
            HeardDistance = StaticNear;
        }
        else if (!IsHeard)
        {
            HeardDistance = float.MaxValue;
        }
    }

    void Heard()
    {
        MadeOut();
        LastHeard = Clock.Time;
    }

    // A warning runs from the moment that it was made out after a break, whether by sight or sound.
    void MadeOut()
    {
        if (SinceNoticed > Break)
            noticedSince = Clock.Time;
    }

    void Fix(Vector3 place)
    {
        guess = place;
        fixedAt = Clock.Time;
    }

    static Vector3 Way(Transform ears, float side, float ahead) => (ears.Right * side + ears.Forward.Flat.Normalized * ahead).Flat.Normalized;

    // The distance at which the sound, played whole, would fall to this level by the engine's fall-off: how loud each of its
    // sounds is up close is what a player learns first.
    static float Distance(float level, SoundSource source)
    {
        if (level >= 1)
            return source.MinDistance;
        var (near, far) = (source.MinDistance, source.MaxDistance);
        for (var i = 0; i < 20; i++)
        {
            var middle = (near + far) / 2;
            var share = (middle - source.MinDistance) / (source.MaxDistance - source.MinDistance);
            var falloff = MathF.Pow(source.MinDistance / middle, 0.6f) * (1 - share * share);
            (near, far) = falloff > level ? (middle, far) : (near, middle);
        }
        return (near + far) / 2;
    }

    // Roughly what the picture shows of that point: the ambient light and every light that reaches it.
    static float Light(Vector3 point)
    {
        var ambient = Atmosphere.Current.AmbientColor * Atmosphere.Current.AmbientIntensity;
        return (ambient.R + ambient.G + ambient.B) / 3 + Lamplight(point);
    }

    /// <summary>What the lamps, the fires and the lighter add to the ambient light there: how a player tells that they stand in the dark.</summary>
    internal static float Lamplight(Vector3 point)
    {
        var total = 0f;
        foreach (var light in Engine.Light.All)
        {
            var offset = point - light.Transform.Position;
            var distance = offset.Length();
            if (light.Kind != LightKind.Directional && distance >= light.Range)
                continue;
            if (light.Kind == LightKind.Spot
                && Vector3.Dot(offset / MathF.Max(distance, 1e-3f), light.Transform.Forward) < MathF.Cos(float.DegreesToRadians(light.SpotAngle / 2)))
                continue;
            if (light.Shadows && light.Kind != LightKind.Directional && Physics.Linecast(light.Transform.Position, point, out _, Shade, hitTriggers: false))
                continue;

            var falloff = light.Kind == LightKind.Directional ? 1 : MathF.Pow(1 - distance / light.Range, 2);
            total += light.Intensity * falloff * (light.Color.R + light.Color.G + light.Color.B) / 3;
        }
        return total;
    }
}
