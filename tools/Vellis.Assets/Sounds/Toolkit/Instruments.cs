/*
 * Synthesises single notes and drum hits from a pitch and a held time. Score.Play calls its
 * instrument once for each new pairing of note and held length, normalises the result and reuses
 * it, so the balance within a sound matters but its overall level does not. Bowed and blown voices
 * shape the saws of Section; others start from oscillators, noise or struck bodies. Chance comes
 * from Synth's per-thread generator, so adding or reordering random draws changes whatever the
 * same recipe makes afterwards.
 */
using static Vellis.Assets.Sounds.Foley;
using static Vellis.Assets.Sounds.Synth;

namespace Vellis.Assets.Sounds;

/// <summary>The band. Every method is an <see cref="Instrument"/>.</summary>
public static class Instruments
{
    /// <summary>A steel comb, a little out of tune.</summary>
    public static Signal MusicBox(double hertz, double seconds) =>
        Body.Tuned(About(hertz, 0.005), 2.6, (1, 1), (1.003, 0.35), (2, 0.08), (6.27, 0.3), (17.5, 0.1)).Strike(0.08)
            .Add(Click(2600, 0.015), 0, 0.1);

    /// <summary>An upright whose pairs of strings have drifted apart.</summary>
    public static Signal Piano(double hertz, double seconds)
    {
        var modes = new List<(double, double)>();
        for (int n = 1; n <= 12; n++)
        {
            // Partials run progressively sharp of whole multiples: the 12th lands at about 12.34
            // times the pitch.
            double stretched = n * Math.Sqrt(1 + 0.0004 * n * n);
            // The sine nearly cancels partial 7, as 7.3 is close to it, and the power makes higher
            // partials weaker.
            double gain = Math.Abs(Math.Sin(n * Math.PI / 7.3)) / Math.Pow(n, 1.3);
            modes.Add((stretched, gain));
            modes.Add((stretched * Rand(1.001, 1.004), gain * 0.7));
        }
        // Higher notes get a smaller second argument: 7 at 130 Hz, about 4 at 520 Hz. Resize must
        // precede Fade, which measures its fall back from the current end; the fall starts 0.3 s
        // after the held time.
        return Body.Tuned(hertz, 7 * Math.Pow(130 / hertz, 0.4), [.. modes]).Strike(0.4).Add(Knock(140, 0.08), 0, 0.08)
            .Resize(seconds + 1.5).Fade(0, 1.2);
    }

    public static Signal Bell(double hertz, double seconds) => Body.Bell(hertz, 5).Strike(0.2);

    /// <summary>
    /// A 2 s note swells for 0.8 s, starts to fall at 1.8 s and ends near 2.8 s, overlapping the
    /// next.
    /// </summary>
    public static Signal Strings(double hertz, double seconds) =>
        Section(hertz, seconds + 0.8).LowPass(900 + hertz * 2.5).Fade(Math.Min(1.4, seconds * 0.4), 1);

    /// <summary>Strings bowed fast at the bridge.</summary>
    public static Signal Shiver(double hertz, double seconds) =>
        Section(hertz, seconds + 0.4).Add(Hiss(seconds + 0.4, hertz * 3, 6), 0, 0.8).Boost(2900, 1.5, 2).LowPass(6500)
            .Tremolo(About(11), 0.65).Fade(seconds * 0.6, 0.5);

    /// <summary>Strings hit hard with the heel of the bow.</summary>
    public static Signal Stab(double hertz, double seconds) =>
        Section(hertz, seconds + 0.12).LowPass(Settle(3000 + hertz * 4, 500 + hertz * 2, 4)).Gain(Settle(1, 0.3, 3))
            .Fade(0.006, 0.1);

    public static Signal Brass(double hertz, double seconds) =>
        Section(hertz, seconds + 0.3).LowPass(Arc(250, 2200, 1400, 800, 300), 1.4).Drive(2.5).Fade(0.04, 0.4);

