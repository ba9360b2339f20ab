using System.Reflection.PortableExecutable;
using System.Runtime;

namespace Vellis.Engine;

/// <summary>
/// Has the runtime note which methods a scene's load compiles, and compile them again on other cores as soon as that scene
/// next begins to load, so that the load finds most of them ready instead of stopping to compile each one.
/// </summary>
/// <remarks>
/// Code compiled ahead still leaves a load a thousand or so methods to compile at its start: the framework's generic
/// code made for the game's own types, and the methods kept fully optimised. A note is kept for each scene in
/// content/generated/cache/code, one for a scene that a process opens first and one for a scene opened after another,
/// since these compile different methods; only a scene's first load in a process writes its note. A note changes only
/// how early code is compiled, never what it does: the runtime skips whatever in it no longer matches the assemblies
/// that it finds. Only a game compiled ahead keeps notes, so that a build that compiles everything at its start does not
/// leave notes that would compile, on every other start, code that is already there.
/// </remarks>
public static class LoadCode
{
    static bool enabled;
    static string? folder;

    // The mark of the note being played, taken off once the process has gone on to another or ends as it should.
    static string? playing;

    // The scenes whose notes this process has begun. A scene loaded again finds its code compiled already, so a note begun
    // then would hold next to nothing, and would take the place of the whole one that its first load wrote.
    static readonly HashSet<string> begun = [];
    static Action<string> startNote = ProfileOptimization.StartProfile;

    /// <summary>Whether this process keeps and uses the notes. A host turns it on; it stays off where nothing is compiled ahead.</summary>
    public static bool Enabled
    {
        get => enabled;
        set => enabled = value && CompiledAhead;
    }

    static bool CompiledAhead
    {
        get
        {
            try
            {
                using var reader = new PEReader(File.OpenRead(typeof(LoadCode).Assembly.Location));
                return reader.PEHeaders.CorHeader is { ManagedNativeHeaderDirectory.Size: > 0 };
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or BadImageFormatException or ArgumentException)
            {
                return false;
            }
        }
    }

    /// <summary>
    /// For a host about to start a process's first scene: begins with that scene's note at once, so that what the host
    /// does before the load (opening a window, a sound device) is compiled early too.
    /// </summary>
    public static void Expect(string scene) => Begin(scene);

    /// <summary>Called as a scene begins to load: its note is begun unless this process has begun it already.</summary>
    internal static void Loading(string scene) => Begin(scene);

    /// <summary>For tests: keeps and uses notes whatever the code, begun through <paramref name="start"/>, or else as a new process would.</summary>
    internal static void Reset(Action<string>? start = null)
    {
        Unmark();
        (enabled, startNote, folder) = (start is not null, start ?? ProfileOptimization.StartProfile, null);
        begun.Clear();
    }

    /// <summary>For tests: what a process does as it ends.</summary>
    internal static void End() => Unmark();

    static void Begin(string scene)
    {
        if (!enabled || BuildCache.Folder is not { } cache || begun.Contains(scene))
            return;

        if (folder is null)
        {
            string code = Path.Combine(cache, "code");
            try
            {
                Directory.CreateDirectory(code);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Without the folder every load compiles as it goes, as it would with no note.
                enabled = false;
                return;
            }

            ProfileOptimization.SetProfileRoot(code);
            AppDomain.CurrentDomain.ProcessExit += (_, _) => Unmark();
            folder = code;
        }

        string name = $"{(begun.Count == 0 ? "first-" : "")}{FileName(scene)}.jit";
        begun.Add(scene);
        if (!Mark(Path.Combine(folder, name), scene))
            return;

        // Starting a note writes the one before it.
        startNote(name);
    }

    /// <summary>
    /// Marks a note as played, first letting it go if a process ended while it was played. The runtime ends a process that
    /// plays a note it cannot make sense of, such as one that a write from elsewhere has damaged, and would end every start
    /// after it the same way. False when the note cannot be marked or let go: it is not played then.
    /// </summary>
    static bool Mark(string note, string scene)
    {
        string mark = note + ".playing";
        try
        {
            if (File.Exists(mark))
            {
                File.Delete(note);
                Log.Warning($"The note of the code that loading {scene} compiles was still marked as played, by a start that failed or one that runs beside this one, so the note is made anew.");
            }

            File.WriteAllBytes(mark, []);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }

        Unmark();
        playing = mark;
        return true;
    }

    static void Unmark()
    {
        if (playing is null)
            return;

        try
        {
            File.Delete(playing);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Left, the next start makes the note anew.
        }

        playing = null;
    }

    /// <summary>A scene's name with anything but letters, digits and dashes made a dash: "Vellis-Bootup".</summary>
    static string FileName(string scene) => string.Concat(scene.Select(letter => char.IsAsciiLetterOrDigit(letter) || letter == '-' ? letter : '-'));
}
