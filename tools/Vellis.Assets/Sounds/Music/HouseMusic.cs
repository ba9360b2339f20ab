/*
 * Registers the house's pieces as named recipes, several of them drawn from one tune, Waltz, and
 * its accompaniment, WaltzChords. Music recipes layer patterns on a Score and pass through Loop;
 * the two radio recipes use Once and go through Wireless, which adds the receiver's sound. Because
 * title, credits and radio-waltz play both constants together, the two must stay equal in length,
 * and a change to either is heard in all of these pieces.
 */
using static Vellis.Assets.Sounds.Foley;
using static Vellis.Assets.Sounds.Instruments;
using static Vellis.Assets.Sounds.Synth;

namespace Vellis.Assets.Sounds;

/// <summary>The clockmaker's waltz, and what the house makes of it.</summary>
public sealed class HouseMusic : SoundRecipes
{
    /// <summary>
    /// Sixteen bars of three places make 48, counting '-' and '.' but not '|'. The scores are sized
    /// to this: 48 plays it once, 96 in the credits twice, and 24 in the bad ending has room for
    /// only the first eight bars, which stop on C#5.
    /// </summary>
    const string Waltz = "D5 F5 A5 | G#5 - E5 | F5 D5 C#5 | D5 - . | D5 F5 A5 | Bb5 - G5 | A5 F5 E5 | C#5 - . | "
        + "G5 Bb5 D6 | C#6 - A5 | F5 A5 G#5 | A5 - . | Bb5 G5 E5 | F5 - D5 | Eb5 - C#5 | D5 - .";

    /// <summary>
    /// Each bar is a bass note and then chords, with '+' joining notes that sound together. Bars 4,
    /// 8, 12 and 16 end in a rest, as the tune does there.
    /// </summary>
    const string WaltzChords = "D3 A3+F4 A3+F4 | E3 G#3+D4 G#3+D4 | A2 A3+E4 G3+E4 | D3 A3+F4 . | D3 A3+F4 A3+F4 | G2 Bb3+D4 Bb3+D4 | "
        + "D3 A3+F4 A3+F4 | A2 A3+E4 . | G2 Bb3+D4 Bb3+D4 | A2 A3+E4 A3+E4 | D3 A3+F4 G#3+F4 | D3 A3+F4 . | "
        + "G2 Bb3+E4 Bb3+E4 | D3 A3+F4 A3+F4 | A2 G3+Bb3 G3+E4 | D3 A3+F4 .";

