/*
 * Drives the game frame by frame from a seed, reopening the scene at intervals or when play has
 * strayed from it. Leaked handlers gather in a set and errors in the shared Log; either makes the
 * exit code 1.
 */
using System.CommandLine;
using System.Text.Json;

namespace Vellis.Dev;

/// <summary>./dev soak: plays a scene with random input, reloading it now and then.</summary>
static class SoakCommand
{
    const int FramesAMinute = 3600;
    const int MostFramesBetweenReloads = 4 * FramesAMinute;
    const float BelowEveryLevel = -60;

    public static Command Create()
    {
        var scene = new Argument<string>("scene");
        var minutes = new Option<float>("--minutes") { DefaultValueFactory = _ => 1, Description = "Game minutes." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("soak", "Play a scene with random input.") { scene, minutes, seed };
        // The cast drops part frames: 0.5 minutes gives 1800.
        command.SetAction(parsed => Soak(parsed.GetRequiredValue(scene), (int)(parsed.GetValue(minutes) * FramesAMinute), parsed.GetValue(seed)));
        return command;
    }

    static int Soak(string scene, int frames, int seed)
    {
        Stage.Begin(seed);
        var input = new RandomInput(seed);
        // Just over half the run, so 3600 frames open the scene at 0 and 1801; long runs reopen
        // every 14400. Zero frames still give 1.
        var framesBetweenReloads = Math.Clamp(frames / 2 + 1, 1, MostFramesBetweenReloads);
        HashSet<string> leaks = [];

        for (var frame = 0; frame < frames; frame++)
        {
            // Random input may well leave for the menu; ten seconds elsewhere are enough.
            if (frame % framesBetweenReloads == 0 || frame % 600 == 0 && Scenes.Active.Name != scene)
            {
                Clock.Scale = 1;
                Scenes.Open(scene);
                // Looked for after opening, as only handlers whose target is destroyed count; the
                // set merges repeats.
                leaks.UnionWith(GameStatics.LeakedHandlers());
            }

            input.Feed();
            Stage.Step();
            if (frame % 300 == 0)
                ReportTheFallen();
        }

        // Taken before the shutdown, so it reflects the state that play ended in.
        var stateHash = Stage.StateHash();
        Simulation.Shutdown();
        leaks.UnionWith(GameStatics.LeakedHandlers());
        foreach (var line in Log.Errors.Distinct().Take(10).Concat(leaks))
            Console.Error.WriteLine(line);
        Console.WriteLine(JsonSerializer.Serialize(new { frames, errors = Log.ErrorCount, leakedHandlers = leaks.Count, stateHash }));
        return Log.ErrorCount + leaks.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Fails the soak through the error count; a character still falling at the next check is
    /// logged again.
    /// </summary>
    static void ReportTheFallen()
    {
        foreach (var character in Scenes.ActiveObjects().Where(o => o.Tag is Tags.Player or Tags.Enemy or Tags.Agent && o.Get<Collider>() != null))
        {
            if (character.Transform.Position.Y < BelowEveryLevel)
                Log.Error($"Fell out of the level, to {character.Transform.Position}", character);
        }
    }
}
