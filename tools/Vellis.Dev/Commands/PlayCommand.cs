/*
 * Runs one named playthrough and turns the outcome into an exit code, or prints the list when no
 * name is given. The action first sets up whatever was asked for, such as the log, the pictures,
 * the sound, the difficulty and the house player's pauses, and then calls Play, because these are
 * event handlers, static settings and open objects that must be in place before the first step.
 * The hunt's record is written last, since it needs the result that Play returns.
 */
using System.CommandLine;

namespace Vellis.Dev;

/// <summary>./dev play: runs one playthrough, or lists them.</summary>
static class PlayCommand
{
    public static Command Create()
    {
        var name = new Argument<string?>("name") { Arity = ArgumentArity.ZeroOrOne, Description = "Leave out to list the playthroughs with their seeds." };
        var seed = new Option<int?>("--seed");
        var log = new Option<bool>("--log") { Description = "Print the game's log." };
        var shots = new Option<string>("--shots") { Description = "Draw it, and save a picture of each step in this folder." };
        var sound = new Option<string?>("--sound") { Description = "Save what the player would have heard as a WAV file." };
        var difficulty = new Option<DifficultyLevel?>("--difficulty") { Description = "For a playthrough that chooses one: easy, medium, hard or extreme." };
        var record = new Option<string?>("--record") { Description = "Save what the survey measures of the hunt as JSON, if the playthrough measures it." };
        var linger = new Option<float>("--linger") { Description = "Seconds that a house player stands where they woke after each death before going on." };
        var wander = new Option<float>("--wander") { Description = "Seconds that a house player looks round the nearby rooms after each death, as a newcomer would, before going on." };
        var command = new Command("play", "Run a playthrough.") { name, seed, log, shots, sound, difficulty, record, linger, wander };
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(name) is not { } wanted)
                return List();
            if (Playthrough.All.Find(candidate => candidate.Name == wanted) is not { } playthrough)
                throw new ContentException(Suggestion.Unknown("playthrough", wanted, Playthrough.All.Select(candidate => candidate.Name)));

            // Subscribed before the run, since lines logged earlier than this are not printed.
            if (parsed.GetValue(log))
                Log.Written += line => Console.WriteLine($"{Clock.RealTime,8:0.0}     {line}");
            // The window and the recorder are held until the action returns, so they span the
            // whole run; when the option is left out the variable is null and nothing is disposed.
            using var window = parsed.GetValue(shots) is { } folder ? ShotsCommand.AtEveryStep(folder) : null;
            using var recorder = parsed.GetValue(sound) is { } file ? new SoundRecorder(file) : null;
            if (parsed.GetValue(difficulty) is { } level)
            {
                if (playthrough.Difficulties.Length == 0)
                    throw new ContentException($"{wanted} is played at one difficulty only");
                playthrough.Difficulty = level;
            }
            // Both are 0 when left out, and are set on each run because they are static.
            WaryPlayer.Lingers = parsed.GetValue(linger);
            WaryPlayer.Wanders = parsed.GetValue(wander);
            var passed = Play(playthrough, parsed.GetValue(seed) ?? playthrough.Seeds[0]);
            // Written after a failed run too, with escaped set to false; nothing is written if no
            // hunt was recorded.
            if (parsed.GetValue(record) is { } path && HuntRecord.Current is { } hunt)
                File.WriteAllText(path, hunt.ToJson(escaped: passed == 0));
            return passed;
        });
        return command;
    }

    /// <summary>One line for each playthrough, or for each difficulty that it is played at: <c>./test</c> reads them.</summary>
    static int List()
    {
        foreach (var playthrough in Playthrough.All)
        {
            if (playthrough.Difficulties.Length == 0)
                Console.WriteLine($"{playthrough.Name,-24} {string.Join(' ', playthrough.Seeds)}");
            // Runs zero times for a playthrough without difficulties, which has had its single
            // line above. The level is printed in lower case after the option's name, as in
            // "--difficulty hard".
            foreach (var (level, seeds) in playthrough.Difficulties)
                Console.WriteLine($"{playthrough.Name,-24} --difficulty {level.ToString().ToLowerInvariant()} {string.Join(' ', seeds)}");
        }
        return 0;
    }

    /// <summary>
    /// Returns 0 for a clean run and 1 for a failed one. Only a PlaythroughException is turned into
    /// a result; other exceptions pass through to the caller.
    /// </summary>
    static int Play(Playthrough playthrough, int seed)
    {
        Stage.Marked += step => Console.WriteLine($"{Clock.RealTime,8:0.0} {step}");
        try
        {
            playthrough.Run(seed);
        }
        catch (PlaythroughException exception)
        {
            Stage.Mark("FAILED");
            Console.Error.WriteLine($"{playthrough.Name} with seed {seed} failed: {exception.Message}");
            return 1;
        }

        // Reaching the end is not enough: logged errors and handlers still subscribed afterwards
        // also fail the run. ToList fixes the list once, so what is printed and what is counted
        // agree.
        var faults = Log.Errors.Concat(GameStatics.LeakedHandlers()).ToList();
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{playthrough.Name} with seed {seed} {(faults.Count == 0 ? "reached its end" : "failed")}");
        return faults.Count == 0 ? 0 : 1;
    }
}
