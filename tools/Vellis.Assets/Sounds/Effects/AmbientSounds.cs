/*
 * Defines the looping backgrounds of places and weather, with thunder and two animal calls beside
 * them. Define pairs a file name and loudness with a function that builds the Signal. Most long
 * loops go through Bed, which asks for extra length and spends it on the join, while the shorter
 * ones use Steady or Loop directly. Wind and Drips are the layers that several places share.
 */
using static Vellis.Assets.Sounds.Foley;
using static Vellis.Assets.Sounds.Synth;

namespace Vellis.Assets.Sounds;

/// <summary>Weather, and the air of each place.</summary>
public sealed class AmbientSounds : SoundRecipes
{
    protected override void Define()
    {
        // The function receives 22 seconds, not 20, because Bed adds two. The creaks are scattered
        // over 19 of them, which leaves room at the end for the last one and its reverb.
        Bed("ambience/house-loop", 20, Level.Faint, seconds =>
            Rumble(seconds, 130).Add(Wind(seconds, 260), 0, 0.5)
                .Layer(Scatter(4, seconds - 3, () => Creak(0.8, Wander(14, 50, 2), 160)).Reverb(1.4, 0.8), 0, 0.25));
        Bed("ambience/cellar-loop", 16, Level.Faint, seconds =>
            Rumble(seconds, 110).Add(Hum(seconds, 200), 0, 0.1).Layer(Drips(9, seconds - 2), 0, 0.7));
        // An echo every 0.0125 seconds comes 80 times a second, fast enough to be heard as the
        // pitch of a duct and not as repeats. Normalize evens out the piled-up level before the
        // wind is mixed in.
        Bed("ambience/vent-loop", 8, Level.Soft, seconds =>
            Rumble(seconds, 600).Echo(0.0125, 0.8).Normalize().Tremolo(7, 0.15).Add(Wind(seconds, 420), 0, 0.25));
        Bed("ambience/studio-loop", 12, Level.Faint, seconds =>
            Rumble(seconds, 240).Add(Hum(seconds, 1300), 0, 0.16)
                .Layer(Scatter(3, seconds - 4, () => Clank(Rand(120, 300), 1)).Reverb(2.5, 2), 0, 0.25));
        Bed("ambience/wind-loop", 14, Level.Soft, seconds => Wind(seconds, 380));
        Bed("ambience/blizzard-loop", 18, Level.Normal, seconds =>
            Wind(seconds, 420).Add(Wind(seconds, 820), 0, 0.6).Add(Hiss(seconds, 4200, 0.5).Gain(Wander(0.03, 0.25, seconds))));
        Bed("ambience/rain-loop", 8, Level.Soft, seconds =>
            Hiss(seconds, 3400, 0.4).Gain(0.35).Add(Crackle(seconds, 900).BandPass(2600, 0.7).Normalize())
                .Add(Rumble(seconds, 400), 0, 0.25));
        // The crackle is not mixed in by itself: it excites a short wooden body, which gives the
        // pops their colour.
        Steady("ambience/fire-loop", 6, Level.Soft, seconds =>
            Rumble(seconds, 260).Gain(Wander(0.15, 0.4, 40)).Layer(Body.Wood(900, 0.015).Excite(Crackle(seconds, 32)))
                .Add(Hiss(seconds, 5000), 0, 0.025));
        // The drips' span and the wrap length are both 6 and must change together.
        Loop("ambience/drip-loop", Level.Faint, () => Drips(4, 6).Wrap(6));
        // A gap of 0 starts the three tones together; each call makes its own wandering pitch and
        // loudness, so they drift apart.
        Steady("ambience/flies-loop", 5, Level.Faint, seconds =>
            Repeat(3, 0, _ => Tone(seconds, Wander(160, 250, 22), Wave.Saw).Gain(Wander(0, 1, 10))).BandPass(1300, 0.6));
        // The rumble enters 0.04 seconds after the crack. Its gain line ends at 0, so Fade needs
        // no closing time.
        Takes("ambience/thunder", 3, Level.Loud, () =>
            Crackle(0.9, Settle(1900, 100, 3)).LowPass(Line(5000, 900)).Drive(3).Decay(0.01).Gain(Rand(0.3, 0.9))
                .Add(Rumble(6, Settle(900, 85, 6)).Gain(Wander(0.15, 1, 34) * Line(1, 0.9, 0.5, 0.2, 0)).Fade(0.08, 0), 0.04)
                .Drive(2).Reverb(2.5, 0.5));
        // The hoots start 0.5 seconds apart and last 0.25, 0.4 and 0.55 seconds, so none runs into
        // the next.
        Once("ambience/owl", Level.Soft, () =>
            Repeat(3, 0.5, i => Tone(0.25 + i * 0.15, Arc(350, 395, 340)).Add(Hiss(0.25, 400, 5), 0, 0.2).Fade(0.06, 0.15))
                .Reverb(2, 0.5));
        Once("ambience/wolf", Level.Soft, () =>
            new Throat(1.1, 300).Cry(3.2, "uoouu", Arc(1, 1.6, 1.65, 1.5, 1.1), 0.05, 0.05).LowPass(1400).Fade(0.5, 1)
                .Reverb(3, 1));
    }

    /// <summary>
    /// The two extra seconds are what CrossLoop overlaps to hide the join. Resize comes first, so
    /// that a tail left by an echo or reverb cannot shift the overlap.
    /// </summary>
    void Bed(string name, double seconds, Level level, Func<double, Signal> make) =>
        Music(name, level, () => make(seconds + 2).Resize(seconds + 2).CrossLoop(2));

    // A gust is louder and higher at once, and whistles where it meets an edge.
    static Signal Wind(double seconds, double hertz)
    {
        // One contour drives both pitch and gain, so the bands move together. The ranges multiply
        // to about 0.37 to 1.4: at 380 hertz the main band moves between about 140 and 534. The
        // last arguments grow with seconds, so a longer bed does not gust more slowly.
        Contour gust = Wander(0.4, 1.3, seconds * 0.5) * Wander(0.92, 1.08, seconds * 4);
        // The low-pass at 6 times hertz stays clear of the highest band, which peaks near 2.6 ×
        // 1.4, or 3.6 times. Normalize comes last, so that callers weigh a signal of known level.
        return Hiss(seconds, gust * hertz, 1.2).Add(Hiss(seconds, gust * hertz * 1.7, 22), 0, 0.6)
            .Add(Hiss(seconds, gust * hertz * 2.6, 30), 0, 0.25)
            .LowPass(hertz * 6).Gain(gust).Normalize();
    }

    static Signal Drips(int count, double seconds) => Scatter(count, seconds, () => Bubble(Rand(750, 1500))).Reverb(1.6, 0.6);
}
