/*
 * Builds the arcade sounds from a few synthesised parts: notes, tones and bursts of noise, mixed
 * and then roughened. Define registers them in two groups, each sound with a name, a level and a
 * function that makes its signal. Short jingles go through Run, which wraps a one-part Score,
 * while the tunes with several parts set up a Score themselves; the pitched parts of both come
 * from Voice. Burst, Thump and Scream supply the drums and effects. Names passed to Loop end in
 * -loop, and those passed to Once do not.
 */
using Vellis.Assets.Sounds;
using static Vellis.Assets.Sounds.Synth;

namespace Vellis.Assets.Arcade;

/// <summary>The sounds and tunes of both arcade games, as a three-voice sound chip would make them.</summary>
sealed class ChipSounds : SoundRecipes
{
    protected override void Define()
    {
        Maze();
        Shooter();
    }

    void Maze()
    {
        // Run counts each mark between spaces as one step, so the first run lasts 6 x 0.07 = 0.42
        // s. The second starts at 0.36 s and overlaps its tail.
        Once("arcade/coin", Level.Normal, () =>
            Run("G5 D6 G6 - - -", 0.07).Add(Run("D4 F4 A4 D5 C#5 - D5 - -", 0.09, Wave.Pulse), 0.36, 0.7));
        Once("arcade/key-1", Level.Normal, () => Run("D5 F5 A5 D6 - -", 0.055).Echo(0.11, 0.35));
        Once("arcade/key-2", Level.Normal, () => Run("F5 A5 C6 F6 - -", 0.055).Echo(0.11, 0.35));
        Once("arcade/key-3", Level.Normal, () => Run("A5 E5 A5 E6 - -", 0.055).Echo(0.11, 0.35));
        Once("arcade/extra-life", Level.Normal, () => Run("D5 A4 F#5 D5 A5 F#5 D6 - - -", 0.07, Wave.Pulse));
        // The fade is applied before the burst is added, so the burst keeps its own decay.
        Once("arcade/death", Level.Loud, () =>
            Tone(1.2, Line(1100, 500, 220, 50) * Wobble(14, 0.14), Wave.Square).Fade(0, 0.5).Add(Burst(0.5, 9)));
        // The two saws start 88 Hz apart (1480 and 1568) and slide to 260 Hz apart (1400 and
        // 1660), so the clash widens. Tremolo and fade shape the tones alone; Crush comes last and
        // roughens the burst with them.
        Once("arcade/sting", Level.Loud, () => Tone(0.9, Line(1480, 1400), Wave.Saw).Add(Tone(0.9, Line(1568, 1660), Wave.Saw))
            .Add(Tone(0.9, 73, Wave.Square)).Tremolo(17, 0.6).Fade(0, 0.6).Add(Burst(0.6, 5), 0, 2).Crush(3, 5));
        Once("arcade/scream-1", Level.Normal, () => Scream(0.9, Arc(240, 760, 700, 310)));
        Once("arcade/scream-2", Level.Normal, () => Scream(1.2, Arc(520, 940, 480, 820, 200)));
        Once("arcade/scream-3", Level.Normal, () => Repeat(5, 0.15, laugh => Scream(0.12, Line(430 - laugh * 40, 300 - laugh * 30))));
        // The second thump starts as the first ends, at 0.17 s, and is over at 0.31 s. Resize then
        // sets the length of the loop, and so the pulse, to 0.48 s.
        Loop("arcade/heartbeat-loop", Level.Normal, () => Thump(0.17).Add(Thump(0.14), 0.17, 0.7).Resize(0.48));
        Once("arcade/scare-1", Level.Normal, () =>
            Repeat(4, 0.17, _ => Burst(0.07, 2).Add(Run("B6 F7", 0.025), 0.03, 0.5)).Echo(0.3, 0.3));
        Once("arcade/scare-2", Level.Normal, () =>
            Tone(1.8, Arc(160, 250, 110) * Wobble(11, 0.05), Wave.Pulse).Ring(31).Fade(0.6, 0.7).Crush(6, 4));
        Once("arcade/scare-3", Level.Normal, () => Repeat(3, 0.36, _ => Thump(0.2).Add(Burst(0.16, 40))).Echo(0.21, 0.3));
        Once("arcade/scare-4", Level.Normal, () =>
            Run("D6 . Bb5 . G#5 - - . D4+Eb4 - - - - -", 0.11, Wave.Triangle).Echo(0.22, 0.45));
        // The parts have to fit the score's 32 beats: the bass is 32 steps of half a beat (16
        // beats), the melody 32 whole beats and the drum 8 half beats (4 beats). A step added to
        // one part alone would shift it against the others.
        Loop("arcade/maze-tune-loop", Level.Soft, () => new Score(92, 32)
            .Play(Voice(Wave.Triangle),
                "D2 . D2 . A2 . D2 . | D2 . D2 . Bb2 . A2 . | G2 . G2 . D3 . G2 . | A2 . A2 . Eb2 . C#2 .", 0.5)
            .Play(Voice(Wave.Pulse),
                "D5 - F5 E5 | A4 - - . | Bb4 - D5 G5 | E5 - Eb5 . | D5 - F5 A5 | G#5 - - . | G5 F5 Eb5 Bb4 | C#5 - - .", 1, 0.3)
            .Play((_, _) => Burst(0.03, 2), ". . x . . . x x", 0.5, 0.15)
            .Loop());
        Once("arcade/maze-game-over", Level.Normal, () => Run(". . . A3 G#3 G3 D3+D2 - - -", 0.15, Wave.Pulse));
        // At 112 beats a minute, 16 beats last 8.57 s, so the low clash added at 8.6 s comes just
        // after the tune. A change of tempo or length must move it too.
        Once("arcade/maze-ending", Level.Normal, () => new Score(112, 16)
            .Play(Voice(Wave.Square),
                "D5 - F#5 E5 A4 - - . | B4 - D5 G5 E5 - A5 - | F#5 - A5 D6 B5 - G5 - | A5 G5 F#5 E5 D5 - - -", 0.5, 0.45)
            .Play(Voice(Wave.Triangle), "D3 A3 D3 A3 | G2 D3 A2 E3 | D3 A3 G2 D3 | A2 E3 D3 -")
            .Sound.Add(Run("D2+Eb2 - - -", 0.3, Wave.Pulse), 8.6, 0.3));
    }

