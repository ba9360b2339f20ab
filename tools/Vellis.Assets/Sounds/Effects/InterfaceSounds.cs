/*
 * Builds the sounds of menus and of the broadcast's signals from clicks, pure tones and short
 * tunes. Define registers them by name; the tunes are written as note names and played by a Score
 * with instruments such as MusicBox. Several pairs of pitches are chosen by ratio, so moving one
 * means moving its partner. Chime is the small bell that the show's notices share.
 */
using static Vellis.Assets.Sounds.Foley;
using static Vellis.Assets.Sounds.Instruments;
using static Vellis.Assets.Sounds.Synth;

namespace Vellis.Assets.Sounds;

/// <summary>Menus, and the broadcast's own signals.</summary>
public sealed class InterfaceSounds : SoundRecipes
{
    protected override void Define()
    {
        Once("ui/hover", Level.Faint, () => Tick(900));
        // Resize cuts the music box note short and Decay then lets it die away within the 0.6
        // seconds, so the cut does not click.
        Once("ui/press", Level.Soft, () => Latch(1000, 0.035).Add(MusicBox(440, 0).Resize(0.6).Decay(), 0.035, 0.5).Room());
        Once("ui/back", Level.Soft, () => Latch(760, 0.035).Add(MusicBox(311, 0).Resize(0.5).Decay(), 0.035, 0.5).Room());
        Once("ui/denied", Level.Soft, () => Repeat(2, 0.14, _ => Beep(0.1, 104, Wave.Square).LowPass(1300)));
        Once("ui/open", Level.Soft, () => Whoosh(0.25, 900).Add(Latch(1300), 0.12, 0.8));
        Once("ui/close", Level.Soft, () => Latch(1000).Add(Whoosh(0.22, 600), 0.02, 0.8));
        Once("ui/wheel", Level.Soft, () => Ratchet(0.14, 32, 1700));
        Once("ui/type", Level.Faint, () => Click(1700, 0.02).Add(Knock(420, 0.03)));
        Once("ui/pickup", Level.Soft, () => new Score(600, 2).Play(MusicBox, "A5 E6").Sound.Resize(0.9).Decay().Room());
        // 467 is about 1.414 times 330, half an octave up, which leaves the chord unresolved.
        Once("ui/examine", Level.Soft, () => GlassHarp(330, 0.5).Add(GlassHarp(467, 0.4), 0, 0.5).Reverb(1.5, 0.5));
        Once("ui/success", Level.Normal, () => new Score(420, 4).Play(MusicBox, "D5 F5 A5 D6").Sound.Reverb(1.5, 0.4));
        Once("ui/beep", Level.Soft, () => Beep(0.08, 1050));
        Cue("ui/start", Level.Loud, () => Bell(147, 0).Add(Thud(45, 1.2)).Reverb(3, 0.5));
        Cue("ui/logo", Level.Soft, () =>
            new Score(150, 8).Play(GlassHarp, "D4+A4 - - - - - - -", gain: 0.5).Play(MusicBox, "D5 A5 F5 C#6 . . . .")
                .Sound.Reverb(2.5, 0.5).Worn(0.012));

        Once("show/chat", Level.Faint, () => Bubble(700).Add(Tone(0.12, 1568).Decay(), 0.03, 0.6));
        // The second chime is 1.5 times the first, a fifth higher, and follows 0.09 seconds later.
        Once("show/tip", Level.Normal, () => Jingle(0.14, 3800, 5).Gain(0.5).Add(Chime(1319), 0.02).Add(Chime(1976), 0.11));
        Once("show/goal", Level.Loud, () =>
            new Score(420, 10).Play(Lead, "C5 E5 G5 C6 . G5 C6+F#5 - - -").Sound.Layer(Jingle(1.1, 3600, 40), 0.3, 0.8)
                .Reverb(1, 0.3));
        // Dividing by 1.414 drops each bell half an octave: about 622, 440 and 311 hertz. Ring and
        // Crush then roughen the finished bells.
        Once("show/private", Level.Loud, () => Repeat(3, 0.4, i => Bell(622 / Math.Pow(1.414, i), 0)).Ring(31, 0.4).Crush(3));
        // Each chime is a fourth above the last: about 523, 698, 932, 1244 and 1661 hertz.
        Once("show/extra-life", Level.Normal, () => Repeat(5, 0.08, i => Chime(523 * Math.Pow(1.335, i))).Echo(0.16, 0.35));
        Once("show/camera-switch", Level.Soft, () =>
            Latch(900, 0.02).Add(Static(0.16).Add(Hum(0.16, 2500), 0, 0.4).Fade(0.005, 0.04), 0.01, 0.5));
        Steady("show/camera-zoom-loop", 1, Level.Faint, seconds =>
            Tone(seconds, Wander(400, 420, 12), Wave.Saw).BandPass(1700, 1.5).Add(Hiss(seconds, 3000), 0, 0.1));
        // The hum starts at 0.02 and lasts 0.3 seconds, so the thud at 0.32 marks the plug going
        // home as the noise stops.
        Once("show/jack", Level.Normal, () =>
            Click(1600).Add(Hum(0.3, 3500).Gain(Wander(0, 1, 12)).Add(Crackle(0.3, 200)), 0.02, 0.6).Add(Thud(90, 0.1), 0.32));
        Once("show/tone", Level.Soft, () => Beep(1.2, 1000));
        // 420 bursts over 3 seconds make 140 claps a second, enough to blur into a crowd. Tinny
        // comes last, so the hall's reverb is narrowed with the claps.
        Once("show/applause", Level.Normal, () =>
            Scatter(420, 3, () => Burst(0.03, Rand(800, 2600), 2)).Fade(0.25, 1.6).Reverb(1, 0.5).Tinny());
    }

    /// <summary>
    /// The pairs are a multiple of hertz and its strength. At 1000 hertz the partials are 1000,
    /// 2000 and 3900; the last falls just short of 4000, which gives a metallic edge.
    /// </summary>
    static Signal Chime(double hertz) => Body.Tuned(hertz, 0.8, (1, 1), (2, 0.3), (3.9, 0.15)).Strike(0.1);
}
