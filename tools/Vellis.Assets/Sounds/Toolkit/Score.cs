namespace Vellis.Assets.Sounds;

/// <summary>Makes one note of a pitch, held for some seconds; it may ring on for longer.</summary>
public delegate Signal Instrument(double hertz, double seconds);

/// <summary>
/// A small sequencer. A line is steps apart by spaces: a note (<c>A4</c>, <c>F#3</c>, <c>Bb2</c>), a chord (<c>A3+C4+E4</c>),
/// <c>x</c> for a drum, <c>-</c> to hold and <c>.</c> to rest. Bar lines (<c>|</c>) are for the reader.
/// </summary>
public sealed class Score(double beatsPerMinute, double beats)
{
    readonly double beat = 60 / beatsPerMinute;

    public Signal Sound { get; } = new();
    public double Seconds => beats * beat;

    /// <summary>How far a note may stray from its time, in seconds. It strays in level too, as a player's would.</summary>
    public double Looseness { get; init; }

    public static double Hertz(string note)
    {
        int semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0);
        return 440 * Math.Pow(2, (semitone - 9) / 12.0 + (note[^1] - '0' - 4));
    }

    /// <summary>Plays a line, a step lasting some beats, over and over from one beat until another (or the end).</summary>
    public Score Play(Instrument instrument, string line, double step = 1, double gain = 1, double from = 0, double? until = null)
    {
        string[] steps = line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        var played = new Dictionary<(string, int), Signal>();
        for (int i = 0; from + i * step < (until ?? beats) - 1e-6; i++)
        {
            int index = i % steps.Length;
            if (steps[index] is "." or "-")
                continue;
            int held = 1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count();
            foreach (string note in steps[index].Split('+'))
            {
                if (!played.TryGetValue((note, held), out Signal? sound))
                    played[(note, held)] = sound = instrument(note == "x" ? 100 : Hertz(note), held * step * beat).Normalize();
                double touch = Looseness > 0 ? Synth.Rand(0.7, 1) : 1;
                Sound.Add(sound, (from + i * step) * beat + Synth.Rand(0, Looseness), gain * touch);
            }
        }
        return this;
    }

    /// <summary>The piece in a hall, as a seamless loop.</summary>
    public Signal Loop(double reverbSeconds = 0, double wet = 0.4) =>
        (reverbSeconds > 0 ? Sound.Reverb(reverbSeconds, wet) : Sound).Wrap(Seconds).Normalize();
}