    protected override void Define()
    {
        // The choir waits until 24, the tune's halfway point, and its four chords of 6 fill
        // exactly what is left. The bell's step of 24 marks both halves.
        Music("music/title", Level.Normal, () => new Score(84, 48) { Looseness = 0.02 }
            .Play(MusicBox, Waltz).Play(Piano, WaltzChords, gain: 0.25).Play(Clockwork, "A4 E4", gain: 0.16)
            .Play(Strings, "D2 - D2 - G2 D2 G2 A1", 6, 0.3).Play(Choir, "Bb3+D4 A3+F4 G3+E4 A3+D4", 6, 0.14, from: 24)
            .Play(Bell, "D3 .", 24, 0.5).Loop(3, 0.55));
        Music("music/ambient", Level.Soft, () => new Score(50, 40) { Looseness = 0.15 }
            .Play(Strings, "D2 D2+Eb2 D2 C#2+G#2 D2+A2", 8, 0.5).Play(GlassHarp, ". A5 . G#5 . . Eb5+D5 . . Bb5", 4, 0.12)
            .Play(Piano, "D2 . . . . . F4 G#4 . . . . . . . . C#2 . . . . . . A4 G#4 . E4 . . . . . . . D5+Eb5 . . . . .",
                gain: 0.55)
            .Play(WarDrum, ". . . C2 . . . . . C2", 4, 0.3).Loop(5, 0.9));
        // The kick's two hits lie 0.25 apart and then rest for the remainder of a cycle of 2,
        // which gives a heartbeat.
        Music("music/cellar", Level.Soft, () => new Score(48, 32) { Looseness = 0.2 }
            .Play(Strings, "C#2+D2 C2+F#2", 8, 0.5).Play(Choir, ". G#2 . A2+Eb3", 8, 0.25)
            .Play(BowedMetal, "D3 . . G#3 . Eb3 . .", 4, 0.35)
            .Play(Kick, "x x . . . . . .", 0.25, 0.16).Loop(5, 1));
        // The music box plays only scraps of Waltz, from bars 1 to 3, 9, 10 and 15, with long
        // rests that bring the pattern to 48. They are written out here, so a change to Waltz does
        // not reach them.
        Music("music/upstairs", Level.Soft, () => new Score(56, 48) { Looseness = 0.1 }
            .Play(MusicBox, "D5 F5 A5 G#5 . . . . . . . . F5 D5 C#5 . . . . . . . . . G5 Bb5 D6 C#6 . . . . . . . . Eb5 . C#5 . . . . . . . . .", gain: 0.5)
            .Play(GlassHarp, "D4+A4 Eb4+A4 D4+Bb4 C#4+G#4", 12, 0.14).Play(Strings, "D2 G2", 12, 0.25).Loop(5, 1));
        Music("music/search", Level.Normal, () => new Score(100, 32)
            .Play(Pluck, "D2 . D2 . . . Eb2 . D2 . D2 . . . G#2 A2", 0.5, 0.8).Play(Clockwork, "A5 D5", 0.5, 0.14)
            .Play(Kick, "x x . .", 0.5, 0.4)
            .Play(Shiver, "A5 A5+Bb5 G#5+A5 D6+Eb6", 8, 0.16).Play(Strings, "D2 Eb2", 16, 0.3).Loop(2.5, 0.5));
        // The first 32 run without the high stabs, which then enter and go round four times, 8
        // places of 1 each, to lift the second half.
        Music("music/chase", Level.Loud, () => new Score(164, 64)
            .Play(Stab, "D2+D3 D2+D3 Eb2+Eb3 D2+D3 D2+D3 G#2+G#3 D2+D3 Eb2+Eb3", 0.5, 0.5)
            .Play(WarDrum, "A2 . . A2 . . A2 . | A2 . . A2 . D3 D3 C3", 0.5, 0.8)
            .Play(Clockwork, "A5 D5 D5 D5", 0.25, 0.2).Play(Anvil, ". x . x . x x x", 1, 0.3)
            .Play(Brass, "D2+A2 . Eb2+A2 . D2+G#2 . F2+B2 E2+Bb2", 4, 0.5)
            .Play(Shiver, "D6+Eb6 E6+F6 G6+G#6 A6+Bb6", 8, 0.25)
            .Play(Stab, "D5+Eb5 F5+F#5 A5+Bb5 G#5+A5 . G#5+A5 G#5+A5 .", 1, 0.35, from: 32)
            .Play(Bell, "D4 G#3", 16, 0.5).Loop(1.4, 0.3).Drive(1.5));
        Music("music/dead", Level.Soft, () => new Score(48, 16)
            .Play(Bell, "D3", 4, 0.6).Play(Choir, "D3+F3+A3 C#3+E3+Bb3", 8, 0.25).Play(Organ, "D2", 16, 0.2).Loop(4, 0.8));
        // The opening D5 F#5 A5 is the waltz's D5 F5 A5 with its third raised, which turns the
        // minor tune to major.
        Music("music/escape", Level.Normal, () => new Score(72, 24) { Looseness = 0.025 }
            .Play(Piano, "D5 F#5 A5 | G5 - E5 | F#5 D5 B4 | A4 - . | B4 D5 G5 | F#5 - D5 | E5 - C#5 | D5 - .")
            .Play(Strings, "D3+A3+F#4 E3+B3+G4 B2+F#3+D4 F#2+A3+C#4 G2+B3+D4 D3+A3+F#4 A2+G3+E4 D3+A3+F#4", 3, 0.17).Loop(3, 0.6));
        // The second music box plays at 0.485 of the pitch, where 0.5 would be a clean octave
        // below. D5 at 587 Hz gives 285 Hz instead of 294, about half a semitone flat, so the two
        // boxes sour each other.
        Music("music/bad-ending", Level.Normal, () => new Score(60, 24) { Looseness = 0.09 }
            .Play(MusicBox, Waltz).Play((hertz, seconds) => MusicBox(hertz * 0.485, seconds), Waltz, gain: 0.7)
            .Play(Choir, "D3+G#3 Eb3+A3", 12, 0.3).Play(Clockwork, "D4 A3", gain: 0.3).Loop(4, 0.8).Worn(0.025));
        // The piano has the tune up to 48, then music box and strings take it over for the second
        // round.
        Music("music/credits", Level.Normal, () => new Score(104, 96) { Looseness = 0.02 }
            .Play(Piano, WaltzChords, gain: 0.4).Play(Piano, Waltz, until: 48).Play(MusicBox, Waltz, gain: 0.7, from: 48)
            .Play(Strings, Waltz, gain: 0.3, from: 48).Play(Strings, "D2 D2 G2 A2 G2 D2 G2 A2", 6, 0.25).Loop(2.5, 0.5));
        Once("music/radio-waltz", Level.Soft, () =>
            Wireless(new Score(138, 48) { Looseness = 0.02 }.Play(Organ, Waltz, gain: 0.6).Play(Piano, WaltzChords, gain: 0.6)));
        Once("music/radio-foxtrot", Level.Soft, () => Wireless(new Score(116, 32) { Looseness = 0.02 }
            .Play(Lead, "E5 - G5 E5 C5 - - D5 | Eb5 - D5 C5 A4 - - . | F5 - A5 F5 D5 - B4 D5 | C5 - E5 G4 C5 - - .", 0.5, 0.5)
            .Play(Piano, "C3 E4+G4 G2 E4+G4 | F2 Eb4+A4 C3 Eb4+A4 | D3 F4+A4 G2 F4+B4 | C3 E4+G4 G2 E4+A4", gain: 0.6)
            .Play(Hat, ". x", gain: 0.2)));
    }

    /// <summary>
    /// A slow swell of noise rubs the metal instead of striking it, and the modes ring on after the
    /// note's own seconds. The body is built anew with random modes at each call, so repeated notes
    /// differ.
    /// </summary>
    static Signal BowedMetal(double hertz, double seconds) =>
        Body.Metal(hertz, 2.5).Excite(Rumble(seconds, 1500).Fade(seconds * 0.7, 0.3));

    /// <summary>
    /// Crackle and static join after Tinny, so its filters and saturation do not touch them, and
    /// they last as long as the score.
    /// </summary>
    static Signal Wireless(Score score) =>
        score.Sound.Worn().Tinny().Add(Crackle(score.Seconds, 30), 0, 0.25).Add(Static(score.Seconds), 0, 0.02);
}
