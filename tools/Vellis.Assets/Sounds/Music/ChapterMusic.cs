/*
 * Registers the show, snow and tape pieces as named recipes, each a lambda that builds a Score,
 * layers patterns on it with Play and turns it into a Signal. Pieces given to Music pass through
 * Loop, some with Worn or Drive after it; the carols given to Once have no Loop and go through
 * Loudspeaker instead. A pattern's length is its count of places times its step, bar lines not
 * counted. These lengths divide the second number of their Score, so a note added to a pattern
 * must be balanced within it.
 */
using static Vellis.Assets.Sounds.Foley;
using static Vellis.Assets.Sounds.Instruments;
using static Vellis.Assets.Sounds.Synth;

namespace Vellis.Assets.Sounds;

/// <summary>The music of the broadcast, the snow and the old tape.</summary>
public sealed class ChapterMusic : SoundRecipes
{
    protected override void Define()
    {
        Broadcast();
        Snow();
        OldTape();
    }

    void Broadcast()
    {
        // The lead's 32 places of 0.5 make 16, while bass and organ come round at 8, so one tune
        // spans two rounds of harmony and fits twice into 32.
        Music("music/show-theme", Level.Normal, () => Beat(new Score(118, 32))
            .Play(SynthBass, "A1 A2 A1 A2 A1 A2 G1 G2 | F1 F2 F1 F2 E1 E2 Bb1 Bb2", 0.5, 0.5)
            .Play(Organ, ". A3+C4+E4 . A3+C4+E4 . A3+C4+F4 . G#3+D4+E4", 1, 0.14)
            .Play(Lead, "E5 . E5 A5 - G5 E5 . | F5 - E5 C5 B4 - Bb4 . | E5 . E5 A5 - B5 C6 . | A5 - F5 D5 Eb5 - - .", 0.5, 0.35)
            .Loop(1.2, 0.25).Worn(0.006));
        // The plucked phrase has 16 places of 0.75, which makes 12, against 4 for bass and hat.
        // Its notes fall at 3, 3.75 and 4.5, so the middle one lies off their 0.5 grid.
        Music("music/show-ambient", Level.Soft, () => new Score(80, 48)
            .Play(Strings, "A1+E2 Bb1+E2 A1+Eb2", 16, 0.35).Play(SynthBass, "A1 . . A1 . . . .", 0.5, 0.3)
            .Play(Hat, "x . x x . . x .", 0.5, 0.06)
            .Play(GlassHarp, ". E5 . F5 Bb4 .", 8, 0.15).Play(Pluck, ". . . . A4 C5 Eb5 . . . . . . . . .", 0.75, 0.3)
            .Loop(4, 0.7));
        // Drive comes last so that it saturates the whole mix, and it treats each sample by its
        // own value, so it lifts quiet parts more than peaks: at 2.2 a sample at a tenth of the
        // peak ends near 0.24 of it.
        Music("music/show-chase", Level.Loud, () => Beat(new Score(152, 64))
            .Play(SynthBass, "A1 A1 A2 A1 Bb1 A1 A2 A1 A1 A1 Eb2 A1 Bb1 Bb2 G1 G#1", 0.25, 0.6)
            .Play(Anvil, ". . . x . . x .", 0.5, 0.35)
            .Play(Shiver, "A5+Bb5 Eb6+E6", 16, 0.25).Play(Lead, "A5 Eb5", 0.5, 0.25, from: 32).Play(Brass, "A2+Eb3 . . .", 2, 0.45)
            .Loop(1, 0.2).Drive(2.2));
    }

