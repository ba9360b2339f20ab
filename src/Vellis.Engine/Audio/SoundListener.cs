namespace Vellis.Engine;

/// <summary>The player's ears. Of several, the one enabled last hears.</summary>
public sealed class SoundListener : Component
{
    static readonly List<SoundListener> enabled = [];

    static SoundListener() => Simulation.Resetting += () =>
    {
        enabled.Clear();
        Volume = 1;
        Paused = false;
    };

    /// <summary>Scales everything that is heard.</summary>
    public static float Volume { get; set; } = 1;

    /// <summary>Holds every sound where it is, except the interface's.</summary>
    public static bool Paused { get; set; }

    public static SoundListener? Current => enabled.Count > 0 ? enabled[^1] : null;

    protected override void OnEnable() => enabled.Add(this);

    protected override void OnDisable() => enabled.Remove(this);
}
