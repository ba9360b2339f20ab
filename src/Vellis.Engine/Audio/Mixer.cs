namespace Vellis.Engine;

/// <summary>The families of sound that the mixer treats apart.</summary>
public enum SoundGroup { Foley, Ambience, Weather, Music, Interface, Video }

/// <summary>The volume and tone of each group, as content/mixer.yaml sets them out. Every scene starts with the first snapshot.</summary>
public sealed class Mixer
{
    /// <summary>The volume, in decibels, at and below which nothing is heard.</summary>
    public const float Silent = -80;

    static readonly int GroupCount = Enum.GetValues<SoundGroup>().Length;

    readonly Dictionary<string, SoundGroup[]> exposed;
    readonly Dictionary<string, Dictionary<SoundGroup, Setting>> snapshots;
    readonly float[] exposedGains = new float[GroupCount];
    readonly Glide[] glides = new Glide[GroupCount];
    float progress;
    float duration;

    Mixer(ContentNode node)
    {
        node.AllowOnly("exposed", "snapshots");
        var reader = new ContentReader();
        exposed = reader.Read<Dictionary<string, SoundGroup[]>>(node.Require("exposed"));
        snapshots = reader.Read<Dictionary<string, Dictionary<SoundGroup, Setting>>>(node.Require("snapshots"));
        Reset();
    }

    public static Mixer Main => field ??= new Mixer(ContentFiles.ReadYaml("mixer.yaml"));

    /// <summary>The name of the snapshot that the mixer is at or on its way to.</summary>
    public string CurrentSnapshot { get; private set; } = "";

    internal IEnumerable<string> SnapshotNames => snapshots.Keys;

    /// <summary>An unknown name is a programming error, and throws.</summary>
    public MixerSnapshot FindSnapshot(string name) => snapshots.ContainsKey(name)
        ? new MixerSnapshot(name)
        : throw new ArgumentException(Suggestion.Unknown("snapshot", name, SnapshotNames));

    /// <summary>Sets an exposed volume, which holds on top of whatever the snapshots do.</summary>
    public void SetVolume(string name, float decibels)
    {
        if (!exposed.TryGetValue(name, out SoundGroup[]? groups))
            throw new ArgumentException(Suggestion.Unknown("exposed volume", name, exposed.Keys));
        foreach (SoundGroup group in groups)
            exposedGains[(int)group] = ToGain(decibels);
    }

    /// <summary>What the group's sounds are multiplied by just now.</summary>
    public float Gain(SoundGroup group) => exposedGains[(int)group] * Current(group).X;

    internal float Cutoff(SoundGroup group) => LowPass.Open * MathF.Pow(2, Current(group).Y);

    internal void TransitionTo(string name, float seconds)
    {
        for (var group = (SoundGroup)0; (int)group < GroupCount; group++)
        {
            Setting setting = snapshots[name].GetValueOrDefault(group) ?? new Setting();
            glides[(int)group] = new Glide(Current(group),
                new Vector2(ToGain(setting.Volume), MathF.Log2(setting.Cutoff / LowPass.Open)));
        }
        CurrentSnapshot = name;
        duration = seconds;
        progress = seconds > 0 ? 0 : 1;
    }

    internal void Step(float seconds)
    {
        if (progress < 1)
            progress = Math.Min(1, progress + seconds / duration);
    }

    internal void Reset()
    {
        Array.Fill(exposedGains, 1);
        TransitionTo(SnapshotNames.First(), 0);
    }

    static float ToGain(float decibels) => decibels <= Silent ? 0 : MathF.Pow(10, decibels / 20);

    Vector2 Current(SoundGroup group) => Vector2.Lerp(glides[(int)group].From, glides[(int)group].To, progress);

    /// <summary>Each end is a gain and a cutoff in octaves from open, the scales on which a fade sounds even.</summary>
    readonly record struct Glide(Vector2 From, Vector2 To);

    sealed class Setting
    {
        public float Volume;
        public float Cutoff = LowPass.Open;
    }
}
