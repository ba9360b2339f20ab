/*
 * Builds the sounds of things struck, broken and cut, by layering a resonant body or thud with
 * noise bursts. Define registers them, and its plain hits pass through the two Bounce overloads,
 * which hand over to the one in Foley. Shatter assembles breaking glass shard by shard for the
 * pane and the bulb. Where Drive ends a mix, the layers distort together.
 */
using static Vellis.Assets.Sounds.Foley;
using static Vellis.Assets.Sounds.Synth;

namespace Vellis.Assets.Sounds;

/// <summary>Things hitting, breaking and being cut.</summary>
public sealed class ImpactSounds : SoundRecipes
{
    protected override void Define()
    {
        Takes("impacts/wood", 3, Level.Normal, () => Bounce(() => Knock(About(240, 0.25)), 0.11, 3).Room());
        Takes("impacts/metal", 3, Level.Normal, () => Bounce(Body.Metal(About(520, 0.3), 0.7), 0.14).Room());
        Takes("impacts/can", 2, Level.Normal, () => Bounce(Body.Sheet(About(620, 0.2), 0.2), 0.16).Room());
        Takes("impacts/glass", 3, Level.Normal, () => Bounce(Body.Glass(About(1500, 0.3)), 0.1).Add(Knock(300), 0, 0.4).Room());
        Takes("impacts/stone", 3, Level.Normal, () =>
            Body.Stone(About(420, 0.2)).Strike().Add(Thud(95, 0.12), 0, 0.7).Add(Crunch(0.2, 3000), 0, 0.25).Room());
        Takes("impacts/soft", 3, Level.Soft, () => Thud(About(100), 0.16).Add(Burst(0.08, 800), 0, 0.5).Room());
        Takes("impacts/flesh", 3, Level.Loud, () =>
            Thud(About(85), 0.22).Add(Burst(0.07, 1500), 0, 0.9).Add(Squelch(0.16), 0.01, 0.4).Drive(2));
        // The narrow hiss is the ricochet, falling from about 4600 towards 1500 just after the
        // hit.
        Takes("impacts/bullet", 2, Level.Normal, () =>
            Body.Stone(900).Strike(0.1).Add(Crunch(0.3, 3500), 0, 0.4)
                .Add(Hiss(0.5, Settle(About(4600), 1500, 3), 30).Decay(0.01), 0.01, 0.5));
        Takes("impacts/glass-break", 3, Level.Loud, () => Shatter(About(0.9), 46).Room());
        Once("impacts/bulb-break", Level.Normal, () => Shatter(0.35, 12).Add(Burst(0.04, 700)).Room());
        Takes("impacts/wood-break", 2, Level.Loud, () =>
            Splinter(0.45).Add(Knock(130), 0, 0.8).Layer(Scatter(4, 0.4, () => Knock(Rand(240, 600))), 0.22, 0.4).Room());
        // Drive comes before the crunch is added, so the blast distorts while the falling debris
        // stays crisp.
        Once("impacts/explosion", Level.Shock, () =>
            Rumble(2.2, Settle(4500, 110, 7)).Decay().Add(Thud(42, 1.1), 0, 0.6).Drive(5).Add(Crunch(1.4, 1900), 0.2, 0.2)
                .Reverb(2, 0.3));

        Takes("gore/stab", 3, Level.Loud, () =>
            Burst(0.07, Line(5500, 1800), 2).Add(Thud(100, 0.14), 0.02).Add(Squelch(About(0.35)), 0.03).Drive(2));
        Takes("gore/chop", 3, Level.Loud, () =>
            Thud(About(75), 0.3).Add(Splinter(0.14), 0.005, 1.2).Add(Squelch(0.55), 0.02, 0.9).Add(Clank(1300, 0.3), 0, 0.15)
                .Drive(3).Room());
        Takes("gore/splatter", 3, Level.Normal, () =>
            Squelch(About(0.5)).Layer(Scatter(9, 0.6, () => Burst(0.04, Rand(900, 2600), 3)), 0.2, 0.45).Room());
        // Two breaks 0.07 seconds apart: a quiet crack, then the full one together with the thud.
        Takes("gore/bone", 2, Level.Loud, () =>
            Splinter(0.1).Gain(0.5).Add(Splinter(0.22), 0.07).Add(Thud(110, 0.12), 0.07, 0.5).Add(Squelch(0.2), 0.09, 0.3));
        // The wrap length is three spurts of 0.62 seconds, 1.86 in all, so the beat carries on
        // evenly across the join. Change the three numbers together.
        Loop("gore/spurt-loop", Level.Soft, () =>
            Repeat(3, 0.62, _ => Squelch(0.5).Add(Hiss(0.45, 3400, 1.5).Decay(0.05), 0, 0.6)).Wrap(1.86));
    }

    /// <summary>
    /// The strike and its noise burst are made inside the function, so each rebound can get its own
    /// hardness from Rand.
    /// </summary>
    static Signal Bounce(Body body, double firstGap) =>
        Foley.Bounce(() => body.Strike(Rand(0.1, 0.25)).Add(Burst(0.015, 3000), 0, 0.4), firstGap, 4);

    /// <summary>
    /// The overload above hides Foley's Bounce from unqualified calls in this class; this one lets
    /// Define go on passing a function and a count.
    /// </summary>
    static Signal Bounce(Func<Signal> hit, double firstGap, int count) => Foley.Bounce(hit, firstGap, count);

    // The pane cracks at once; the shards land after it, fewer and fewer.
    static Signal Shatter(double seconds, int shards)
    {
        // Only the pane's own crack; with no shards this is the whole sound.
        Signal sound = Burst(0.3, 5200, 0.5).Add(Body.Sheet(1100, 0.3).Strike(0.06), 0, 0.8).Add(Thud(150, 0.06), 0, 0.4);
        for (int i = 0; i < shards; i++)
        {
            // The power crowds the shards towards the start: a draw of 0.5 gives about 0.29, so
            // half of them land in the first 29 percent of the time.
            double lateness = Math.Pow(Rand(0, 1), 1.8);
            // Add's result is dropped, so the loop relies on it changing sound in place. Later
            // shards are quieter, but 1.1 instead of 1 keeps the last at a tenth of its gain, not
            // silent.
            sound.Add(Body.Glass(Rand(2000, 7000), Rand(0.06, 0.25))
                .Strike(0.06), lateness * seconds, Rand(0.15, 0.6) * (1.1 - lateness));
        }
        return sound;
    }
}
