/*
 * Builds the sounds of a creature that is half clockwork, half voice. Define registers the
 * recipes, and four helpers do the shared work: Escapement for its ticking, Growl and Scream for
 * its cries, Speak for its words. Bellows and Reed are the two shared throats behind these voices,
 * and the clock parts come from ratchets, bells and clanks. In Growl and Scream one contour steers
 * several layers, so they rise and fall together.
 */
using static Vellis.Assets.Sounds.Foley;
using static Vellis.Assets.Sounds.Synth;

namespace Vellis.Assets.Sounds;

/// <summary>The Vellis: a clock's works, a bellows and a reed where a throat should be.</summary>
public sealed class VellisSounds : SoundRecipes
{
    /// <summary>
    /// The deep voice, shared by Growl, Scream, Speak and two of the loops. Changing it alters them
    /// all, except that Speak replaces its size and pitch.
    /// </summary>
    static readonly Throat Bellows = new(0.74, 58);
    /// <summary>
    /// The high voice. It leads in Scream and is only a faint layer in the breathing loop.
    /// </summary>
    static readonly Throat Reed = new(1.25, 310);

    protected override void Define()
    {
        // It is out of beat, unlike every honest clock in the house: that limp is how the player tells it from them.
        Loop("vellis/tick-loop", Level.Normal, () => Escapement(4, 1.1));
        // Escapement places its parts as fractions of the period, so the limp survives the faster
        // tempo: the second tick comes after 0.148 seconds here and after 0.407 in the slow loop.
        Loop("vellis/tick-fast-loop", Level.Loud, () => Escapement(8, 0.4));
        // The reversed breath fills the first 1.6 seconds. The second, with the reed inside it,
        // runs from 1.9 to 3.9, and the wrap at 4.4 leaves a pause before the next intake.
        Loop("vellis/breath-loop", Level.Soft, () =>
            Bellows.Breath(1.6, "uoa").Reverse().Add(Creak(1.3, Line(14, 38), 190), 0.2, 0.35)
                .Add(Bellows.Breath(2, "aou").Add(Reed.Cry(1.2, "u", Line(1.5, 1.3), 0.4, 1), 0.2, 0.08), 1.9).Echo(0.006, 0.6)
                .Wrap(4.4));
        // Resize stretches or cuts the reversed babble to the length of the static, so the voice
        // is laid over the same span as the noise.
        Steady("vellis/static-loop", 4, Level.Normal, seconds =>
            Static(seconds).Add(Bellows.Babble(24, 1.2).Reverse().Ring(140).Resize(seconds), 0, 0.8)
                .Add(Tone(seconds, Wander(2400, 3100, 7)), 0, 0.07).Crush(3, 6));
        Steady("vellis/drag-loop", 3, Level.Normal, seconds =>
            Scrape(seconds, Body.Metal(900, 0.3), 1300).Add(Scrape(seconds, Body.Wood(140, 0.06)), 0, 0.6));

        Takes("vellis/step", 4, Level.Loud, () =>
            Thud(About(46), 0.45).Add(Knock(About(78), 0.28), 0, 0.9).Add(Clank(About(330), 0.16), 0.015, 0.22)
                .Add(Ratchet(0.16, 45, 1100), 0.17, 0.12)
                .Add(Creak(0.3, Line(35, About(110, 0.4)), 210), 0.09, 0.16).Drive(1.8).Room(0.3));
        Takes("vellis/growl", 4, Level.Loud, () => Growl(About(1.9, 0.25)).Reverb(1.3, 0.3));
        Takes("vellis/scream", 3, Level.Shock, () => Scream(About(2.1)).Reverb(1.8, 0.4));
        Takes("vellis/attack", 2, Level.Shock, () => Ratchet(0.2, Line(30, 90), 1200).Gain(0.6).Add(Scream(0.7), 0.12).Room(0.3));
        // The scream is slowed from 1.1 to 0.5 of its speed while the ratchet settles from 90
        // clicks towards 5, so voice and clockwork run down together.
        Takes("vellis/stagger", 2, Level.Shock, () =>
            Body.Bell(About(310), 1.4).Strike(0.1).Add(Crunch(0.15, 4000)).Add(Scream(1).Speed(Line(1.1, 0.5)), 0.05, 0.7)
                .Add(Ratchet(1.3, Settle(90, 5, 4), 1300), 0.1, 0.6).Add(Jingle(0.6, 2800, 7), 0.4, 0.25).Room(0.3));
        Once("vellis/alert", Level.Loud, () =>
            Ratchet(0.45, Line(12, 70), 1000).Add(Body.Bell(740, 1.3).Strike(0.1), 0.46, 0.7).Add(Growl(0.8), 0.4, 0.7).Room(0.3));
        // Each turn is tighter than the last: with turn at 0, 1 and 2 the ratchet sounds at 520,
        // 590 and 660, and the creak rises to 130, 190 and 250. The clank at 2.1 falls where a
        // fourth turn would begin, 3 x 0.7.
        Once("vellis/wind-up", Level.Loud, () =>
            Repeat(3, 0.7, turn => Ratchet(0.5, Arc(14, 30, 16), 520 + turn * 70)
                .Add(Creak(0.5, Line(50, 130 + turn * 60), 260), 0, 0.4)).Add(Clank(190, 0.8), 2.1).Reverb(1.3, 0.3));
        // The ratchet slows for 4 seconds, and the bell waits until 4.2, so a short silence comes
        // before the stroke.
        Once("vellis/wind-down", Level.Loud, () =>
            Ratchet(4, Settle(50, 1.5, 4), 800).Add(Growl(1.6).Speed(Line(1.2, 0.3)), 0, 0.8).Add(Body.Bell(123, 4).Strike(), 4.2)
                .Reverb(2, 0.35));
        Once("vellis/laugh", Level.Loud, () => Speak("hahahaha ha haa", Line(1.6, 1.9, 1.3, 0.8), 1.2));
        Once("vellis/taunt-1", Level.Loud, () => Speak("tIk   took   tIk   took", Line(1.5, 1, 1.5, 0.8), 0.75));
        Once("vellis/taunt-2", Level.Loud, () => Speak("aai  hiir  yuuu", Line(1.1, 1.6, 1.3, 0.75), 0.7));
        Once("vellis/taunt-3", Level.Loud, () => Speak("kUm aaut   kUm aaut", Line(1.6, 1.3, 1.6, 0.9), 0.8));
        Once("vellis/taunt-4", Level.Loud, () => Speak("yuu aar  leeit", Line(1.3, 1.1, 1.5, 0.7), 0.7));
        Takes("vellis/cleaver-swing", 2, Level.Loud, () =>
            Whoosh(0.42, About(520)).Add(Body.Metal(About(1500), 0.5).Excite(Whoosh(0.35, 3200)), 0.03, 0.25));
        Once("vellis/cleaver-hit", Level.Shock, () =>
            Thud(58, 0.4).Add(Splinter(0.2)).Add(Squelch(0.7), 0.02).Add(Clank(980, 0.7), 0, 0.3).Drive(4).Room(0.3));
        Once("vellis/cleaver-scrape", Level.Loud, () =>
            Repeat(2, 0.8, _ => Body.Metal(1400, 0.6)
                .Excite(Hiss(0.55, Line(1500, 6000), 2).Gain(Wander(0.3, 1, 30)).Fade(0.3, 0.02))).Reverb(1.4, 0.35));
        Once("vellis/vent-bang", Level.Shock, () =>
            Repeat(3, 0.48, _ => Body.Sheet(About(70), 1).Strike(0.4).Add(Thud(55))).Drive(2).Echo(0.014, 0.6).Reverb(1.4, 0.3));
    }

