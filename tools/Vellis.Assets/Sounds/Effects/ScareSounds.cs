/*
 * Builds musical shock stingers and the quieter, reverberant noises of a haunted house. Define
 * registers the recipes, and most of the pitched stingers stack their notes through Cluster, which
 * calls the given instrument once per note, normalises each result and then the whole chord. That
 * makes chords of different sizes equally loud before the recipe mixes them. Effects run in the
 * order written, so a Speed, Drive or Gain touches only what was added before it, and reverb
 * usually comes last to leave its tail whole.
 */
using static Vellis.Assets.Sounds.Foley;
using static Vellis.Assets.Sounds.Instruments;
using static Vellis.Assets.Sounds.Synth;

namespace Vellis.Assets.Sounds;

/// <summary>Stingers, and the noises that an empty house should not make.</summary>
public sealed class ScareSounds : SoundRecipes
{
    protected override void Define()
    {
        // Six notes about 1.062 apart climb from roughly 1050 to 1418 Hz. Speed precedes the other
        // layers, so only the stabs bend in pitch. Gain falls to 0.2 before the reverb, which lets
        // the tail ring on instead of being faded with the hit.
        Takes("stingers/jumpscare", 3, Level.Shock, () =>
            Cluster(About(1050, 0.2), 6, hertz => Stab(hertz, 1.3)).Speed(Line(1, 1.04, 0.93))
                .Add(Cluster(About(70), 3, hertz => Brass(hertz, 1.2)), 0, 0.8)
                .Add(Thud(42, 1), 0, 1.2).Add(Body.Sheet(About(300), 1.6).Strike(0.1), 0, 0.8)
                .Add(Throat.Woman.Cry(1, "iAa", Line(4.4, 5, 4), 0.9, 0.5), 0, 0.6).Drive(4).Gain(Line(1, 0.7, 0.2))
                .Reverb(2.2, 0.4));
        // With i at 0 and 1 the chords start at 880 and 1245 Hz and last 0.15 and 1.05 seconds: a
        // short stab, then a higher, held one.
        Cue("stingers/spotted", Level.Shock, () =>
            Repeat(2, 0.2, i => Cluster(880 + i * 365, 4, hertz => Stab(hertz, 0.15 + i * 0.9))).Add(Thud(48, 0.9))
                .Add(Brass(58, 1), 0.2, 0.6).Drive(2).Reverb(2, 0.45));
        Cue("stingers/boom", Level.Loud, () => Thud(38, 2).Add(Body.Sheet(48, 3).Strike(2), 0, 0.6).Drive(2).Reverb(3, 0.5));
        Cue("stingers/piano", Level.Loud, () =>
            Cluster(55, 5, hertz => Piano(hertz, 3)).Add(Cluster(1480, 2, hertz => Piano(hertz, 2)), 0, 0.4).Reverb(3, 0.5));
        Cue("stingers/riser", Level.Loud, () =>
            Cluster(440, 5, hertz => Shiver(hertz, 5)).Speed(Line(1, 1.2, 2.2)).Gain(Line(0.2, 0.4, 1, 1)).Reverb(1.5, 0.4));
        // The bell's reverberation is cut to 1.8 seconds and reversed, so that it swells towards
        // the piano notes placed at 1.8. Resize and that offset must stay equal or the swell
        // misses the strike.
        Cue("stingers/reveal", Level.Normal, () =>
            Bell(233, 0).Reverb(2, 1).Resize(1.8).Reverse().Fade(0.5, 0).Normalize().Add(Piano(58, 2).Add(Piano(82, 2)), 1.8)
                .Reverb(2.5, 0.4));
        Cue("stingers/death", Level.Shock, () =>
            Cluster(98, 4, hertz => Brass(hertz, 2.5)).Add(Cluster(1245, 4, hertz => Stab(hertz, 2.4)), 0, 0.6)
                .Speed(Line(1, 0.95, 0.5)).Add(Thud(40, 1.4))
                .Add(Bell(110, 0), 0, 0.7).Drive(2).Reverb(3, 0.45));
        Once("stingers/subliminal", Level.Loud, () => Throat.Woman.Cry(0.25, "Aa", 4.5, 1, 1).Add(Static(0.25)).Crush(5, 4));

        Takes("scares/creak", 3, Level.Soft, () => Creak(Rand(0.9, 1.9), Wander(16, 90, 3), About(170, 0.3)).Reverb(1.4, 0.5));
        Takes("scares/whisper", 3, Level.Soft, () =>
            Throat.Woman.Say(Pick("hii Is hiir  Its soo leit", "SS  lIsen  hii kUms", "stop  h@ kloks  pliis"), 1, About(0.9), 1,
                30).HighPass(600).Echo(0.21, 0.3).Reverb(1.8, 0.6));
        Once("scares/knocks", Level.Normal, () =>
            Repeat(3, 0.62, _ => Knock(About(85, 0.04), 0.25)).LowPass(1200).Reverb(1.6, 0.6));
        // The gain arc is applied to the finished walk, not to single steps, so the seven
        // footfalls approach and then recede.
        Once("scares/footsteps", Level.Soft, () =>
            Repeat(7, 0.42, _ => Knock(About(75), 0.2).Add(Thud(55))).LowPass(500).Gain(Arc(0.3, 1, 0.3)).Reverb(1.2, 0.5));
        Once("scares/scratching", Level.Soft, () =>
            Repeat(5, 0.38, _ => Scrape(About(0.26, 0.3), Body.Wood(520, 0.03), 900).Fade(0.1, 0.04)).Room(0.4));
        Once("scares/moan", Level.Soft, () =>
            Throat.Woman.Cry(3, "muoaou", Arc(1.2, 1.7, 1.5, 0.9) * Wobble(15, 0.02), 0.2, 0.5).LowPass(1500).Fade(0.8, 1)
                .Reverb(3, 1.2));
        // The last of the four clanks falls at 1.9 + 3 x 0.21 = 2.53, after the 2.4-second squeal
        // has ended.
        Once("scares/pipes", Level.Soft, () =>
            Squeal(2.4, Arc(62, 95, 70)).LowPass(1300).Add(Repeat(4, 0.21, _ => Clank(About(190, 0.02), 0.5)), 1.9, 0.6)
                .Reverb(2.2, 0.7));
        // Bounce is handed a function instead of a finished signal, so the random pitches are
        // drawn anew whenever it asks for another impact.
        Once("scares/crash", Level.Normal, () =>
            Bounce(() => Knock(About(110)).Add(Clank(About(600, 0.4))), 0.3, 5).LowPass(1600).Reverb(1.8, 0.8));
        Once("scares/music-box", Level.Soft, () =>
            new Score(130, 9).Play(MusicBox, "D6 F6 A6 G#6 - E6 F6 D6 C#6").Sound.Speed(Line(1, 0.97, 0.8)).Reverb(2, 0.6));
    }

    // Neighbouring notes, each a sour semitone above the last.
    static Signal Cluster(double lowest, int notes, Func<double, Signal> play) =>
        Repeat(notes, 0.004, note => play(lowest * Math.Pow(About(1.062, 0.006), note)).Normalize()).Normalize();
}
