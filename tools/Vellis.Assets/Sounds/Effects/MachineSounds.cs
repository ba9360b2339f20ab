/*
 * Builds clock, electrical, tape and engine sounds out of tones, noise and struck bodies. Define
 * gives each sound a name, a level and a recipe lambda, and the private helpers supply the parts
 * that several recipes share: Ticking for single clocks, Arcing for sparks, Motor and Engine for
 * things that turn, with Starter combining the last two. The helpers keep no state, taking a
 * length in seconds plus a rate that may be a fixed number or a moving Contour. In a wrapped loop
 * the length given to Wrap has to match the pattern inside it, so the two must be changed
 * together.
 */
using static Vellis.Assets.Sounds.Foley;
using static Vellis.Assets.Sounds.Synth;

namespace Vellis.Assets.Sounds;

/// <summary>Clocks, electricity, tape and other machines.</summary>
public sealed class MachineSounds : SoundRecipes
{
    protected override void Define()
    {
        Once("clocks/tick", Level.Soft, () => Tick(1000));
        Once("clocks/tock", Level.Soft, () => Tick(760));
        // The beat count is even because Ticking alternates two pitches. Four beats of 0.5 end on
        // the low one, so the high one follows correctly when the 2-second loop restarts.
        Loop("clocks/wall-loop", Level.Soft, () => Ticking(4, 0.5, 1100));
        Loop("clocks/tall-loop", Level.Soft, () => Ticking(4, 1, 480));
        // Each clock has its own beat but fills the same 6 seconds: 6 x 1, 10 x 0.6, 14 x 6/14 and
        // 24 x 0.25. A count or interval that breaks this product puts a stumble at the seam. The
        // 14.0 forces floating-point division, since 6 / 14 in integers is 0.
        Loop("clocks/many-loop", Level.Soft, () =>
            Ticking(6, 1, 450).Add(Ticking(10, 0.6, 800), 0.13, 0.6).Add(Ticking(14, 6 / 14.0, 1250), 0.31, 0.45)
                .Add(Ticking(24, 0.25, 2000), 0.07, 0.25).Wrap(6));
        Once("clocks/chime", Level.Loud, () => Body.Bell(196, 5).Strike(0.25).Add(Knock(150), 0, 0.2).Reverb(1.6, 0.3));
        Once("clocks/strike", Level.Loud, () =>
            Ratchet(0.7, 26, 900).Gain(0.25).Add(new Score(95, 8).Play(Instruments.Bell, "D4 F4 C#4 A3 . D3 . D3").Sound, 0.8)
                .Reverb(1.8, 0.3));
        Once("clocks/wind", Level.Normal, () =>
            Repeat(3, 0.5, turn => Ratchet(0.33, Arc(22, 44, 26), 1400 + turn * 120)).Room(0.12));
        // Both ratchets run from 0.1 to 1.7, so the clank at 1.75 lands just after the wheels
        // stop.
        Once("clocks/mechanism", Level.Normal, () =>
            Latch(800).Add(Ratchet(1.6, Arc(9, 34, 40, 14), 1000), 0.1, 0.6).Add(Ratchet(1.6, 7, 380), 0.1, 0.6)
                .Add(Clank(260).Add(Knock(110)), 1.75).Room());

        Steady("electric/hum-loop", 2, Level.Faint, seconds => Hum(seconds, 700));
        Steady("electric/tube-loop", 3, Level.Faint, seconds =>
            Hum(seconds, 5000).HighPass(180).Gain(Wander(0.7, 1, 30)).Add(Crackle(seconds, 9), 0, 0.6));
        Steady("electric/arc-loop", 3, Level.Normal, Arcing);
        // The length is drawn inside the lambda, so each run of the recipe gets a spark of its own
        // length, from 0.15 to 0.4 seconds.
        Takes("electric/spark", 3, Level.Normal, () => Arcing(Rand(0.15, 0.4)).Decay().Add(Burst(0.02, 5000)).Room());
        Once("electric/shock", Level.Shock, () =>
            Arcing(1.6).Add(Hum(1.6, 3000).Tremolo(17, 0.7), 0, 0.7).Drive(4).Fade(0.003, 0.25));
        Once("electric/fuse", Level.Normal, () =>
            Scrape(0.12, Body.Glass(2200, 0.03)).Fade(0.04, 0.02).Gain(0.4).Add(Latch(1200, 0.02), 0.12).Room());
        Once("electric/power-on", Level.Normal, () =>
            Clank(210).Add(Thud(60)).Add(Arcing(0.2), 0.03, 0.4)
                .Add(Tone(2.2, Settle(25, 100, 5), Wave.Saw).LowPass(1100).Fade(0.3, 1), 0.05, 0.4).Reverb(1.2, 0.3));
        Once("electric/power-off", Level.Normal, () =>
            Clank(180).Add(Thud(52, 0.4)).Add(Tone(2, Settle(110, 18, 3), Wave.Saw).LowPass(900).Fade(0.01, 1.6), 0, 0.45)
                .Reverb(1.4, 0.3));

        Steady("tape/static-loop", 3, Level.Normal, Static);
        Steady("tape/buzz-loop", 3, Level.Normal, seconds =>
            Static(seconds).Boost(Wander(700, 3500, 9), 4, 3).Add(Tone(seconds, 60, Wave.Pulse).HighPass(200), 0, 0.3));
        Steady("tape/hiss-loop", 4, Level.Faint, seconds =>
            Hiss(seconds, 5000, 0.4).Add(Hum(seconds, 300), 0, 0.12).Add(Crackle(seconds, 7), 0, 1.5));
        // Slices are 0.06 long but start 0.055 apart, so neighbours overlap slightly and leave no
        // gap. C# evaluates the arguments of Pick first, so all three candidates are built for
        // each slice and only one is used.
        Takes("tape/glitch", 3, Level.Normal, () =>
            Repeat(7, 0.055, _ => Pick(Static(0.06), Beep(0.05, Rand(70, 2400), Wave.Square).Gain(0.4), Hum(0.06, 6000).Gain(0.6)))
                .Crush(4, 5));
        Once("tape/insert", Level.Normal, () =>
            Scrape(0.25, Body.Wood(600, 0.03)).Fade(0.05, 0.05).Gain(0.4).Add(Latch(800), 0.25)
                .Add(Motor(0.9, Arc(90, 210, 190)), 0.4, 0.3).Add(Latch(620, 0.1), 1.25));
        Once("tape/eject", Level.Normal, () =>
            Latch(1100).Add(Motor(0.7, Arc(200, 160, 90)), 0.1, 0.3).Add(Latch(600, 0.08), 0.75));
        Once("tape/play", Level.Soft, () => Latch(750, 0.05).Add(Motor(0.5, Settle(50, 170)), 0.06, 0.25));
        // Resize comes after the speed change and pins the reversed voice at 1.6 seconds. Starting
        // at 0.15 it is over by 1.75, just before the closing latch at 1.8.
        Once("tape/rewind", Level.Soft, () =>
            Motor(1.8, Settle(120, 520, 3)).Add(Throat.Man.Babble(30).Reverse().Speed(4.5).Resize(1.6), 0.15, 0.8)
                .Add(Latch(750), 1.8));
        Once("tape/television-on", Level.Soft, () =>
            Latch(900).Add(Hum(0.5, 900).Decay(0.01), 0.06).Add(Static(0.7).Fade(0.3, 0.3), 0.15, 0.3));
        // The static bed and the wrap share the length 12.4. Change both together, and keep the
        // voices' starts at 5.4 and 9.2 inside it.
        Loop("tape/television-loop", Level.Soft, () =>
            Throat.Man.Babble(16).Add(Throat.Woman.Babble(11), 5.4).Add(Throat.Man.Babble(9), 9.2).Add(Static(12.4), 0, 0.05)
                .Tinny().Wrap(12.4));

        Steady("machines/car-idle-loop", 3, Level.Normal, seconds => Engine(seconds, Wander(25, 27, 8)));
        // The engine enters at 0.95 while the 1.1-second starter is still turning, so the two
        // overlap by 0.15 and the engine seems to catch.
        Once("machines/car-start", Level.Loud, () =>
            Starter(1.1).Add(Engine(2.6, Arc(16, 75, 48, 30, 26, 26)).Fade(0.05, 0.6), 0.95, 1.4));
        Once("machines/car-fail", Level.Normal, () => Starter(1.9).Speed(Line(1, 0.9, 0.6)));
        Once("machines/car-door", Level.Normal, () =>
            Thud(72, 0.22).Add(Body.Sheet(120, 0.14).Strike(0.6), 0, 0.7).Add(Latch(900, 0.03), 0, 0.5));
        Once("machines/car-horn", Level.Loud, () =>
            Beep(0.9, 405, Wave.Pulse).Add(Beep(0.9, 508, Wave.Pulse)).Tinny().Reverb(1.2, 0.2));
        // Two saws 0.5 Hz apart beat once every 2 seconds. Over 8 seconds they complete 440 and
        // 444 whole cycles and the 0.25 Hz tremolo completes 2, so these figures suit that length
        // and should be rechecked if it changes.
        Steady("machines/ship-loop", 8, Level.Soft, seconds =>
            Tone(seconds, 55, Wave.Saw).Add(Tone(seconds, 55.5, Wave.Saw)).LowPass(Wobble(2, 0.5) * 320, 3)
                .Add(Tone(seconds, Wobble(33, 0.02) * 880).Tremolo(0.25, 1), 0, 0.1).Add(Rumble(seconds, 140), 0, 0.6));
        Once("machines/ship-launch", Level.Loud, () =>
            Tone(6, Line(40, 90, 260, 1100) * Wobble(50, 0.04), Wave.Saw).LowPass(2400).Gain(0.3)
                .Add(Rumble(6, Line(90, 300, 1600, 300))).Fade(1.5, 2).Reverb(2, 0.4));
        Steady("machines/boiler-loop", 4, Level.Soft, seconds =>
            Rumble(seconds, 190).Gain(Wander(0.6, 1, 30)).Add(Hiss(seconds, 3000), 0, 0.03).Add(Engine(seconds, 6), 0, 0.3));
        Steady("machines/fan-loop", 3, Level.Faint, seconds =>
            Rumble(seconds, 800).Tremolo(11, 0.45).Add(Hum(seconds, 300), 0, 0.15));
    }