    void Snow()
    {
        // Everything here counts in fives: five chords of 8, 20 music box places and 10 bell
        // places all meet at 40.
        Music("music/snow-ambient", Level.Soft, () => new Score(54, 40) { Looseness = 0.08 }
            .Play(Strings, "E2+B2 C2+B2 E2+Bb2 A1+C3 B1+F3", 8, 0.3).Play(GlassHarp, "B5 G5 F#5 . Bb5", 8, 0.12)
            .Play(MusicBox, "B5 B5 G5 . . . . . E5 F#5 G5 . . . . . Bb5 Bb5 F#5 .", gain: 0.35)
            .Play(SleighBells, ". . . . . . x x . .", 1, 0.07).Loop(5, 1));
        Music("music/snow-chase", Level.Loud, () => new Score(156, 64)
            .Play(SleighBells, "x", 0.5, 0.3).Play(WarDrum, "G2 . G2 G2 . G2 C3 .", 0.5, 0.8)
            .Play(Stab, "E2+E3 E2+E3 F2+F3 E2+E3 Bb2+Bb3 E2+E3 G2+G3 F2+F3", 0.5, 0.45)
            .Play(Bell, "B4 B4 G4 - E4 F4 G4 - Bb4 Bb4 F4 - E4 - - -", 1, 0.35)
            .Play(Choir, "E4+B4 F4+B4 E4+Bb4 F4+C5", 8, 0.25, from: 32)
            .Play(Brass, "E2 . F2 .", 4, 0.5).Loop(1.5, 0.3).Drive(1.5));
        // Loudspeaker wears and slows the tune before Tinny, so the drag lowers the notes but not
        // the speaker's fixed bands. The echo follows, keeps its even 0.29 seconds while the tune
        // drags, and lengthens the sound by about 1.4 seconds.
        Once("music/carol-1", Level.Normal, () => Loudspeaker(new Score(132, 64) { Looseness = 0.015 }
            .Play(Organ, "G4 C5 C5 E5 | D5 - B4 G4 | A4 D5 D5 F5 | E5 - C5 . | E5 G5 F5 D5 | Eb5 - C5 Ab4 | G4 B4 D5 B4 | C5 - - .", gain: 0.6)
            .Play(Pluck, "C3 E4+G4 G2 E4+G4 | G2 D4+G4 B2 D4+G4 | F2 D4+A4 A2 D4+A4 | C3 E4+G4 G2 E4+G4 | C3 E4+G4 D3 F4+A4 | Ab2 Eb4+C4 Ab2 Eb4+C4 | G2 D4+F4 G2 D4+F4 | C3 E4+G4 C3 .", gain: 0.6)
            .Play(SleighBells, "x", 0.5, 0.25)));
        Once("music/carol-2", Level.Normal, () => Loudspeaker(new Score(88, 48) { Looseness = 0.02 }
            .Play(Choir, "E4 - G4 | B4 - A4 | G4 F#4 E4 | F#4 - - | G4 - B4 | C5 - Bb4 | A4 G4 D#4 | E4 - -", gain: 0.7)
            .Play(Organ, "E3+B3 D3+B3 C3+G3 B2+F#3 E3+B3 C3+G3 B2+A3 E3+G3", 3, 0.2).Play(Bell, "E5 . . .", 3, 0.3)));
        // The tune's eight bars of three make 24, so 72 holds it three times. The slowing in
        // Loudspeaker is spread over the whole sound, so changing 72 also changes which round
        // drags the most.
        Once("music/carol-3", Level.Normal, () => Loudspeaker(new Score(150, 72) { Looseness = 0.015 }
            .Play(MusicBox, "A5 F5 C5 | D5 - F5 | G5 E5 C5 | F5 - . | A5 Bb5 C6 | Db6 - Bb5 | Ab5 G5 E5 | F5 - .")
            .Play(Piano, "F3 A3+C4 A3+C4 | Bb2 Bb3+D4 Bb3+D4 | C3 G3+E4 G3+E4 | F3 A3+C4 . | F3 A3+C4 A3+C4 | Bb2 Bb3+Db4 Bb3+Db4 | C3 Bb3+E4 Bb3+E4 | F3 Ab3+C4 .", gain: 0.5)
            .Play(SleighBells, ". x x", 1, 0.25)));
        Music("music/ship", Level.Soft, () => new Score(60, 24)
            .Play(GlassHarp, "E4+B4+F#5 C4+G4+F#5 D4+A4+G#5", 8, 0.3).Play(Pluck, "E5 B5 F#5 C#6 G#5 . . .", 0.25, 0.14)
            .Play(Strings, "E2 C2 D2", 8, 0.3).Loop(5, 1));
    }

