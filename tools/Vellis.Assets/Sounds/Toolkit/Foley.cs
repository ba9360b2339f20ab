using static Vellis.Assets.Sounds.Synth;

namespace Vellis.Assets.Sounds;

/// <summary>The small physical events that most effects are put together from. Each comes at full level.</summary>
public static class Foley
{
    /// <summary>Weight arriving: a low, dropping thump.</summary>
    public static Signal Thud(double hertz = 70, double seconds = 0.2) =>
        Tone(seconds, Settle(hertz * 1.9, hertz, 12)).Decay(0.002).Add(Rumble(seconds * 0.7, hertz * 5).Decay(0.002), 0, 0.9)
            .Normalize();

    /// <summary>A puff of noise with a sharp front.</summary>
    public static Signal Burst(double seconds, Contour hertz, double q = 0.8) => Hiss(seconds, hertz, q).Decay(0.0005).Normalize();

    public static Signal Knock(double hertz, double ring = 0.14) =>
        Body.Wood(hertz, ring).Strike(0.6).Add(Burst(0.035, hertz * 5), 0, 0.45).Normalize();

    /// <summary>Small metal parts meeting.</summary>
    public static Signal Click(double hertz = 2200, double ring = 0.04) =>
        Body.Metal(hertz, ring).Strike(0.1).Add(Burst(0.01, hertz * 1.8), 0, 0.7).Normalize();

    /// <summary>Heavy metal parts meeting.</summary>
    public static Signal Clank(double hertz = 400, double ring = 0.35) =>
        Body.Metal(hertz, ring).Excite(Noise(0.004).Decay()).Add(Burst(0.04, 2500, 0.5), 0, 0.6).Normalize();

    /// <summary>A sprung catch: it is pushed, then drops home.</summary>
    public static Signal Latch(double hertz = 1300, double gap = 0.06) =>
        Click(hertz * 1.3).Gain(0.5).Add(Click(hertz, 0.07), gap).Add(Knock(hertz / 4, 0.06), gap, 0.5).Normalize();

    /// <summary>A clock's escapement, and its case answering.</summary>
    public static Signal Tick(double hertz) =>
        Click(hertz * 2.4, 0.025).Add(Knock(hertz * 0.6, 0.06), 0, 0.7).Add(Click(hertz * 3.1, 0.02), 0.011, 0.3).Normalize();

    /// <summary>A pawl running over teeth.</summary>
    public static Signal Ratchet(double seconds, Contour teethPerSecond, double hertz = 1500) =>
        Body.Metal(hertz, 0.03).Excite(Pulses(seconds, teethPerSecond, 0.07).Echo(0.003, 0.4));

    /// <summary>Wood under strain; slow slips groan and fast ones squeal.</summary>
    public static Signal Creak(double seconds, Contour slipsPerSecond, double hertz = 330) =>
        Body.Wood(hertz, 0.06).Excite(Pulses(seconds, slipsPerSecond * Wander(0.86, 1.14, seconds * 11), 0.035)
            .Gain(Wander(0.3, 1, seconds * 8)).Fade(seconds * 0.15, seconds * 0.25)).HighPass(hertz * 0.8).Normalize();

    /// <summary>Dry metal turning on metal.</summary>
    public static Signal Squeal(double seconds, Contour hertz) =>
        Body.Sheet(700, 0.12).Excite(Pulses(seconds, hertz * Wander(0.96, 1.04, seconds * 16), 0.012)
            .Gain(Wander(0.2, 1, seconds * 12)).Fade(seconds * 0.2, seconds * 0.3));

    /// <summary>A body dragged over something rough.</summary>
    public static Signal Scrape(double seconds, Body body, double grit = 500) =>
        body.Excite(Crackle(seconds, grit).Add(Noise(seconds), 0, 0.05).Gain(Wander(0.4, 1, seconds * 14)))
            .Add(Hiss(seconds, 2200, 0.6).Gain(Wander(0.03, 0.2, seconds * 20))).Normalize();

