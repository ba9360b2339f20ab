/*
 * Builds the sounds of mechanical traps, gas, fire and alarms. Everything is in Define, without
 * helpers, and the recipes share no state. Most one-shots are small timelines in which each added
 * layer starts close to the end of the one before, so changing a length usually means moving the
 * offsets that follow. Nested Add calls group parts that move or distort together.
 */
using static Vellis.Assets.Sounds.Foley;
using static Vellis.Assets.Sounds.Synth;

namespace Vellis.Assets.Sounds;

/// <summary>Traps, in the house and in the broadcast.</summary>
public sealed class TrapSounds : SoundRecipes
{
    protected override void Define()
    {
        // The clanks and thud are driven as one group and then placed at 0.05, which leaves the
        // trigger click ahead of them undistorted. Offsets inside the group count from its own
        // start, so the second clank falls at 0.054.
        Once("traps/bear-snap", Level.Shock, () =>
            Click(1800).Gain(0.4).Add(Clank(430, 0.5).Add(Clank(1150, 0.6), 0.004).Add(Thud(80, 0.2)).Drive(4), 0.05)
                .Add(Jingle(0.45, 1500, 12), 0.12, 0.3).Room(0.3));
        Once("traps/bear-open", Level.Normal, () =>
            Squeal(0.9, Line(260, 540)).Add(Ratchet(0.9, 9, 800), 0, 0.7).Add(Latch(700), 0.92).Room());
        // The squeal runs from 0.3 to 0.5 within each 0.55-second turn, and three turns make the
        // 1.65 given to Wrap.
        Loop("traps/disarm-loop", Level.Soft, () =>
            Repeat(3, 0.55, _ => Ratchet(0.28, 30, 1500).Add(Squeal(0.2, About(900)), 0.3, 0.25)).Wrap(1.65));
        Steady("traps/gas-loop", 4, Level.Normal, seconds =>
            Hiss(seconds, 5200, 0.7).Add(Hiss(seconds, Wander(2300, 2700, 8), 9), 0, 0.3).Add(Rumble(seconds, 300), 0, 0.25)
                .Gain(Wander(0.8, 1, 20)));
        // The second squeal ends at 0.45 + 0.35 = 0.8, the clank follows at 0.85 and the gas
        // escapes from 0.9.
        Once("traps/gas-valve", Level.Normal, () =>
            Repeat(2, 0.45, _ => Squeal(0.35, Line(700, 1100))).Add(Clank(200), 0.85).Add(Hiss(1.8, 4600, 0.7).Fade(0.1, 1.2), 0.9)
                .Echo(0.013, 0.5));
        Once("traps/pendulum", Level.Normal, () =>
            Whoosh(1, 380).Add(Body.Metal(1700, 0.5).Excite(Whoosh(0.8, 3000)), 0.1, 0.12)
                .Add(Creak(0.4, Line(40, 110), 260), 0, 0.25));
        Once("traps/nail-gun", Level.Loud, () =>
            Clank(950, 0.07).Add(Thud(130, 0.08)).Add(Burst(0.2, 5000), 0.012, 0.8).Drive(3).Room());
        Once("traps/nail-hit", Level.Normal, () =>
            Knock(420, 0.06).Add(Body.Metal(2300, 0.3).Strike(0.1).Tremolo(38, 0.8), 0, 0.4));
        // The hiss climbs in pitch and volume for 0.1 seconds to excite the metal, and the clank
        // at 0.09 meets its end as the spikes stop.
        Once("traps/spikes-up", Level.Loud, () =>
            Body.Metal(1900, 0.6).Excite(Hiss(0.1, Line(2500, 7000)).Fade(0.06, 0.005)).Add(Clank(280).Add(Thud(75)), 0.09, 0.8)
                .Room());
        Once("traps/spikes-down", Level.Soft, () =>
            Scrape(0.4, Body.Metal(1300, 0.1), 1500).Fade(0.05, 0.1).Gain(0.5).Add(Clank(200, 0.15), 0.4).Room());
        Steady("traps/saw-loop", 2, Level.Normal, seconds =>
            Body.Sheet(1300, 0.15).Excite(Pulses(seconds, Wander(1170, 1200, 6), 0.02))
                .Add(Tone(seconds, 120, Wave.Saw).LowPass(1400), 0, 0.3)
                .Add(Hiss(seconds, 4500), 0, 0.4).Tremolo(20, 0.25).Drive(2));
        Steady("traps/block-loop", 3, Level.Normal, seconds =>
            Scrape(seconds, Body.Stone(95), 700).Add(Rumble(seconds, 110), 0, 0.7).LowPass(2600));
        // These are the same stone, rumble and filter values as the block loop, with fades and
        // room added. Keep the two alike so that the block sounds the same in both.
        Once("traps/block-slide", Level.Normal, () =>
            Scrape(1.1, Body.Stone(95), 700).Add(Rumble(1.1, 110), 0, 0.7).LowPass(2600).Fade(0.1, 0.2).Room());
        Once("traps/block-slam", Level.Loud, () =>
            Thud(46, 0.6).Add(Body.Stone(150).Strike()).Add(Crunch(0.6, 2000), 0.03, 0.25).Drive(3).Reverb(1.3, 0.3));
        Once("traps/platform-flip", Level.Normal, () =>
            Latch(600).Add(Whoosh(0.4, 420), 0.08, 0.6).Add(Body.Sheet(105, 0.5).Strike(0.4), 0.45).Room());
        // The thud sits 0.06 into the latch group, which starts at 0.14, so it lands at 0.2, after
        // the 0.16-second scrape.
        Once("traps/plate", Level.Normal, () =>
            Scrape(0.16, Body.Stone(200)).Fade(0.03, 0.03).Gain(0.5).Add(Latch(520).Add(Thud(80), 0.06), 0.14).Room());
        Once("traps/fire-burst", Level.Loud, () =>
            Rumble(1.3, Arc(300, 2200, 900, 300)).Gain(Wander(0.6, 1, 40)).Fade(0.06, 0.8).Add(Crackle(1.1, 60), 0, 0.4));
        // At 18 strokes a second, 2 seconds hold exactly 36, so the ringing keeps its beat across
        // the seam. The pulses stop at 1.99, short of the point where a 37th stroke would double
        // the loop's first.
        Loop("traps/alarm-loop", Level.Loud, () => Body.Bell(1150, 0.7).Excite(Pulses(1.99, 18, 0.02)).Drive(2).Wrap(2));
        // The pitch leaves from 420 and returns to it, and both ends are faded, so the loop
        // restarts without a jump. The reverb comes before Wrap to be carried into the loop.
        Loop("traps/siren-loop", Level.Normal, () =>
            Tone(1.9, Arc(420, 760, 420), Wave.Pulse).Fade(0.05, 0.05).Tinny().Reverb(1.2, 0.5).Wrap(1.9));
    }
}
