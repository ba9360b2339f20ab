/*
 * Builds gunshots, the handling of guns, blades and a chainsaw. Define registers the recipes,
 * while Shot, Slide and Chainsaw hold the parts that they share. Shot takes a length and a thud
 * pitch, and Slide makes one metal stroke that ends in a latch. Chainsaw derives its layers from a
 * single contour of firings, so idling, revving, starting and cutting differ mainly in that curve.
 */
using static Vellis.Assets.Sounds.Foley;
using static Vellis.Assets.Sounds.Synth;

namespace Vellis.Assets.Sounds;

/// <summary>Guns, blades and the chainsaw.</summary>
public sealed class WeaponSounds : SoundRecipes
{
    protected override void Define()
    {
        // Guns differ in the length and thud pitch given to Shot, longer and lower being heavier.
        // The thud lasts 0.7 of the shot, about 0.29 seconds here and 0.49 for the shotgun.
        Once("weapons/revolver", Level.Shock, () => Shot(0.42, 72).Reverb(1.4, 0.3, 0.8));
        Once("weapons/pistol", Level.Shock, () => Shot(0.24, 105).Add(Latch(1500, 0.04), 0.05, 0.2).Reverb(0.9, 0.25, 0.6));
        Once("weapons/shotgun", Level.Shock, () => Shot(0.7, 52).Reverb(1.7, 0.35));
        Once("weapons/shot-tail", Level.Soft, () =>
            Rumble(1.8, Settle(1200, 150)).Decay(0.02).Add(Tone(2.6, 3700).Fade(0.2, 2.2), 0, 0.05));
        Once("weapons/dry-fire", Level.Normal, () => Click(2600).Gain(0.3).Add(Click(1400, 0.07), 0.07));
        Once("weapons/cock", Level.Normal, () => Ratchet(0.09, 35, 2100).Gain(0.6).Add(Latch(1500, 0.03), 0.12));
        // Each Slide latches 0.08 after it starts, so the two catches are heard at 0.08 and 0.3.
        Once("weapons/pump", Level.Normal, () => Slide(700).Add(Slide(900), 0.22));
        // The four rounds click in at 0.6, 0.8, 1 and 1.2, the cylinder spins from 1.4 to 1.75,
        // and the closing latch comes at 1.8.
        Once("weapons/reload-revolver", Level.Normal, () =>
            Latch(1700).Add(Jingle(0.25, 3400, 6), 0.25, 0.4).Add(Repeat(4, 0.2, _ => Click(About(2000), 0.06)), 0.6, 0.6)
                .Add(Ratchet(0.35, Line(48, 20), 2300), 1.4, 0.5).Add(Latch(1200, 0.02), 1.8));
        Once("weapons/reload-pistol", Level.Normal, () =>
            Latch(1800).Gain(0.6).Add(Slide(850), 0.5).Add(Slide(1300), 0.95, 0.8).Add(Latch(1100, 0.02), 1.2));
        // The closing pair of slides repeats the pump sound, with the same pitches and the same
        // gap of 0.22. Change both recipes together.
        Once("weapons/reload-shotgun", Level.Normal, () =>
            Repeat(2, 0.42, _ => Slide(1100).Gain(0.6)).Add(Slide(700), 1).Add(Slide(900), 1.22));
        Once("weapons/equip", Level.Soft, () => Cloth(0.3).Gain(0.6).Add(Latch(1400), 0.18));
        Once("weapons/shell-drop", Level.Soft, () => Bounce(() => Body.Metal(3600, 0.2).Strike(0.06), 0.14, 5));
        Takes("weapons/swing", 3, Level.Normal, () => Whoosh(About(0.3), About(1000, 0.2)));
        Takes("weapons/swing-heavy", 2, Level.Normal, () => Whoosh(About(0.48), About(430)).Add(Whoosh(0.4, 1500), 0.04, 0.25));
        Once("weapons/blade-draw", Level.Normal, () =>
            Body.Metal(2300, 0.7).Excite(Hiss(0.3, Line(2000, 7000)).Fade(0.2, 0.01)).Add(Whoosh(0.35, 4200), 0, 0.5));
        Takes("weapons/axe-wood", 2, Level.Loud, () =>
            Knock(About(150), 0.2).Add(Splinter(0.25), 0, 0.8).Add(Clank(1100, 0.12), 0, 0.3).Drive(2).Room(0.3));

        // The firing rate drives each layer of the saw: at 40 a second the hiss sits at 880 and
        // the chain whine at 360. Idle and run differ only in this range and in level.
        Steady("weapons/chainsaw-idle-loop", 2.5, Level.Normal, seconds => Chainsaw(seconds, Wander(36, 46, 12)));
        Steady("weapons/chainsaw-run-loop", 2.5, Level.Loud, seconds => Chainsaw(seconds, Wander(158, 178, 9)));
        // The revs fall back to 44, inside the idle range of 36 to 46, so the idle loop can follow
        // without a leap in pitch.
        Once("weapons/chainsaw-rev", Level.Loud, () =>
            Chainsaw(1.9, Arc(42, 165, 120, 185, 190, 175, 80, 44)).Gain(Arc(0.4, 1, 1, 1, 0.3)).Fade(0.03, 0.3));
        // Two failed pulls start at 0 and 0.7. The second ends at 1.15, exactly where the engine
        // catches, and the revs finish at 42, within the idle range.
        Once("weapons/chainsaw-start", Level.Loud, () =>
            Repeat(2, 0.7, _ => Chainsaw(0.45, Line(14, 30, 9)).Add(Whoosh(0.3, 2200), 0, 0.6).Gain(0.45))
                .Add(Chainsaw(1.6, Arc(25, 150, 175, 70, 42)).Fade(0.02, 0.3), 1.15));
        // The revs sag from 180 to as low as 105 under load and return to 180, close to the top of
        // the running loop. The squelches join before the final Drive, so they are distorted along
        // with the saw.
        Once("weapons/chainsaw-cut", Level.Shock, () =>
            Chainsaw(1.8, Arc(180, 118, 135, 105, 128, 180)).Layer(Scatter(9, 1.4, () => Squelch(0.4)), 0.1, 1.3).Drive(2)
                .Fade(0.02, 0.3));
    }

    // The crack of the muzzle, the push of the gas, and a roar that darkens as it spreads.
    static Signal Shot(double seconds, double hertz) =>
        Noise(0.02).Decay(0.0002).Add(Rumble(seconds, Settle(9000, 500, 6)).Decay(0.0003)).Add(Thud(hertz, seconds * 0.7), 0, 0.7)
            .Drive(7);

    /// <summary>
    /// The latch starts at 0.08, just before the 0.09-second scrape ends, so the stroke closes
    /// without a gap. The scraped metal is tuned 1.6 times above the latch, 1120 for a hertz of
    /// 700.
    /// </summary>
    static Signal Slide(double hertz) =>
        Scrape(0.09, Body.Metal(hertz * 1.6, 0.03), 1500).Fade(0.03, 0.01).Gain(0.4).Add(Latch(hertz, 0.015), 0.08);

    // Each firing rings the exhaust and lets out a puff; the chain whines along with the revs.
    static Signal Chainsaw(double seconds, Contour firings) =>
        Body.Sheet(170, 0.022).Excite(Pulses(seconds, firings, 0.035)).Add(Tone(seconds, firings, Wave.Saw).LowPass(1500), 0, 0.3)
            .Add(Hiss(seconds, firings * 22, 1.5), 0, 0.2).Add(Tone(seconds, firings * 9, Wave.Saw), 0, 0.04).Drive(4);
}