    void Shooter()
    {
        Once("arcade/shoot", Level.Faint, () => Tone(0.13, Settle(1700, 260, 3), Wave.Pulse).Fade(0, 0.12));
        Once("arcade/explosion", Level.Normal, () => Burst(0.55, 14).Add(Thump(0.25)));
        Once("arcade/hit", Level.Soft, () => Burst(0.08, 5).Add(Tone(0.07, Line(420, 240), Wave.Square).Decay()));
        Once("arcade/impact", Level.Normal, () => Burst(0.35, 26).Add(Tone(0.3, Line(190, 50), Wave.Square).Fade(0, 0.25)));
        Once("arcade/star", Level.Soft, () => Run("E6 A6 C#7 -", 0.04, Wave.Triangle));
        Once("arcade/click", Level.Soft, () => Run("A5 E6", 0.03));
        // The lead has 64 steps of half a beat, 32 beats, which is just the stretch from beat 16
        // to beat 48. The space that opens its second string keeps the bar line apart from the A5.
        Loop("arcade/shooter-tune-loop", Level.Soft, () => new Score(138, 64)
            .Play(Voice(Wave.Triangle),
                "A2 A2 A3 A2 G2 A2 E3 A2 | F2 F2 F3 F2 E2 F2 C3 F2 | C3 C3 G3 C3 B2 C3 G2 C3 | G2 G2 D3 G2 E2 E3 G#2 B2", 0.5)
            .Play(Voice(Wave.Pulse),
                "A4 C5 E5 C5 A4 C5 E5 A5 | A4 C5 F5 C5 A4 C5 F5 A5 | G4 C5 E5 C5 G4 C5 E5 G5 | G4 B4 D5 B4 G#4 B4 E5 G#5", 0.5, 0.16)
            .Play(Voice(Wave.Square), "E5 - - A5 - B5 C6 - | A5 - - F5 - - C5 D5 | E5 - - G5 - E5 C6 - | B5 - D6 - B5 - G#5 - |"
                + " A5 - - E6 - D6 C6 - | C6 - A5 - F5 - A5 C6 | G5 - - E5 - G5 C6 E6 | D6 - B5 - E5 - - .", 0.5, 0.3, from: 16, until: 48)
            .Play((_, _) => Thump(0.12), "x . . . x . . x", 0.5, 0.8)
            .Play((_, _) => Burst(0.11, 4), ". x", 1, 0.4)
            .Loop());
    }

    /// <summary>
    /// The release is 0.7 of the note's length, so short and long notes die away in proportion.
    /// </summary>
    static Instrument Voice(Wave wave) => (hertz, seconds) => Tone(seconds, hertz, wave).Fade(0.003, seconds * 0.7);

    /// <summary>A line of notes played once, a step lasting some seconds.</summary>
    static Signal Run(string line, double step, Wave wave = Wave.Square) =>
        new Score(60 / step, line.Split(' ').Length).Play(Voice(wave), line).Sound;

    /// <summary>The noise channel: the longer each sample is held, the deeper the burst.</summary>
    static Signal Burst(double seconds, int hold) => Noise(seconds).Crush(hold, 4).Decay();

    static Signal Thump(double seconds) => Tone(seconds, Settle(170, 52, 5), Wave.Triangle).Crush(4, 5).Fade(0.002, seconds * 0.8);

    /// <summary>
    /// Noise is mixed in before the ring, drive and crush, so they distort voice and breath as one.
    /// The fade comes after them, as distortion would otherwise roughen the quiet ends.
    /// </summary>
    static Signal Scream(double seconds, Contour hertz) =>
        Tone(seconds, hertz * Wander(0.9, 1.1, seconds * 60), Wave.Saw).Add(Noise(seconds), 0, 0.35).Ring(70, 0.6)
            .Boost(1400, 2, 3).Drive(3).Crush(5, 4).Fade(0.02, seconds / 3);
}
