/*
 * Builds human and killer voices together with heartbeats and monitor tones. Define calls Person
 * once for the man and once for the woman, and Person registers the same set of recipes under each
 * prefix, with the throat and scream pitch captured by the lambdas. A change there therefore
 * alters both people. Scream, Cough and Breathing work on whichever throat they are given, while
 * Heartbeat serves the single beat and both heart loops.
 */
using static Vellis.Assets.Sounds.Foley;
using static Vellis.Assets.Sounds.Synth;

namespace Vellis.Assets.Sounds;

/// <summary>People: their breath, pain and hearts, and the killers of the side chapters.</summary>
public sealed class VoiceSounds : SoundRecipes
{
    protected override void Define()
    {
        // The scream pitch also sets the peak of the death cry, so raising it changes both recipes
        // for this person.
        Person("man", Throat.Man, screamPitch: 3.3);
        Person("woman", Throat.Woman, screamPitch: 3.9);

        // A local throat shared by the killer recipes through their lambdas. The dog builds its
        // own.
        var brute = new Throat(0.86, 82);
        Takes("killer/growl", 3, Level.Normal, () => brute.Cry(About(1.2), "rUoU", Wander(0.6, 1, 4), 0.9, 0.5).Drive(2).Room());
        Takes("killer/roar", 2, Level.Loud, () =>
            brute.Cry(About(1.7), "rAaaU", Arc(1.3, 2.6, About(2.5), 2.2, 1.1), 1, 0.6).Drive(4).Reverb(1.3, 0.3));
        Takes("killer/hurt", 2, Level.Loud, () =>
            brute.Cry(About(0.55), "AU@", Line(About(2.3), 1.9, 1), 0.8, 0.4).Drive(3).Room());
        Once("killer/death", Level.Loud, () =>
            brute.Cry(3, "AaaoUu", Arc(2.6, 2.7, 1.9, 1.2, 0.6, 0.35), 0.9, 0.5).Drive(3).Gain(Line(1, 1, 0.3)).Reverb(1.6, 0.3));
        Once("killer/laugh", Level.Loud, () =>
            brute.Say("ha ha ha ha ha haa", Line(1.9, 2.1, 1.5, 1), 1.5, 0.55, 0.5).Drive(2).Reverb(1.3, 0.35));
        Once("killer/ho-ho", Level.Loud, () =>
            brute.Say("hoo  hoo  hooou", Line(1.5, 1.3, 1.15, 0.7), 0.75, 0.5, 0.3).Drive(2).Echo(0.33, 0.25).Reverb(1.6, 0.35));
        // The second breath runs from 1.25 to 2.65, with the low cry inside it, which leaves 0.25
        // seconds of rest before the wrap at 2.9.
        Loop("killer/breath-loop", Level.Soft, () =>
            brute.Breath(1.1, "oU").Gain(0.6).Add(brute.Breath(1.4, "Uou").Add(brute.Cry(1.1, "Uo", 0.5, 1, 1), 0.1, 0.5), 1.25)
                .Echo(0.004, 0.6).Wrap(2.9));
        // The spacing is an argument of Repeat and so is drawn once for the whole volley, whereas
        // the pitch is drawn inside the lambda and differs from bark to bark.
        Takes("killer/dog", 2, Level.Loud, () =>
            Repeat(3, About(0.36), _ => new Throat(1.05, 260).Cry(0.19, "uAau", Arc(1, About(1.9), 0.9), 0.9, 0.7).Drive(4))
                .Reverb(1.1, 0.3));

        Once("body/heartbeat", Level.Normal, Heartbeat);
        Loop("body/heartbeat-loop", Level.Normal, () => Repeat(2, 0.86, _ => Heartbeat()).Wrap(1.72));
        // Speeding the beat up by 1.25 brings its second thud from 0.25 to 0.2 seconds, which
        // keeps the pair close within the shorter 0.46 spacing. Four beats make the 1.84 of the
        // wrap.
        Loop("body/heartbeat-fast-loop", Level.Normal, () => Repeat(4, 0.46, _ => Heartbeat().Speed(1.25)).Wrap(1.84));
        Once("body/ekg", Level.Soft, () => Beep(0.11, 980).Add(Beep(0.11, 1960), 0, 0.1));
        Once("body/flatline", Level.Soft, () => Beep(3.5, 980).Add(Beep(3.5, 1960), 0, 0.1).Fade(0, 1));
    }

