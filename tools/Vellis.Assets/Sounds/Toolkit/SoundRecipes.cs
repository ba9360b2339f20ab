using System.Runtime.CompilerServices;

namespace Vellis.Assets.Sounds;

/// <summary>How loud a sound is made: the level of its loudest tenth of a second, in decibels below full scale.</summary>
public enum Level { Faint = -29, Soft = -23, Normal = -17, Loud = -12, Shock = -8 }

/// <summary>A family of sounds. Each is seeded from its name, levelled and written as <c>sounds/NAME.wav</c>.</summary>
public abstract class SoundRecipes : IRecipes
{
    const double LoopOverlap = 0.3;

    Catalogue catalogue = null!;

    public void AddTo(Catalogue catalogue)
    {
        this.catalogue = catalogue;
        Define();
    }

    protected abstract void Define();

    protected void Once(string name, Level level, Func<Signal> make, [CallerFilePath] string source = "") =>
        Add(name, level, () => Ended(make()), isWide: false, source);

    /// <summary>Takes NAME-1 to NAME-count of one recipe, which differ by its use of chance.</summary>
    protected void Takes(string name, int count, Level level, Func<Signal> make, [CallerFilePath] string source = "")
    {
        for (int take = 1; take <= count; take++)
            Once($"{name}-{take}", level, make, source);
    }

    /// <summary>A loop whose recipe makes its own ends meet.</summary>
    protected void Loop(string name, Level level, Func<Signal> make, [CallerFilePath] string source = "") =>
        Add(name, level, make, isWide: false, source);

    /// <summary>A loop of even sound. The recipe is asked for a little more than the length, to overlap the ends.</summary>
    protected void Steady(string name, double seconds, Level level, Func<double, Signal> make,
        [CallerFilePath] string source = "") =>
        Loop(name, level, () => make(seconds + LoopOverlap).Resize(seconds + LoopOverlap).CrossLoop(LoopOverlap), source);

    /// <summary>A stereo loop whose recipe makes its own ends meet.</summary>
    protected void Music(string name, Level level, Func<Signal> make, [CallerFilePath] string source = "") =>
        Add(name, level, make, isWide: true, source);

    /// <summary>A stereo piece that ends.</summary>
    protected void Cue(string name, Level level, Func<Signal> make, [CallerFilePath] string source = "") =>
        Add(name, level, () => Ended(make()), isWide: true, source);

    static Signal Ended(Signal sound) => sound.HighPass(25).Trim().Fade(0, 0.008);

    void Add(string name, Level level, Func<Signal> make, bool isWide, string source) =>
        catalogue.Add($"sounds/{name}.wav", stream =>
    {
        Synth.Seed(name);
        WavFile.Write(stream, Mastering.Master(make(), level, isWide));
    }, source);
}