    /// <summary>
    /// Cry multiplies its contour by the throat's pitch, so a wobble around 1 is vibrato. Roughness
    /// 0 silences its half-pitch layer.
    /// </summary>
    public static Signal Choir(double hertz, double seconds) =>
        Repeat(3, 0.02, _ => new Throat(About(1.1, 0.06), About(hertz, 0.005))
            .Cry(seconds + 0.6, "uoaou", Wobble(seconds * About(5), 0.009), 0, 0.1)).Fade(Math.Min(0.9, seconds * 0.35), 0.5);

    /// <summary>
    /// At 440 Hz the 2.997 part is 1318.7 Hz and beats about 1.3 times a second against the
    /// triangle's own third harmonic.
    /// </summary>
    public static Signal Organ(double hertz, double seconds) =>
        Tone(seconds + 0.05, hertz, Wave.Triangle).Add(Tone(seconds + 0.05, hertz * 2.004), 0, 0.5)
            .Add(Tone(seconds + 0.05, hertz * 2.997), 0, 0.3).Add(Tone(seconds + 0.05, hertz * 4.01), 0, 0.15)
            .Tremolo(6, 0.25).Fade(0.02, 0.08);

    public static Signal Pluck(double hertz, double seconds) =>
        Tone(seconds + 0.4, hertz, Wave.Saw).LowPass(Settle(hertz * 9, hertz * 1.5), 1.1).Decay(0.003);

    public static Signal SynthBass(double hertz, double seconds) =>
        Tone(seconds, hertz, Wave.Saw).Add(Tone(seconds, hertz * 1.006, Wave.Square), 0, 0.6)
            .LowPass(Settle(1900, 260, 4), 2.2).Drive(1.8).Fade(0.003, 0.03);

    /// <summary>
    /// Contours span the whole sound, so cycles are scaled by seconds to keep 5.5 swings a second
    /// at any length.
    /// </summary>
    public static Signal Lead(double hertz, double seconds) =>
        Tone(seconds, hertz * Wobble(seconds * 5.5, 0.006), Wave.Pulse).LowPass(2800).Gain(Settle(1, 0.55, 3)).Fade(0.008, 0.05);

    /// <summary>A wet finger on a glass.</summary>
    public static Signal GlassHarp(double hertz, double seconds) =>
        Tone(seconds + 1, hertz).Add(Tone(seconds + 1, hertz + 2.3), 0, 0.5).Add(Tone(seconds + 1, hertz * 2.32), 0, 0.07)
            .Fade(seconds * 0.5, 1 + seconds * 0.3);

    public static Signal Kick(double hertz, double seconds) =>
        Tone(0.3, Settle(170, 50, 14)).Decay().Add(Burst(0.015, 2000), 0, 0.25).Drive(1.6);

    /// <summary>
    /// Score passes 100 Hz for an x step, which tunes this to 62 Hz.
    /// </summary>
    public static Signal WarDrum(double hertz, double seconds) =>
        Body.Tuned(hertz * 0.62, 0.8, (1, 1), (1.59, 0.7), (2.14, 0.6), (2.65, 0.4), (3.5, 0.3)).Strike(1.5)
            .Add(Burst(0.12, 600), 0, 0.6).Drive(2);

    public static Signal Snare(double hertz, double seconds) => Burst(0.22, 2600, 0.4).Add(Thud(170, 0.12), 0, 0.7);

    public static Signal Hat(double hertz, double seconds) => Burst(0.06, 8500, 1.2);

    public static Signal Anvil(double hertz, double seconds) => Clank(hertz * 6.2, 0.6);

    public static Signal SleighBells(double hertz, double seconds) => Jingle(0.07, 3900, 9);

    /// <summary>A clock as a drum; the note is the pitch of its case.</summary>
    public static Signal Clockwork(double hertz, double seconds) => Tick(hertz);

    /// <summary>
    /// Four players enter 3 ms apart, at 436.9, 438.9, 440.9 and 442.9 Hz for A4 before each one's
    /// own drift. Normalising gives callers a peak of 1 to filter, drive or mix against.
    /// </summary>
    static Signal Section(double hertz, double seconds) => Repeat(4, 0.003, player =>
        Tone(seconds, hertz * (0.993 + player * 0.0045) * Wander(0.996, 1.004, seconds * 6), Wave.Saw)).Normalize();
}
