using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Vellis.Dev;

/// <summary>./dev survey: plays a hunt on many seeds, each in a process of its own, and says how fair it was.</summary>
static class SurveyCommand
{
    // A run that takes longer than this has lost its way, and counts as not escaped.
    static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(20);

    // Seconds after a wake within which the Vellis should not come into the room that the player woke in.
    const float Respite = 120;

    public static Command Create()
    {
        var name = new Argument<string>("name") { Description = "A playthrough that measures its hunt, such as house-escape-heard." };
        var seeds = new Option<int>("--seeds") { DefaultValueFactory = _ => 10 };
        var first = new Option<int>("--first-seed") { DefaultValueFactory = _ => 1, Description = "Plays seeds from this one on." };
        var difficulty = new Option<DifficultyLevel>("--difficulty") { DefaultValueFactory = _ => DifficultyLevel.Easy };
        var jobs = new Option<int>("--jobs") { DefaultValueFactory = _ => Environment.ProcessorCount, Description = "Runs at once." };
        var linger = new Option<float>("--linger") { Description = "Seconds that the player stands where they woke after each death, as a newcomer might." };
        var wander = new Option<float>("--wander") { Description = "Seconds that the player looks round the nearby rooms after each death, as a newcomer would." };
        var keep = new Option<string?>("--keep") { Description = "Keeps each run's record, with where the player was found and struck, in this folder." };
        var command = new Command("survey", "Play a hunt on many seeds, and report escapes, deaths, warnings before blows and how often the player was found.")
        {
            name, seeds, first, difficulty, jobs, keep, linger, wander,
        };
        command.SetAction(parsed => Survey(parsed.GetRequiredValue(name), parsed.GetValue(first), parsed.GetValue(seeds),
            parsed.GetValue(difficulty), parsed.GetValue(jobs), parsed.GetValue(keep), parsed.GetValue(linger), parsed.GetValue(wander)));
        return command;
    }

