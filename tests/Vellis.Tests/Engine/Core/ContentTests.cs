/*
 * Checks how content text turns into a scene, and how damaged stored data and fonts are
 * recognised. The content tests hand text to Load and look at the objects it made or at the
 * ContentException it threw. The preference tests lay files in a temporary folder through
 * InFolder, then call Simulation.Reset with that folder to have them read. A second Reset shows
 * what has really reached the disk.
 */
namespace Vellis.Tests;

public sealed class ContentTests : WorldTest
{
    [Theory]
    [InlineData("components: {Vellis.Tests.Probo: }", "did you mean 'Vellis.Tests.Probe'")]
    [InlineData("components: {System.IO.FileInfo: }", "unknown Component")]
    [InlineData("components: {Vellis.Tests.Probe: {cuont: 1}}", "did you mean 'Count'")]
    [InlineData("components: {Vellis.Tests.Probe: {count: many}}", "expected a whole number")]
    [InlineData("components: {Vellis.Tests.Probe: {updates: 1}}", "field 'updates'")]
    [InlineData("components: {Vellis.Tests.Probe: {other: Lump}}", "did you mean 'Lamp'")]
    [InlineData("components: {Vellis.Tests.Probe: {poked: {call: Rinng}}}", "did you mean 'Ring'")]
    [InlineData("components: {BleedBehavior: }", "needs 'image'")]
    [InlineData("name: Twice", "given twice")]
    [InlineData("template: ../../project", "unknown template")]
    [InlineData("template: core/loop", "contains itself")]
    [InlineData("position: [1, 2", ":")]
    public void BrokenContentIsReportedWithItsPlace(string line, string reason)
    {
        // The two leading spaces put the tried line among the keys of the Lamp object, so "name:
        // Twice" is a second name on one object.
        var error = Assert.Throws<ContentException>(() => Load($"- name: Lamp\n  {line}")).Message;
        Assert.Contains(reason, error);
        // The message must open with a source name without spaces and a line number, so that an
        // author can find the place.
        Assert.Matches(@"^\S+:\d+: ", error);
    }

    [Fact]
    public void TemplatesTakeParametersOverridesAndRepeats()
    {
        Load("""
            - template: core/shelf
              with: {width: 3}
              each: [{name: Left}, {name: Right, position: [10, 0, 0], with: {locked: true}}]
              components: {Vellis.Tests.Probe: {range: [1, 2]}}
              overrides:
                Peg 2: {components: {Vellis.Tests.Probe: {count: 7}}}
            """);
        var (left, right) = (The<Probe>("Left"), The<Probe>("Right"));

        // Both shelves get width 3; Right, the only one with locked, has a fourth child.
        Assert.Equal((3, 4), (left.Transform.Children.Count, right.Transform.Children.Count));
        Assert.Equal((1.5f, 2f), (right.Level, right.Range.Max));
        // Right stands at x 10 and its Other lies 3 further along, so 13 is a world position. The
        // count of 7 below shows that Other is the Peg 2 that the override reached.
        AssertNear(new(13, 0, 0), right.Other!.Position);
        Assert.Equal(7, right.Other.Require<Probe>().Count);
    }

    [Fact]
    public void TheExamplesOfTheManualWork()
    {
        var manual = File.ReadAllText(Path.Combine(ContentFiles.Root, "..", "docs", "content.md")).Split("## Three examples")[1];
        // Splitting at the fences leaves prose and code in turn. Blocks that open with the yaml
        // tag are kept, and the tag is cut off.
        var examples = manual.Split("```").Where(block => block.StartsWith("yaml")).Select(block => block["yaml".Length..]);
        Load(string.Concat(examples) + "- {name: Player, position: [24, 1, 4.5]}");
        Seconds(1);
        Assert.False(Named("bulb").IsActive);
    }

    [Theory]
    [InlineData("{\"volume\": \"0.")]
    [InlineData("\0\0garbage")]
    [InlineData("[1]")]
    public void DamagedPreferencesAreSetAsideAndStoringGoesOn(string damaged) => InFolder(folder =>
    {
        File.WriteAllText(Path.Combine(folder, Preferences.FileName), damaged);
        Simulation.Reset(0, folder);
        Assert.Contains(Lines, line => line.Contains("unreadable"));
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(folder, Preferences.FileName + ".damaged")));

        Preferences.SetFloat("volume", 0.25f);
        // Resetting on the same folder makes the value come back from the file and not from
        // memory.
        Simulation.Reset(0, folder);
        Assert.Equal(0.25f, Preferences.GetFloat("volume"));
    });

    [Fact]
    public void AFontThatIsCutShortOrAlteredIsKnownForDamaged()
    {
        var font = FontFile.Read("fonts/DotGothic16-Regular.ttf");
        Assert.All([0, 20, 5000, font.Length - 100], length => Assert.False(FontFile.IsWhole(font.AsSpan(0, length))));
        // One flipped bit leaves the length as it was, so a check of the length alone would miss
        // it.
        font[font.Length / 2] ^= 1;
        Assert.False(FontFile.IsWhole(font));
    }

    [Fact]
    public void AHalfWrittenSaveAndAReadOnlyFileLeaveTheOldPreferencesWhole() => InFolder(folder =>
    {
        var file = new FileInfo(Path.Combine(folder, Preferences.FileName));
        File.WriteAllText(file.FullName, "{\"level\": \"3\"}");
        File.WriteAllText(file.FullName + ".new", "{\"lev");
        file.IsReadOnly = true;

        Simulation.Reset(0, folder);
        Preferences.SetInt("level", 4);
        Simulation.Reset(0, folder);
        // The flag has to go before InFolder deletes the folder, since Windows refuses to delete a
        // read-only file.
        file.IsReadOnly = false;

        Assert.Equal(3, Preferences.GetInt("level"));
        Assert.Contains(Lines, line => line.Contains("read-only"));
    });

    static void InFolder(Action<string> test)
    {
        var folder = Directory.CreateTempSubdirectory();
        test(folder.FullName);
        Simulation.Reset();
        folder.Delete(recursive: true);
    }
}
