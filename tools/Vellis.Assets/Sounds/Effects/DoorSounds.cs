/*
 * Builds the sounds of doors, furniture and locks from short strikes, creaks and scrapes. Define
 * gives a name and loudness to a function that chains Add calls, where the second argument is the
 * start in seconds and the third the gain, so the numbers spell out the order of events. The Takes
 * entries draw values with About or Rand, which makes their variants differ. Shut and Runners hold
 * the parts that several entries share, and their timing is tied to the offsets used there.
 */
using static Vellis.Assets.Sounds.Foley;
using static Vellis.Assets.Sounds.Synth;

namespace Vellis.Assets.Sounds;

/// <summary>Doors, furniture and their locks.</summary>
public sealed class DoorSounds : SoundRecipes
{
    protected override void Define()
    {
        // The creak waits 0.16 seconds for the latch to let go. Its contour climbs from 35 to
        // about 420 and falls to 60, as a door gathers speed and then slows.
        Takes("doors/open", 2, Level.Normal, () =>
            Latch().Add(Creak(About(1.1), Arc(35, About(140, 0.3), About(420, 0.3), 260, 60)), 0.16, 0.7).Room());
        // The creak lasts 0.3 seconds and Shut starts at 0.3, so the door lands just as the creak
        // stops.
        Takes("doors/close", 2, Level.Normal, () => Creak(0.3, Line(260, 90)).Gain(0.3).Add(Shut(About(85)), 0.3).Room());
        Takes("doors/creak", 3, Level.Normal, () => Creak(Rand(0.9, 1.6), Wander(40, 480, 3), About(340, 0.2)).Room());
        // The spacing is drawn once, outside the inner function, so one take rattles evenly; pitch
        // and strength are drawn anew for each of the four rattles.
        Takes("doors/locked", 2, Level.Normal, () =>
            Repeat(4, About(0.115), _ => Latch(About(950), About(0.04)).Add(Knock(About(105)), 0.03, 0.7).Gain(Rand(0.5, 1)))
                .Room());
        Once("doors/slam", Level.Loud, () =>
            Shut(66).Add(Thud(48, 0.5)).Add(Burst(0.12, 1100), 0, 0.7).Add(Ratchet(0.22, 30, 800).Decay(), 0.05, 0.2).Drive(2)
                .Reverb(1.3, 0.3));
        Once("doors/knock", Level.Loud, () => Repeat(3, 0.27, _ => Knock(About(112, 0.03), 0.2)).Reverb(0.9, 0.25, 0.6));
        Once("doors/smash", Level.Shock, () =>
            Thud(55, 0.5).Add(Splinter(0.7), 0, 1.2).Layer(Scatter(9, 0.8, () => Knock(Rand(170, 520))), 0.25, 0.5).Drive(2.5)
                .Room(0.3));
        Once("doors/metal-open", Level.Normal, () =>
            Clank(260).Add(Squeal(1.3, Arc(420, 760, 690, 380)), 0.15, 0.6).Reverb(1.2, 0.3));
        Once("doors/metal-close", Level.Loud, () =>
            Body.Sheet(62, 1).Strike(0.6).Add(Thud(55, 0.3)).Add(Clank(480), 0.06, 0.5).Reverb(1.3, 0.3));
        // Tone and scrape both run from 0.05 to 0.95 seconds, and the clank at 0.92 lands while
        // they fade, as the door reaches its stop.
        Once("doors/slide", Level.Normal, () =>
            Hiss(0.5, 4200).Decay(0.01).Gain(0.5)
                .Add(Tone(0.9, Arc(70, 150, 150, 80), Wave.Saw).LowPass(900).Fade(0.1, 0.1), 0.05, 0.4)
                .Add(Scrape(0.9, Body.Sheet(160, 0.1)).Fade(0.1, 0.1), 0.05, 0.4).Add(Clank(190, 0.25), 0.92).Room());
        // The knock at 0.42 is the drawer hitting its stop, exactly where the scrape from Runners
        // ends.
        Once("doors/drawer-open", Level.Soft, () =>
            Runners().Add(Knock(230), 0.42, 0.6).Add(Jingle(0.1, 2200, 3), 0.43, 0.15).Room());
        Once("doors/drawer-close", Level.Normal, () =>
            Runners().Gain(0.6).Add(Knock(140), 0.42).Add(Jingle(0.1, 2200, 3), 0.44, 0.15).Room());
        Once("doors/cabinet-open", Level.Soft, () =>
            Click(1500).Add(Knock(290), 0, 0.5).Add(Creak(0.5, Arc(180, 640, 480), 560), 0.07, 0.6).Room());
        Once("doors/cabinet-close", Level.Normal, () =>
            Bounce(() => Knock(About(205), 0.1), 0.06, 2).Add(Click(1600), 0.01, 0.5).Room());
        Once("doors/vent-open", Level.Normal, () =>
            Squeal(0.5, Line(900, 1350)).Gain(0.5).Add(Bounce(() => Body.Sheet(170, 0.6).Strike(0.2), 0.13, 4), 0.45).Room());
        // The parts overlap in order: the frame creaks until 0.35, the whoosh covers 0.15 to 0.6,
        // and the first landing comes at 0.55 with the springs just behind it. Drive follows the
        // mix, so the layers distort together.
        Once("doors/bed-flip", Level.Shock, () =>
            Creak(0.35, Line(45, 170), 150).Gain(0.6).Add(Whoosh(0.45, 350), 0.15, 0.5)
                .Add(Bounce(() => Knock(About(75), 0.3).Add(Thud(52, 0.4)).Add(Splinter(0.2), 0, 0.6), 0.24, 3), 0.55)
                .Layer(Scatter(8, 0.4, () => Body.Metal(Rand(170, 420), 1).Strike()).Tremolo(13, 0.7), 0.56, 0.35).Drive(2)
                .Room(0.3));
        // Cutting the reversed creak and turning it back removes its beginning and keeps its end.
        // For 3 seconds it makes 6 and keeps the last 4.5.
        Steady("doors/hinge-loop", 3, Level.Soft, seconds =>
            Creak(seconds * 2, Wander(60, 300, 9)).Reverse().Resize(seconds * 1.5).Reverse());
        Steady("doors/drag-loop", 2, Level.Soft, seconds => Scrape(seconds, Body.Wood(130, 0.07), 900));

        Once("locks/unlock", Level.Normal, () =>
            Ratchet(0.2, 42, 2800).Gain(0.4).Add(Latch(1500), 0.36, 0.6).Add(Clank(520, 0.12), 0.58).Room());
        Once("locks/pick-insert", Level.Soft, () =>
            Scrape(0.22, Body.Metal(3000, 0.04)).Fade(0.05, 0.05).Gain(0.5).Add(Click(3100), 0.21));
        Once("locks/pick-turn", Level.Soft, () =>
            Ratchet(0.6, Wander(12, 40, 5), 2500).Add(Scrape(0.6, Body.Metal(1700, 0.03)).Fade(0.1, 0.2), 0, 0.3));
        // Eight clicks 0.055 apart put the last at 0.385, inside the 0.4 seconds of the squeal.
        Once("locks/pick-stuck", Level.Soft, () =>
            Repeat(8, 0.055, _ => Click(About(1900)).Gain(Rand(0.4, 1))).Add(Squeal(0.4, 1700), 0, 0.12));
        Once("locks/pick-break", Level.Normal, () =>
            Click(3300, 0.25).Add(Bounce(() => Body.Metal(4100, 0.15).Strike(0.06), 0.12, 4), 0.33, 0.35));
        // Two clicks 28 milliseconds apart are heard as one detent with a heavier second half.
        Takes("locks/dial", 3, Level.Soft, () => Click(About(2300)).Gain(0.4).Add(Click(About(1500), 0.05), 0.028));
        Once("locks/padlock-open", Level.Normal, () =>
            Latch(1100, 0.04).Add(Clank(880, 0.25), 0.08, 0.7).Add(Jingle(0.3, 1700, 6), 0.2, 0.4));
        // The thud is added to the clank inside the brackets, so both fall at 0.45, after the 0.4
        // seconds of ratchet; outside them it would start at 0.
        Once("locks/safe-open", Level.Normal, () =>
            Ratchet(0.4, 22, 700).Gain(0.5).Add(Clank(170, 0.4).Add(Thud(60)), 0.45).Add(Squeal(1.1, Arc(170, 310, 220)), 0.8, 0.5)
                .Room());
        Once("locks/chain", Level.Normal, () => Jingle(0.8, 1300, 34).Gain(Line(0.6, 1, 0.4)).Room());
    }

    /// <summary>
    /// Knock, thud and latch start together. Only the knock follows hertz, so a slam at 66 sounds
    /// heavier than a close at about 85.
    /// </summary>
    static Signal Shut(double hertz) => Knock(hertz, 0.25).Add(Thud(60, 0.22), 0, 0.6).Add(Latch(1200, 0.045), 0, 0.55);

    /// <summary>
    /// The drawer entries place their final knock at this length of 0.42; change them together.
    /// </summary>
    static Signal Runners() => Scrape(0.42, Body.Wood(240, 0.05), 1200).Fade(0.08, 0.05);
}