    void OldTape()
    {
        Music("music/tape-menu", Level.Soft, () => new Score(76, 32)
            .Play(Strings, "C3+G3+Eb4 Ab2+G3+C4 F2+Ab3+C4 G2+F#3+B3", 8, 0.25).Play(Pluck, "C4 G4 Eb5 G4 D5 G4 Eb5 Ab4", 0.5, 0.35)
            .Play(SynthBass, "C2 Ab1 F1 G1", 8, 0.2).Loop(3, 0.6).Worn(0.012));
        Music("music/tape-ambient", Level.Soft, () => new Score(52, 32) { Looseness = 0.1 }
            .Play(Strings, "C2+G2 C2+F#2 B1+F2 C2+Db2", 8, 0.4).Play(Piano, ". . G5 F#5 . . . . . C2 . . Eb5+D5 . . .", gain: 0.4)
            .Play(Anvil, ". . . C2", 4, 0.15).Loop(5, 1).Worn(0.01));
        // The metre is seven halves: piano and kick have 7 places of 0.5, which makes 3.5, and the
        // brass chords last 7, two such bars. Keep the total a multiple of 28, the length of the
        // brass and shiver patterns, or they are cut short.
        Music("music/tape-chase", Level.Loud, () => new Score(144, 56)
            .Play(Piano, "C6 F#5 G5 C6 F#5 Ab5 G5", 0.5, 0.45).Play(SynthBass, "C2", 0.5, 0.5).Play(Kick, "x . . x . x .", 0.5, 0.8)
            .Play(Brass, "C2+G2 Db2+Ab2 Eb2+A2 Db2+G2", 7, 0.45).Play(Hat, "x", 0.25, 0.12).Play(Shiver, "G5+Ab5 C6+Db6", 14, 0.2)
            .Loop(1.4, 0.3).Drive(1.4));
        // The stab sounds together with its fifth, so C2 at about 65 Hz gains a note at 98 Hz.
        // Both go through one Drive, which makes them grind against each other as two separately
        // driven notes would not; LowPass then trims the harsh top this creates.
        Music("music/boss", Level.Loud, () => Beat(new Score(172, 64))
            .Play((hertz, seconds) => Stab(hertz, seconds).Add(Stab(hertz * 1.5, seconds)).Drive(8)
                .LowPass(3800), "C2 C2 Eb2 C2 C2 F#2 F2 Eb2 | C2 C2 Db2 C2 Bb2 A2 F#2 G2", 0.5, 0.5)
            .Play(WarDrum, "G2 . . G2 . . C3 C3", 0.5, 0.5).Play(Choir, "C4+G4 Db4+Ab4 Eb4+A4 D4+B4", 8, 0.3)
            .Play(Organ, "C5 Eb5 F#5 G5 C6 G5 F#5 Eb5 Db5 F5 G5 Ab5 Db6 Ab5 G5 F5", 0.5, 0.28, from: 32).Loop(1.3, 0.25)
            .Drive(1.6));
    }

    /// <summary>
    /// Lays the drums under a new score and returns it, so that a recipe can go on chaining Play.
    /// The kick falls on every beat, the snare on every second one and the hat halfway between
    /// beats; the longest pattern is 2, so an even length fits.
    /// </summary>
    static Score Beat(Score score) => score.Play(Kick, "x", 1, 0.9).Play(Snare, ". x", 1, 0.5).Play(Hat, ". x", 0.5, 0.25);

    // The tape drags ever more as the song goes on, and the horn's sound comes back off the trees.
    static Signal Loudspeaker(Score score) => score.Sound.Worn(0.014).Speed(Line(1, 1, 0.98, 0.96, 0.86)).Tinny().Echo(0.29, 0.3);
}
