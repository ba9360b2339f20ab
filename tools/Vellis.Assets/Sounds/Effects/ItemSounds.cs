/*
 * Builds the sounds of things picked up, used, switched and swept, mostly as small sequences of
 * clicks, knocks and noise placed by start time in seconds. Define registers them by name and
 * loudness. Gulp serves both swallowing and the end of the pill bottle, and Rip makes the torn
 * tape of the first-aid kit.
 */
using static Vellis.Assets.Sounds.Foley;
using static Vellis.Assets.Sounds.Instruments;
using static Vellis.Assets.Sounds.Synth;

namespace Vellis.Assets.Sounds;

/// <summary>What the player carries, switches and reads.</summary>
public sealed class ItemSounds : SoundRecipes
{
    protected override void Define()
    {
        Once("items/pickup", Level.Soft, () => Knock(380, 0.05).Gain(0.6).Add(Cloth(0.3), 0.02, 0.7).Add(Click(2400), 0.16, 0.3));
        Once("items/keys", Level.Normal, () => Jingle(0.4, 3300, 15));
        Once("items/ammo", Level.Soft, () => Jingle(0.2, 2100, 7).Add(Knock(420, 0.05)));
        Once("items/place", Level.Normal, () => Knock(260).Add(Latch(1100), 0.09, 0.8).Room());
        Once("items/drop", Level.Soft, () => Bounce(() => Knock(About(210)), 0.1, 3).Room());
        Once("items/throw", Level.Soft, () => Whoosh(0.3, 750).Add(Cloth(0.2), 0, 0.4));
        Takes("items/page", 3, Level.Soft, () => Paper(About(0.42)).Add(Burst(0.06, 1200), 0.32, 0.5));
        Once("items/paper", Level.Soft, () => Paper(0.75));
        // Three shakes of nine pills start at 0, 0.15 and 0.3 seconds. They are normalized before
        // the cap and the gulp are added, so those gains hold however the pills happen to overlap.
        Once("items/pills", Level.Normal, () =>
            Repeat(3, 0.15, _ => Scatter(9, 0.06, () => Knock(Rand(1300, 2300), 0.02))).Normalize()
                .Add(Knock(800, 0.04), 0.62, 0.7).Add(Gulp(), 1.1, 0.7));
        Once("items/swallow", Level.Soft, Gulp);
        Once("items/sniff", Level.Soft, () =>
            Hiss(0.55, Line(2200, 4400), 3).Fade(0.35, 0.03).Add(Throat.Man.Breath(0.7, "aU"), 0.8, 0.6));
        // The two rips start at 0.6 and 1.15 seconds and last 0.36, so the second is over by 1.51,
        // before the breath at 1.7.
        Once("items/first-aid", Level.Normal, () =>
            Latch(1000).Gain(0.6).Add(Paper(0.35), 0.2, 0.6).Add(Repeat(2, 0.55, _ => Rip()), 0.6)
                .Add(Throat.Man.Breath(0.9, "aU@"), 1.7, 0.4));
        // The wheel scrapes at 0.25 and the flame catches at 0.31, while the 0.08 seconds of
        // sparks still sound.
        Once("items/lighter-on", Level.Normal, () =>
            Click(2900, 0.35).Add(Crunch(0.08, 4800), 0.25, 0.9).Add(Rumble(0.5, Settle(1400, 300)).Decay(0.03), 0.31, 0.6));
        Once("items/lighter-off", Level.Soft, () => Latch(2000, 0.018));
        Once("items/torch-switch", Level.Soft, () => Click(2100, 0.02).Add(Click(2800, 0.02), 0.06, 0.6));
        Once("items/radar-blip", Level.Normal, () => Tone(0.3, 1480).Decay(0.003).Add(Thud(190, 0.05), 0, 0.3).Echo(0.11, 0.25));
        // The gain contour starts and ends at 0, so a stroke has no hard edge at either end.
        Takes("items/broom", 2, Level.Soft, () =>
            Hiss(0.42, Line(2600, 4600), 0.7).Add(Crunch(0.42, 5000), 0, 0.6).Gain(Arc(0, 1, 0.5, 0)));
        Once("items/mineral", Level.Normal, () =>
            new Score(480, 6).Play(MusicBox, "E6 B6 F#6 C#7 G#6 D#7").Sound.Layer(GlassHarp(659, 0.8), 0, 0.8).Reverb(2, 0.6));
        // The tones at 660 and 663 beat three times a second, 12 whole beats in four seconds. The
        // third, at 990, is a fifth above 660 and swells once every two seconds.
        Steady("items/mineral-loop", 4, Level.Soft, seconds =>
            Tone(seconds, 660).Add(Tone(seconds, 663)).Add(Tone(seconds, 990).Tremolo(0.5, 1), 0, 0.6));
        Once("items/switch-on", Level.Soft, () => Latch(1900, 0.012).Room(0.12));
        Once("items/switch-off", Level.Soft, () => Latch(1450, 0.016).Room(0.12));
        Once("items/button", Level.Soft, () => Click(1300).Add(Knock(330, 0.04), 0, 0.6).Add(Click(1800), 0.13, 0.5));
        // The thud belongs to the clank, so both land at 0.33, just after the ratchet's 0.3
        // seconds.
        Once("items/lever", Level.Normal, () => Ratchet(0.3, 24, 900).Gain(0.5).Add(Clank(240, 0.3).Add(Thud(80)), 0.33).Room());
    }

    /// <summary>
    /// The throat closes with a thud, then two bubbles rise from 230 to 330, the second weaker. The
    /// squelch stays at 0.12 so that it only wets the sound.
    /// </summary>
    static Signal Gulp() => Thud(140, 0.07).Add(Bubble(230), 0.07).Add(Bubble(330), 0.2, 0.6).Add(Squelch(0.12), 0.04, 0.12);

    /// <summary>
    /// The pulses quicken from 150 to 520 a second, as a tear does when it runs. Normalize restores
    /// the level that the band-pass takes away, and the fades come last to soften both ends.
    /// </summary>
    static Signal Rip() => Pulses(0.36, Line(150, 520), 0.5).BandPass(2400, 0.8).Normalize().Fade(0.04, 0.03);
}