    void Person(string who, Throat throat, double screamPitch)
    {
        Takes($"{who}/hurt", 3, Level.Loud, () =>
            throat.Cry(About(0.34, 0.25), Pick("AU", "Ua@", "aU"), Arc(1.4, About(2), 1.6, 1.1), 0.45, 0.35).Drive(1.6)
                .Add(throat.Breath(0.3, "U@"), 0.25, 0.2).Room(0.12));
        Takes($"{who}/scream", 3, Level.Shock, () => Scream(throat, About(1.7, 0.2), About(screamPitch)).Reverb(1.1, 0.25));
        // With a scream pitch of 3.3 the cry passes through 2.64, 3.3 and 2.31 before sinking to
        // 0.45. The bubbles and last breath are added after Drive and Gain, so they are neither
        // distorted nor faded with the voice.
        Takes($"{who}/death", 2, Level.Loud, () =>
            throat.Cry(About(1.7), "AaaUo@", Arc(screamPitch * 0.8, screamPitch, screamPitch * 0.7, 1.5, 0.8, 0.45), 0.7, 0.4)
                .Drive(2.5).Gain(Line(1, 1, 0.6, 0.25))
                .Layer(Scatter(16, 0.7, () => Bubble(Rand(180, 600))), 1.2, 0.15).Add(throat.Breath(1, "U@u"), 1.6, 0.15).Room());
        Takes($"{who}/effort", 2, Level.Normal, () =>
            throat.Breath(0.07, "U").Gain(0.4).Add(throat.Cry(0.2, "U@", Line(About(1.5), 1.1), 0.4, 0.6), 0.04));
        // With i at 0, 1 and 2 the coughs weaken to 1, 0.8 and 0.6. A third starts near 0.54, so
        // the breath at 0.9 follows whether two or three were picked.
        Takes($"{who}/cough", 3, Level.Normal, () =>
            Repeat(Pick(2, 3), About(0.27), i => Cough(throat).Gain(1 - i * 0.2)).Add(throat.Breath(0.4, "@I"), 0.9, 0.2)
                .Room(0.12));
        Once($"{who}/gasp", Level.Normal, () =>
            throat.Breath(0.4, "Ua").Reverse().Add(throat.Cry(0.2, "a", Line(1.7, 2.3), 0.5, 1.5), 0.17, 0.35));
        // The first heave lasts 0.4 seconds and the second 0.85, from 0.75 to 1.6. The squelches
        // begin at 1.15, during that longer one, and the cough waits until 2.5.
        Once($"{who}/retch", Level.Loud, () =>
            Repeat(2, 0.75, i => throat.Cry(0.4 + i * 0.45, "uU@Aa", Arc(0.6, 1.25, 0.55), 1, 0.7).Gain(Wander(0.3, 1, 26))
                .Drive(3))
                .Layer(Scatter(7, 0.8, () => Squelch(0.45)), 1.15, 0.9).Add(Cough(throat), 2.5, 0.6).Room());
        Once($"{who}/sob", Level.Soft, () =>
            Repeat(2, 1.9, _ => throat.Say("hUhUhUhuum", Line(2, 1.9, 1.35), 1.35, 0.25, 0.7)
                .Add(throat.Breath(0.35, "@I").Reverse(), 1.4, 0.4)).Room());
        Takes($"{who}/talk", 3, Level.Soft, () => throat.Babble(6).Room(0.12));
        Loop($"{who}/breath-loop", Level.Faint, () => Breathing(throat, 2, 3));
        Loop($"{who}/panting-loop", Level.Soft, () => Breathing(throat, 4, 0.85));
    }

    /// <summary>
    /// The cry uses a copy of the throat with its size raised by 1.12, so the caller's throat is
    /// unchanged. The contour is relative to the pitch: 3.3 starts near 2.05, peaks near 3.5 and
    /// drops to about 2.18.
    /// </summary>
    static Signal Scream(Throat throat, double seconds, double pitch) =>
        (throat with { Size = throat.Size * 1.12 })
            .Cry(seconds, "eAAaaU", Line(0.62, 1, 1.06, 1.02, 1.05, 0.98, 0.94, 0.66) * pitch, 0.6, 0.35)
            .Boost(3000, 1.5, 2.5).Drive(3);

    static Signal Cough(Throat throat) =>
        throat.Breath(0.3, "U@").Reverse().Decay(0.004).Normalize().Add(Burst(0.12, 1300, 0.5), 0, 0.7).Add(Thud(130, 0.07), 0, 0.4)
            .Add(throat.Cry(0.14, "U@", Line(1.5, 0.9), 0.9, 1), 0.035, 0.55).Drive(2);

    /// <summary>
    /// A reversed, quieter breath takes about 0.36 of the period, and the outgoing one runs from
    /// 0.42 to about 0.9, leaving a short rest. For a period of 3 that is 1.08 seconds, then 1.26
    /// to 2.7. The lengths vary a little but the starts are fixed, so the rhythm and the wrap still
    /// agree.
    /// </summary>
    static Signal Breathing(Throat throat, int breaths, double period) =>
        Repeat(breaths, period, _ => throat.Breath(About(period * 0.36), "@e").Reverse().Gain(0.55)
            .Add(throat.Breath(About(period * 0.48), "aU@"), period * 0.42)).Wrap(breaths * period);

    /// <summary>
    /// The low-pass follows Drive to remove the bright overtones that the distortion adds, leaving
    /// a dull double thump.
    /// </summary>
    static Signal Heartbeat() => Thud(52, 0.24).Add(Thud(66, 0.17), 0.25, 0.7).Drive(2).LowPass(260);
}
