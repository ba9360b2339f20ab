/*
 * Saves pictures as PNG files, for the shots command and, through AtEveryStep, for a playthrough.
 * Create opens one window and hands it to Shoot for each scene in turn; Shoot lets the scene run,
 * takes the pictures and tells whether errors were logged, which decides the exit code.
 */
using System.CommandLine;
using Vellis.Desktop;

namespace Vellis.Dev;

/// <summary>./dev shots: saves what each scene's own cameras show, and a picture from each of its viewpoints.</summary>
static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("dir");
        var scene = new Argument<string?>("scene") { Arity = ArgumentArity.ZeroOrOne, Description = "Leave out for every scene." };
        var after = new Option<float>("--after") { Description = "Seconds to let the scene run first.", DefaultValueFactory = _ => 0.5f };
        var only = new Option<string>("--only") { Description = "Only the viewpoints whose names contain this." };
        var command = new Command("shots", "Save a picture from every marked viewpoint.") { folder, scene, after, only };
        command.SetAction(parsed =>
        {
            using var window = new GameWindow();
            // The &= below does not short-circuit, so scenes after a faulty one are still
            // photographed.
            bool sound = true;
            foreach (string name in parsed.GetValue(scene) is { } wanted ? [wanted] : Scenes.Names.Where(Scenes.Exists))
                sound &= Shoot(window, name, parsed.GetValue(folder)!, parsed.GetValue(after), parsed.GetValue(only) ?? "");
            return sound ? 0 : 1;
        });
        return command;
    }

    /// <summary>Has a playthrough save a numbered picture at each of its steps.</summary>
    public static GameWindow AtEveryStep(string folder)
    {
        var window = new GameWindow();
        // The handler keeps this counter between steps. The number sorts the pictures in order and
        // keeps steps with the same title apart.
        int number = 0;
        Stage.Marked += step => window.Photograph(FileFor(folder, $"{++number:000} {step}"));
        return window;
    }

    static bool Shoot(GameWindow window, string scene, string folder, float seconds, string only)
    {
        Stage.Begin();
        Scenes.Open(scene);
        // Steps at least once, even when --after is 0.
        do
            Stage.Step();
        while (Clock.RealTime < seconds);

        // A filter leaves out the scene's own picture. Without one, each name contains the empty
        // string, so the loop below takes all viewpoints.
        if (only == "")
            window.Photograph(FileFor(folder, scene));
        foreach (var viewpoint in SceneObject.FindComponents<Viewpoint>())
        {
            if (viewpoint.SceneObject.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
                window.Photograph(FileFor(folder, $"{scene} {viewpoint.SceneObject.Name}"), viewpoint);
        }

        foreach (string error in Log.Errors)
            Console.Error.WriteLine(error);
        return Log.ErrorCount == 0;
    }

    /// <summary>
    /// "Hall 2: door" becomes "Hall-2--door.png"; the cut at 80 characters keeps long step titles
    /// from making overlong names.
    /// </summary>
    static string FileFor(string folder, string title) =>
        Path.Combine(folder, string.Concat(title.Take(80).Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '-')) + ".png");
}