    static int Survey(string name, int first, int count, DifficultyLevel difficulty, int jobs, string? keep, float linger, float wander)
    {
        if (keep != null)
            Directory.CreateDirectory(keep);
        var runs = new Run[count];
        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, jobs) }, index =>
        {
            runs[index] = Play(name, first + index, difficulty, keep, linger, wander);
            Console.Error.WriteLine($"seed {first + index}: {(runs[index].Escaped ? "escaped" : runs[index].Lost ? "kept no record" : "did not escape")}");
        });

        Console.WriteLine($"{"seed",6} {"escaped",8} {"minutes",8} {"deaths",7} {"blows",6} {"warning",8} {"found",6}");
        foreach (var (index, run) in runs.Index())
        {
            var least = run.Warnings.Length == 0 ? "" : $"{run.Warnings.Min():0.0}";
            Console.WriteLine(run.Lost
                ? $"{first + index,6} {"no",8}   no record: it ran out of time or ended without one"
                : $"{first + index,6} {(run.Escaped ? "yes" : "no"),8} {run.Minutes,8:0.0} {run.Deaths,7} {run.Warnings.Length,6} {least,8} {run.Found,6}");
        }

        // A run that kept no record has not escaped, but its deaths are unknown rather than none.
        var recorded = runs.Where(run => !run.Lost).ToArray();
        var causes = runs.SelectMany(run => run.Causes).CountBy(cause => cause).OrderByDescending(pair => pair.Value);
        Console.WriteLine("deaths by what the Vellis was doing: " + string.Join("; ", causes.Select(pair => $"{pair.Key} {pair.Value}")));

        var escapes = runs.Where(run => run.Escaped).Select(run => run.Minutes).Order().ToArray();
        var warnings = runs.SelectMany(run => run.Warnings).Order().ToArray();
        var minutes = runs.Sum(run => run.Minutes);
        // Wakes after which it came into the room that the player woke in within two minutes, out of those that were watched
        // that long or ended with it coming in.
        var watched = runs.SelectMany(run => run.Respites).Where(back => back >= 0 || -back >= Respite).ToArray();
        var summary = new
        {
            runs = count,
            difficulty = difficulty.ToString().ToLowerInvariant(),
            escaped = Round((float)escapes.Length / count),
            escapeMinutesP50 = Round(Percentile(escapes, 0.5f)),
            escapeMinutesP90 = Round(Percentile(escapes, 0.9f)),
            lost = count - recorded.Length,
            deathsPerRun = Round(recorded.Length == 0 ? float.NaN : (float)recorded.Average(run => run.Deaths)),
            blows = warnings.Length,
            warningSecondsP50 = Round(Percentile(warnings, 0.5f)),
            warningSecondsP10 = Round(Percentile(warnings, 0.1f)),
            foundPerTenMinutes = Round(minutes > 0 ? runs.Sum(run => run.Found) / minutes * 10 : 0),
            wakes = watched.Length,
            // Catches by the Vellis, and times that it found the player, within a minute and within two of the wake before
            // them, per wake after a death.
            caughtWithinMinuteOfWake = Round(PerWake(runs, run => run.CaughtAfterWake, 60)),
            caughtWithinTwoMinutesOfWake = Round(PerWake(runs, run => run.CaughtAfterWake, Respite)),
            foundWithinMinuteOfWake = Round(PerWake(runs, run => run.FoundAfterWake, 60)),
            foundWithinTwoMinutesOfWake = Round(PerWake(runs, run => run.FoundAfterWake, Respite)),
            backInWakingRoomWithinTwoMinutes = Round(watched.Length == 0 ? float.NaN : (float)watched.Count(back => back >= 0 && back <= Respite) / watched.Length),
        };
        Console.WriteLine(JsonSerializer.Serialize(summary));
        return 0;
    }

    static Run Play(string name, int seed, DifficultyLevel difficulty, string? keep, float linger, float wander)
    {
        var record = Path.GetTempFileName();
        try
        {
            var start = new ProcessStartInfo("dotnet")
            {
                ArgumentList = { typeof(SurveyCommand).Assembly.Location, "play", name, "--seed", $"{seed}", "--difficulty", $"{difficulty}", "--record", record, "--linger", Invariant(linger), "--wander", Invariant(wander) },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var process = Process.Start(start)!;
            _ = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(LongestRun))
                process.Kill(entireProcessTree: true);
            var text = File.ReadAllText(record);
            if (keep != null)
                File.WriteAllText(Path.Combine(keep, $"seed-{seed}.json"), text);
            return text.Length == 0 ? new Run { Lost = true } : JsonSerializer.Deserialize<Run>(text, HuntRecord.Json)!;
        }
        finally
        {
            File.Delete(record);
        }
    }

    static float PerWake(Run[] runs, Func<Run, float[]> times, float within) => runs.Sum(run => run.Wakes) is var wakes and > 0
        ? (float)runs.Sum(run => times(run).Count(since => since <= within)) / wakes
        : float.NaN;

    static string Invariant(float value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    // The nearest rank; NaN for no values at all.
    static float Percentile(float[] sorted, float share) =>
        sorted.Length == 0 ? float.NaN : sorted[Math.Clamp((int)MathF.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];

    static float? Round(float value) => float.IsNaN(value) ? null : MathF.Round(value, 2);

    sealed class Run
    {
        public bool Escaped { get; set; }
        public float Minutes { get; set; }
        public int Deaths { get; set; }
        public int Found { get; set; }
        public float[] Warnings { get; set; } = [];
        public string[] Causes { get; set; } = [];
        public float[] Respites { get; set; } = [];
        public int Wakes { get; set; }
        public float[] CaughtAfterWake { get; set; } = [];
        public float[] FoundAfterWake { get; set; } = [];

        /// <summary>It left no record: killed for taking too long, or ended before the house was played.</summary>
        [System.Text.Json.Serialization.JsonIgnore]
        public bool Lost { get; set; }
    }
}
