using static Vellis.Assets.Sounds.Synth;

namespace Vellis.Assets.Sounds;

/// <summary>
/// A voice: vocal folds and breath through the resonances of a mouth. Size scales the resonances (1 is a man, 1.17 a woman,
/// less than 1 a giant). Vowels are letters: a e i o u, A (cat), I (sit), U (cup), @ (neutral), and r l m n w y.
/// </summary>
public sealed record Throat(double Size, double Pitch)
{
    public static readonly Throat Man = new(1, 118);
    public static readonly Throat Woman = new(1.17, 225);

    const double SyllableSeconds = 0.19;

    static readonly Dictionary<char, double[]> Formants = new()
    {
        ['a'] = [760, 1150, 2500], ['e'] = [540, 1820, 2500], ['i'] = [290, 2250, 2950], ['o'] = [540, 840, 2420],
        ['u'] = [320, 850, 2250], ['A'] = [690, 1680, 2430], ['I'] = [400, 1950, 2560], ['U'] = [640, 1200, 2400],
        ['@'] = [500, 1450, 2450], ['r'] = [420, 1200, 1600], ['l'] = [350, 1050, 2800], ['m'] = [250, 950, 2200],
        ['n'] = [250, 1600, 2650], ['w'] = [300, 620, 2200], ['y'] = [270, 2150, 3000],
    };

    /// <summary>One held sound. Pitch is a multiple of the speaking pitch; roughness and breath run from 0 to 1.</summary>
    public Signal Cry(double seconds, string vowels, Contour pitch, double rough = 0.1, double breath = 0.12)
    {
        Contour hertz = pitch * Pitch * Wander(1 - 0.008 - rough * 0.04, 1 + 0.008 + rough * 0.04, seconds * 24)
            * Wander(1 - rough * 0.09, 1 + rough * 0.09, seconds * 260);
        Signal folds = Tone(seconds, hertz, Wave.Saw);

        // Strained folds fall into a second rhythm at half the pitch and flutter, which is what makes a scream harsh.
        folds.Add(Tone(seconds, hertz * 0.5, Wave.Saw).Gain(Wander(0, rough * 0.8, seconds * 7)));
        folds.Gain(Wander(1 - rough * 0.85, 1, seconds * 150)).HighPass(Pitch * 0.6).Add(Noise(seconds), 0, breath);
        return Mouth(folds, vowels, 1).Fade(Math.Min(0.03, seconds * 0.2), seconds * 0.25);
    }

    /// <summary>Air alone through the same mouth.</summary>
    public Signal Breath(double seconds, string vowels) =>
        Mouth(Noise(seconds).HighPass(450).LowPass(3000), vowels, 0.5).Fade(seconds * 0.25, seconds * 0.55);

    /// <summary>Says words spelt in vowels and the consonants t k p d g b s S (ship) f h. A doubled vowel is a long one.</summary>
    public Signal Say(string words, Contour pitch, double pace = 1, double rough = 0.1, double breath = 0.15)
    {
        var speech = new Signal();
        double at = 0;
        for (int i = 0; i < words.Length;)
        {
            string voiced = string.Concat(words.Skip(i).TakeWhile(Formants.ContainsKey));
            if (voiced.Length == 0)
            {
                at += Consonant(speech, words[i++], at, pace);
                continue;
            }
            double seconds = SyllableSeconds * (0.45 + 0.45 * voiced.Length) / pace;
            Contour tune = Line(pitch.At((double)i / words.Length), pitch.At((double)(i + voiced.Length) / words.Length));
            Contour openness = Line([.. voiced.Select(letter => letter is 'm' or 'n' ? 0.35 : 1)]);
            speech.Add(Cry(seconds, voiced, tune, rough, breath).Gain(openness), at);
            at += seconds * 0.93;
            i += voiced.Length;
        }
        return speech.Normalize();
    }

    /// <summary>Speech without words, as heard through a wall or from a television.</summary>
    public Signal Babble(int syllables, double pace = 1.3)
    {
        string words = string.Concat(Enumerable.Range(0, syllables).Select(_ =>
            Pick("t", "d", "s", "b", "k", " m", "h", " w", "g", " n") + Pick("a", "e", "I", "o", "@", "U", "ai", "er", "in")));
        return Say(words, Wander(0.85, 1.3, syllables * 0.7) * Line(1.08, 0.9), pace);
    }

    /// <summary>Adds one consonant and returns the time that it takes.</summary>
    double Consonant(Signal speech, char letter, double at, double pace)
    {
        (double hertz, double seconds, double level) = letter switch
        {
            't' => (4300, 0.07, 0.5),
            'k' => (1900, 0.08, 0.55),
            'p' => (800, 0.05, 0.4),
            'd' => (3300, 0.025, 0.35),
            'g' => (1700, 0.03, 0.35),
            'b' => (500, 0.025, 0.4),
            's' => (6200, 0.13, 0.3),
            'S' => (2900, 0.14, 0.35),
            'f' => (4500, 0.11, 0.1),
            'h' => (1300, 0.09, 0.22),
            _ => (1000, 0.1, 0.0),
        };
        seconds /= pace;
        bool isStop = "tkpdgb".Contains(letter);
        double closure = isStop ? 0.04 / pace : 0;
        Signal noise = Hiss(seconds, hertz * Size, 2);
        speech.Add(isStop ? noise.Decay() : noise.Fade(seconds * 0.4, seconds * 0.3), at + closure, level);
        return closure + seconds * 0.8;
    }

    Signal Mouth(Signal source, string vowels, double focus)
    {
        double[] gains = [1, -1.2, 0.9];
        double[] sharpness = [5.5, 9, 12];
        Signal voice = source.Copy().BandPass(3500 * Size, 9 * focus).Gain(-0.5);
        for (int n = 0; n < gains.Length; n++)
        {
            Contour formant = Arc([.. vowels.Select(vowel => Formants[vowel][n] * Size)]);
            voice.Add(source.Copy().BandPass(formant, sharpness[n] * focus), 0, gains[n]);
        }
        return voice.LowPass(6500).Normalize();
    }
}