    /// <summary>
    /// Room is applied before Wrap so that its ring is part of what gets wrapped to count x
    /// interval.
    /// </summary>
    static Signal Ticking(int count, double interval, double hertz) =>
        Repeat(count, interval, i => Tick(i % 2 == 0 ? hertz : hertz * 0.8)).Room().Wrap(count * interval);

    /// <summary>
    /// Resize brings the signal back to the requested length after the echo. The flicker count
    /// grows with the length, 4.4 for 0.2 seconds and 35.2 for 1.6, so short and long arcs flicker
    /// equally fast. The hum joins after Gain and Drive and therefore stays steady and undistorted.
    /// </summary>
    static Signal Arcing(double seconds) =>
        Pulses(seconds, 100, 0.12).Echo(0.0011, 0.6).Resize(seconds).Add(Crackle(seconds, 900)).HighPass(500)
            .Gain(Wander(0.05, 1, seconds * 22))
            .Drive(5).Add(Hum(seconds, 1200), 0, 0.12);

    /// <summary>
    /// Normalize comes before the fade so that callers can mix the motor in by a plain factor such
    /// as 0.3, whatever the filter did to its level.
    /// </summary>
    static Signal Motor(double seconds, Contour hertz) =>
        Tone(seconds, hertz, Wave.Saw).BandPass(1100, 0.8).Add(Hiss(seconds, 2500), 0, 0.15).Normalize().Fade(0.05, 0.08);

    /// <summary>
    /// The ratchet follows the firings at twice their rate, so 25 firings give 50 clicks. It is
    /// added after the low-pass, which would otherwise dull it.
    /// </summary>
    static Signal Engine(double seconds, Contour firings) =>
        Body.Wood(62, 0.07).Excite(Pulses(seconds, firings, 0.06)).LowPass(1100).Drive(2)
            .Add(Ratchet(seconds, firings * 2, 1500), 0, 0.05);

    /// <summary>
    /// The figure 5.5 is one cranking rate used three times, in the pitch wobble, the tremolo and
    /// the engine firings. The wobble needs it multiplied by the length, about 6 cycles for 1.1
    /// seconds. Change the three together or the starter loses its common pulse.
    /// </summary>
    static Signal Starter(double seconds) =>
        Motor(seconds, Wobble(seconds * 5.5, 0.22) * 190).Tremolo(5.5, 0.6).Add(Engine(seconds, 5.5), 0, 0.7);
}