    /// <summary>
    /// One swing is a tick, a ratchet from 0.13 to 0.29 of the period, and a heavier tick at 0.37.
    /// The gaps are therefore 0.37 and 0.63 of the period, not halves; moving the second tick to
    /// 0.5 would remove the limp. Wrap uses swings x period to keep the seam on the beat.
    /// </summary>
    static Signal Escapement(int swings, double period) => Repeat(swings, period, _ =>
        Tick(About(560, 0.02)).Add(Clank(1250, 0.12), 0, 0.25).Add(Ratchet(period * 0.16, 70, 2100), period * 0.13, 0.13)
            .Add(Tick(About(360, 0.02)).Add(Thud(72, 0.14), 0, 0.6).Add(Clank(410, 0.3), 0, 0.2), period * 0.37)).Room(0.3)
            .Wrap(swings * period);

    static Signal Growl(double seconds)
    {
        // The random values are drawn once and kept, so voice and ratchet follow the same curve.
        // An effort of 0.6 gives 16.8 clicks a second, and 1.2 gives 33.6.
        Contour effort = Arc(0.6, About(1.2, 0.2), About(0.9, 0.2), 0.45);
        return Bellows.Cry(seconds, Pick("uoaoU", "rUaor", "oAUu"), effort, 1, 0.5).Drive(3).Echo(0.007, 0.55).Normalize()
            .Add(Ratchet(seconds, effort * 28, 620).Fade(0.2, 0.4), 0, 0.5).Add(Rumble(seconds, 90).Fade(0.3, 0.5), 0, 0.4);
    }

    // Two reeds a tritone apart over the bellows, with the alarm bell going inside its chest.
    static Signal Scream(double seconds)
    {
        // Held in a variable so that the three voices share the same random draws. Calling Line
        // again for each voice would let the intervals between them drift.
        Contour pitch = Line(1.5, About(3), 3.2, About(3.1), 3.3, 2.9, 1.9);
        // Ring is applied before the bell is added, so it colours only the voices. The bell pulses
        // stop at 0.85 of the length, inside the closing fade that covers the last quarter: for
        // 2.1 seconds, at 1.785 and from 1.575.
        return Reed.Cry(seconds, "iAAaa", pitch, 0.8, 0.4).Add(Reed.Cry(seconds, "eAaao", pitch * 0.707, 1, 0.4), 0, 0.8)
            .Add(Bellows.Cry(seconds, "oaaU", pitch * 0.8, 1, 0.6)).Ring(73, 0.4)
            .Add(Body.Bell(About(930), 0.5).Excite(Pulses(seconds * 0.85, 23)), 0, 0.45).Drive(5).Fade(0.01, seconds * 0.25);
    }

    /// <summary>
    /// The expression using with makes a changed copy, leaving Bellows as it was for the other
    /// recipes. Both throats get the same words and pace, which keeps their syllables together,
    /// with the second entering 0.012 seconds late and 2.4 times higher on the contour.
    /// </summary>
    static Signal Speak(string words, Contour pitch, double pace) =>
        (Bellows with { Size = 0.88, Pitch = 72 }).Say(words, pitch, pace, 0.6, 0.5)
            .Add(Throat.Man.Say(words, pitch * 2.4, pace, 0.3, 6), 0.012, 0.4)
            .Ring(34, 0.25).Drive(2.2).Echo(0.009, 0.4).Reverb(1.5, 0.3);
}
