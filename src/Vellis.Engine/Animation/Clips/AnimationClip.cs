namespace Vellis.Engine;

/// <summary>Movement over time: tracks for any object or property, and poses and a gait for a humanoid.</summary>
[AssetFolder("animation/clips")]
public sealed class AnimationClip : Asset
{
    /// <summary>Seconds; the time of the last key when not given.</summary>
    public float Length;

    public bool Loop;
    public List<Track> Tracks = [];

    /// <summary>Each changes the one before it.</summary>
    public List<PoseKey> Poses = [];

    public List<Sway> Sways = [];
    public Gait? Gait;

    /// <summary>Root motion: how far one play-through carries the standard body.</summary>
    public Vector3 Travel;

    /// <summary>A humanoid clip that this one repeats with left and right swapped.</summary>
    public AnimationClip? MirrorOf;

    public List<ClipEvent> Events = [];

    /// <summary>The events written, and a "Step" wherever the gait sets a foot down.</summary>
    internal ClipEvent[] AllEvents { get; private set; } = [];

    internal ChannelCurve[] Curves => field ??= [.. BodyCurves(), .. Tracks.Select(track => track.ToCurve(Length, Loop))];

    /// <summary>Whether playing from one normalised time up to another passes the event.</summary>
    internal bool Passes(ClipEvent clipEvent, float from, float to)
    {
        float at = Math.Min(clipEvent.At / Length, 1);
        if (Loop)
            at += MathF.Ceiling(from - at);
        return from <= at && at < to;
    }

    internal Vector3 TravelBetween(float from, float to) => Travel * (Loop ? to - from : Scalar.Clamp01(to) - Scalar.Clamp01(from));

    protected internal override void OnLoaded()
    {
        if (MirrorOf is { } source)
            (Length, Loop, Travel) = (source.Length, source.Loop, source.Travel with { X = -source.Travel.X });
        if (Length <= 0)
            Length = Tracks.Select(track => track.End).Concat(Poses.Select(key => key.At)).DefaultIfEmpty().Max();
        if (Length <= 0)
            Length = 1;
        if (Poses.Zip(Poses.Skip(1)).Any(pair => pair.First.At >= pair.Second.At))
            throw new ContentException($"clip {this}: each pose must be 'at' a later time than the one before it");

        IEnumerable<ClipEvent> steps = Gait?.Landings.Select(time => new ClipEvent { At = time * Length, Name = "Step" }) ?? [];
        AllEvents = [.. Events, .. steps, .. MirrorOf?.AllEvents ?? []];
    }

    IEnumerable<ChannelCurve> BodyCurves() =>
        MirrorOf is not null ? PoseBaker.BakeOrFetch(MirrorOf, mirror: true)
        : Poses.Count > 0 || Sways.Count > 0 || Gait is not null ? PoseBaker.BakeOrFetch(this, mirror: false)
        : [];
}

/// <summary>A named moment of a clip, in seconds.</summary>
public sealed class ClipEvent
{
    public float At;
    public string Name = "";
}