    /// <summary>Something passing through the air.</summary>
    public static Signal Whoosh(double seconds, double hertz) =>
        Hiss(seconds, Arc(hertz * 0.35, hertz * 0.6, hertz * 1.3, hertz * 0.6, hertz * 0.3), 2.2).LowPass(hertz * 4)
            .Gain(Arc(0, 0.25, 1, 0.25, 0)).Normalize();

    public static Signal Cloth(double seconds) =>
        Hiss(seconds, Wander(900, 2600, seconds * 10), 0.6).LowPass(5000).Gain(Wander(0.1, 1, seconds * 22))
            .Fade(seconds * 0.3, seconds * 0.5).Normalize();

    public static Signal Paper(double seconds) =>
        Crackle(seconds, Wander(200, 1800, seconds * 16)).BandPass(3600, 0.6).Normalize()
            .Add(Hiss(seconds, Line(1500, 4200, 2400), 0.7), 0, 0.3).Gain(Wander(0.2, 1, seconds * 14))
            .Fade(seconds * 0.2, seconds * 0.3).Normalize();

    /// <summary>Many small things giving way at once: snow, gravel, bone.</summary>
    public static Signal Crunch(double seconds, double hertz) =>
        Crackle(seconds, Line(1900, 1200, 200)).BandPass(hertz, 0.9).Gain(Line(0.3, 1, 0.7, 0.3, 0)).Normalize();

    /// <summary>Keys, links or cartridges shaken together.</summary>
    public static Signal Jingle(double seconds, double hertz, int count) =>
        Scatter(count, seconds, () => Body.Metal(About(hertz, 0.35), 0.16).Strike(0.08)).Normalize();

    /// <summary>A bubble of air closing under liquid; its pitch rises as it goes.</summary>
    public static Signal Bubble(double hertz) => Tone(0.02 + 28 / hertz, Line(hertz, hertz * 2.1)).Decay(0.002);

    public static Signal Squelch(double seconds) =>
        Crackle(seconds, Line(1500, 600, 100)).BandPass(Wander(450, 2600, seconds * 45), 4).Normalize()
            .Layer(Scatter((int)(seconds * 36), seconds * 0.8, () => Bubble(Rand(250, 1300))), 0, 0.35)
            .Add(Burst(0.09, Line(2400, 700)), 0, 0.7).Gain(Line(1, 0.8, 0.4, 0)).Normalize();

    /// <summary>Wood tearing along its grain.</summary>
    public static Signal Splinter(double seconds) =>
        Body.Wood(520, 0.03).Excite(Crackle(seconds, Settle(1500, 30, 5))).Add(Crunch(seconds * 0.6, 2800), 0, 0.7).Normalize();

    /// <summary>A dropped thing, whose bounces come ever sooner and softer.</summary>
    public static Signal Bounce(Func<Signal> hit, double firstGap, int count)
    {
        var sound = new Signal();
        double at = 0;
        for (int i = 0; i < count; i++)
        {
            sound.Add(hit(), at, Math.Pow(0.5, i));
            at += About(firstGap * Math.Pow(0.65, i), 0.2);
        }
        return sound.Normalize();
    }

    /// <summary>The buzz of the mains.</summary>
    public static Signal Hum(double seconds, double brightness) =>
        Tone(seconds, 100, Wave.Saw).LowPass(brightness).Add(Tone(seconds, 50), 0, 0.5).Normalize();

    public static Signal Beep(double seconds, Contour hertz, Wave wave = Wave.Sine) =>
        Tone(seconds, hertz, wave).Fade(0.004, 0.012);

    /// <summary>Air leaving through a narrow gap, or snow on a screen.</summary>
    public static Signal Static(double seconds) =>
        Noise(seconds).HighPass(350).LowPass(7000).Gain(Wander(0.7, 1, seconds * 30)).Add(Crackle(seconds, 90), 0, 1.2).Normalize();
}
