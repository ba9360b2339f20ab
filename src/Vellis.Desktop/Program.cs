using System.CommandLine;
using System.Diagnostics;
using Vellis.Desktop;

var scene = new Option<string>("--scene") { Description = "Start in this scene.", HelpName = "NAME" };
var touch = new Option<bool>("--touch") { Description = "Make the mouse a finger." };
var seed = new Option<int>("--seed") { Description = "Fix the game's chance.", HelpName = "N" };
var dataFolder = new Option<string>("--data-dir") { Description = "Keep the preferences and the log here.", HelpName = "DIR" };
var frames = new Option<int>("--frames") { Description = "Quit after this many frames.", HelpName = "N" };
var screenshot = new Option<string>("--screenshot") { Description = "Save the last frame as a PNG file.", HelpName = "FILE" };
var viewpoint = new Option<string>("--viewpoint")
{
    Description = "Look from this viewpoint of the scene, without the interface, as ./dev shots does; the scene plays on.",
    HelpName = "NAME",
};
var fillCache = new Option<bool>("--fill-cache") { Description = "Load every scene without a window, so that the content cache holds what loads would build, and quit.", Hidden = true };
var command = new RootCommand("Vellis, a horror game.") { scene, touch, seed, dataFolder, frames, screenshot, viewpoint, fillCache };
command.SetAction(given => given.GetValue(fillCache) ? FillCache(given.GetValue(scene)) : Start(new RunOptions(
    given.GetValue(scene), given.GetValue(touch), Number(given, seed),
    given.GetValue(dataFolder), Number(given, frames), given.GetValue(screenshot), given.GetValue(viewpoint))));

var parsed = command.Parse(args);
return parsed.Errors.Count > 0
    ? Refuse($"{parsed.Errors[0].Message} See ./run --help.")
    : parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });

static int? Number(ParseResult given, Option<int> option) => given.GetResult(option) is null ? null : given.GetValue(option);

static int Start(RunOptions options)
{
    if (options.Frames < 1)
        return Refuse("--frames needs a number of 1 or more.");
    if (options.Screenshot?.EndsWith(".png", StringComparison.OrdinalIgnoreCase) == false)
        return Refuse("--screenshot needs a file name that ends in .png.");
    if (options.DataFolder is { } folder && string.IsNullOrWhiteSpace(folder))
        return Refuse("--data-dir needs the name of a folder.");

    try
    {
        GameLoop.Run(options);
        return 0;
    }
    catch (Exception exception) when (exception is StartException or ContentException or IOException or UnauthorizedAccessException)
    {
        return Refuse(exception.Message);
    }
}

// The build runs this once the game is compiled, so that a player's first load of each scene finds its results ready.
// Given a scene, it loads that one alone: the code that a start compiles for a scene is noted only where it comes first.
static int FillCache(string? only)
{
    // A start's first frames compile code of their own, which the scene's note holds too.
    const int NotedFrames = 30;

    if (only is not null && !Scenes.Exists(only))
        return Refuse($"There is no scene '{only}'.");

    LoadCode.Enabled = true;
    VellisGame.Begin(0, null);
    foreach (string name in only is null ? Scenes.Names : [only])
        Scenes.Open(name);
    for (int frame = 0; only is not null && frame < NotedFrames; frame++)
        Simulation.Step(1f / 60);
    Simulation.Shutdown();

    // Every load has now asked for what it needs, so the rest was made from content that has changed. A scene that
    // failed may not have asked for all of its own, which are kept.
    if (only is null && Log.ErrorCount == 0)
        BuildCache.Sweep();
    foreach (string error in Log.Errors)
        Console.Error.WriteLine(error);
    if (only is null && LoadCode.Enabled)
        NoteFirstLoads();
    return Log.ErrorCount == 0 ? 0 : 1;
}

// Each scene once more in a process of its own, as a start that goes straight to it would load it, a few at once.
static void NoteFirstLoads()
{
    string game = Path.Combine(AppContext.BaseDirectory, "Vellis.Desktop.dll");
    var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
    Parallel.ForEach(Scenes.Names, options, name =>
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!);
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(game);
        foreach (string argument in new[] { "--fill-cache", "--scene", name })
            start.ArgumentList.Add(argument);

        // A fault is the first pass's to report; this one only notes code.
        using var process = Process.Start(start);
        process?.WaitForExit();
    });
}

static int Refuse(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}
