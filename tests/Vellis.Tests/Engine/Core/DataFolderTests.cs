/*
 * Checks that the game starts, warns and goes on storing whatever lies in its data folder. The
 * main test walks the Hostile table: a case arranges the folder, Simulation.Reset reads it, the
 * warnings are compared, and the case then checks what was kept. Two more tests cover option
 * values outside their range and an empty folder name on the command line. InFolder gives the work
 * on files a temporary folder of its own and resets the simulation afterwards.
 */
using System.Diagnostics;

namespace Vellis.Tests;

public sealed class DataFolderTests : WorldTest
{
    /// <summary>
    /// Valid preferences, with the number stored as a string. The key must keep this exact
    /// spelling, since GetFloat asks for it below. The size case adds 2 &lt;&lt; 20 = 2,097,152
    /// spaces, which leave the JSON valid, so only its length can be the reason to refuse it.
    /// </summary>
    const string Stored = "{\"look_sentitivity\": \"3.5\"}";

    /// <summary>What a player's data folder can hold in place of the preferences, what the game must say, and what it must keep.</summary>
    static readonly (string Case, Action<string> Arrange, string Said, Action<string, string> Kept)[] Hostile =
    [
        ("a pipe", file => Run("mkfifo", file), "not an ordinary file but a pipe", (file, _) => Assert.True(StoredFile.Exists(file + ".damaged"))),
        ("a link to an endless device", file => File.CreateSymbolicLink(file, "/dev/zero"), "not an ordinary file but a device",
            (file, _) => Assert.Equal("/dev/zero", new FileInfo(file + ".damaged").LinkTarget)),
        ("a file too large to be preferences", file => File.WriteAllText(file, Stored + new string(' ', 2 << 20)), "larger than",
            (file, _) => Assert.True(new FileInfo(file + ".damaged").Length > 2 << 20)),
        ("a folder", file => File.WriteAllText(Path.Combine(Directory.CreateDirectory(file).FullName, "note"), "mine"), "it is a folder",
            (file, _) => Assert.Equal("mine", File.ReadAllText(Path.Combine(file + ".damaged", "note")))),
        ("a file damaged a second time", file =>
        {
            File.WriteAllText(file + ".damaged", "first");
            File.WriteAllText(file, "{second");
        }, "kept as preferences.json.damaged.2", (file, _) => Assert.Equal(("first", "{second"), (File.ReadAllText(file + ".damaged"), File.ReadAllText(file + ".damaged.2")))),
        ("a file damaged again when the oldest of ten kept copies is a folder", file =>
        {
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(file + ".damaged").FullName, "note"), "mine");
            // Together with the plain .damaged folder, copies 2 to 10 fill all ten places. The
            // oldest is a folder with a note in it, so making room would cost the player that
            // note.
            for (int copy = 2; copy <= 10; copy++)
                File.WriteAllText($"{file}.damaged.{copy}", "{old");
            File.WriteAllText(file, "{newest");
        }, "could not be set aside", (file, _) => Assert.Equal("mine", File.ReadAllText(Path.Combine(file + ".damaged", "note")))),
        ("a byte-order mark before good JSON", file => File.WriteAllText(file, Stored, new System.Text.UTF8Encoding(true)), "",
            (_, _) => Assert.Equal(3.5f, Preferences.GetFloat("look_sentitivity"))),
        ("a folder where the log cannot be written", file =>
        {
            // A folder under the log's own name keeps the log file from being opened, so the
            // warning has to arrive on standard error instead.
            Directory.CreateDirectory(Path.Combine(Path.GetDirectoryName(file)!, Log.FileName));
            File.WriteAllText(file, "{damaged");
        }, "unreadable", (_, standardError) => Assert.Contains("warning: preferences.json is unreadable", standardError)),
        ("the log of a run that crashed", file => File.WriteAllText(Path.Combine(Path.GetDirectoryName(file)!, Log.FileName), "    1.00 drawing\n"),
            "ended without shutting down", (file, _) =>
                Assert.Equal("    1.00 drawing\n", File.ReadAllText(Path.Combine(Path.GetDirectoryName(file)!, Log.PreviousFileName)))),
    ];

    [Fact]
    public void HostilePreferencesNeverHangTheGameNorLoseAFileAndStoringGoesOn()
    {
        foreach (var (name, arrange, said, kept) in Hostile)
            InFolder(folder =>
            {
                var file = Path.Combine(folder, Preferences.FileName);
                arrange(file);
                // Drops what earlier cases logged, so that the warnings counted below come from
                // this Reset alone.
                Lines.Clear();
                var error = new StringWriter();
                var usual = Console.Error;
                // Console.Error is shared by the whole process, so the usual writer is put back
                // even when Reset throws.
                Console.SetError(error);
                try
                {
                    Simulation.Reset(0, folder);
                }
                finally
                {
                    Console.SetError(usual);
                }

                var warnings = Lines.Where(line => line.StartsWith("warning: ")).ToList();
                // An empty expectation means that no warning at all may appear; otherwise one
                // matching warning is enough. The case name is in the message because all cases
                // share one test.
                Assert.True(said == "" ? warnings.Count == 0 : warnings.Any(line => line.Contains(said)), $"{name}: {string.Join(" | ", warnings)}");
                // This has to run before SetInt, because storing writes a new preferences file
                // into the folder being examined.
                kept(file, error.ToString());

                Preferences.SetInt("level", 4);
                Simulation.Reset(0, folder);
                Assert.True(Preferences.GetInt("level") == 4, $"{name}: nothing is stored after it");
            });
    }

    [Fact]
    public void OptionsOutsideTheirRangeFallBackToTheDefaultWithOneWarningAndAreNotWrittenBack() => InFolder(folder =>
    {
        File.WriteAllText(Path.Combine(folder, Preferences.FileName),
            """{"look_sentitivity": "3e38", "vellisvolume": "-1e30", "language_setting": "99", "quality_setting": "-2", "look_inverted": "7"}""");
        Simulation.Reset(0, folder);

        ControlsSettings.load();
        // The second load must not repeat the warnings: four options fall back, and four warnings
        // are expected after both loads.
        ControlsSettings.load();
        var options = (ControlsSettings._look_sensitivity, ControlsSettings._vellisvolume, ControlsSettings._language_setting, ControlsSettings._quality_setting);
        Assert.Equal((2f, 1f, 0, 2), options);
        Assert.True(ControlsSettings._vertical_inverted);
        Assert.Equal(4, Lines.Count(line => line.StartsWith("warning: preferences.json: ")));

        Simulation.Reset(0, folder);
        // The file began with 3e38 in it, so this also shows that it was written anew with a
        // usable value.
        Assert.DoesNotContain("e38", File.ReadAllText(Path.Combine(folder, Preferences.FileName)));
    });

    [Fact]
    public void TheGameRefusesAnEmptyDataFolderWithOneLine()
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Vellis.Desktop.dll");
        var run = Process.Start(new ProcessStartInfo("dotnet", [game, "--data-dir", ""]) { RedirectStandardError = true })!;
        // Reading to the end comes before waiting: a child that fills the pipe would otherwise
        // block while the test waits for it to exit.
        string said = run.StandardError.ReadToEnd();
        run.WaitForExit();
        Assert.Equal((1, "--data-dir needs the name of a folder."), (run.ExitCode, said.Trim()));
    }

    /// <summary>
    /// Waits for the command to end, so that the pipe exists before Reset looks for it.
    /// </summary>
    static void Run(string command, string argument) => Process.Start(command, [argument]).WaitForExit();

    static void InFolder(Action<string> test)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            test(folder.FullName);
        }
        finally
        {
            // Resets even after a failed assertion, so that the next case does not start on a
            // folder that is gone.
            Simulation.Reset();
            folder.Delete(recursive: true);
        }
    }
}
