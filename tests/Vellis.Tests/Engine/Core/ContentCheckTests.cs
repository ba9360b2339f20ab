/*
 * Feeds damaged content to the readers and checkers of scenes, the project file, the language
 * table, shaders and room layouts, and checks that each names the place and the reason. Every case
 * gives a kind, which picks the reader, and a damage, which is either the whole text or a change
 * that Damaged makes to one of the fixtures. Whatever the reader throws or returns becomes a list
 * of messages, in which one has to match. A separate test shows that the undamaged fixtures pass,
 * so a report in the other cases comes from the damage.
 */
using Vellis.Desktop;
using Vellis.Dev;

namespace Vellis.Tests;

/// <summary>Slips in content that the game would otherwise meet only at run time, each reported with its file and line.</summary>
public sealed class ContentCheckTests : WorldTest
{
    const string Rooms = """
        - name: Hall
          components:
            Room:
              area: [0, 0, 4, 4]
              floor: wood/floorboards
              openings:
                - [door, east, 2]
        - {name: Den, components: {Room: {area: [4, 0, 8, 4], floor: wood/floorboards, openings: [[door, west, 2]]}}}
        - {name: Den door, template: doors/panelled, position: [4, 0, 2], rotation: 90}
        - {name: Navigation, components: {NavSurface: {settings: {radius: 0.3}}}}
        - {name: Search point, tag: SearchPt, position: [1, 0, 1]}
        - {name: Hide point, tag: HidePt, position: [7, 0, 3]}

        """;

    /// <summary>
    /// Hands on uv as a vec2. A fragment shader that takes it as a vec3 compiles by itself but does
    /// not link, and that report names the program's folder and no line.
    /// </summary>
    const string Vertex = "in vec2 corner;\nout vec2 uv;\nvoid main()\n{\n    uv = corner;\n    gl_Position = vec4(corner, 0.0, 1.0);\n}";

    const string Table = """
        <?xml version="1.0" encoding="utf-8"?>
        <Language>
          <EN>
            <text ID="back">Back</text>
            <text ID="quit">Quit</text>
          </EN>
          <JP>
            <text ID="back">戻る</text>
            <text ID="quit">終了</text>
          </JP>
        </Language>
        """;

    /// <summary>
    /// For scene, project and shader the damage is the whole text; for language and layout it is a
    /// change in the form that Damaged reads. As an example, moving Den's area from x = 4 to x = 3
    /// lays it over Hall from 3 to 4 along the full depth of 4, which is reported as 1 x 4 m.
    /// </summary>
    [Theory]
    [InlineData("scene", "- name: Lamp\n  repeat: 100000000", "inline:2", "'100000000' is out of range")]
    [InlineData("scene", "- name: Lamp\n  repeat: -1", "inline:2", "out of range")]
    [InlineData("scene", "- name: Lamp\n  position: [1e400, 0, 0]", "inline:2", "expected a number, not '1e400'")]
    [InlineData("scene", "- name: Lamp\n  scale: 1e38", "inline:2", "'1e38' is out of range")]
    [InlineData("scene", "- name: Lamp\n  parent: Lamp", "inline:2", "cannot be a child of itself")]
    [InlineData("scene", "- name: Lamp\n  children: [{name: Bulb}]\n- {name: Shade, parent: Lamp/Bulb}\n- name: Base\n\tposition: [0, 0, 0]", "inline:5", "a tab in the indentation")]
    [InlineData("scene", "- name: Camera\n  tag: MainCamera\n  components:\n\tCamera: {fieldOfView: 40}", "inline:4", "a tab in the indentation")]
    [InlineData("scene", "- name: Lamp\n  components:\n    Model: {mesh: [{box: [1, 1, 1]}, {box: [1, 1, 1], repeat: 100000000}]}", "inline:3", "'100000000' is out of range")]
    [InlineData("scene", "- name: Menu\n  components:\n    SceneButton: {Scene: NoSuchScene}", "inline:3", "unknown scene 'NoSuchScene'")]
    [InlineData("scene", "- name: Lamp\n  components:\n    GraphOwner:\n      graph:\n        params: {line: hello}\n        run: {call: Vellis.Tests.Probe.Ring, with: $nosuchparam}", "inline:6", "unknown parameter '$nosuchparam'; did you mean '$line'")]
    [InlineData("project", "hello", "content/project.yaml:1", "expected 'scenes:' and 'layers:'")]
    [InlineData("project", "scenes: [House, MainMenu, House]\nlayers: [Default]", "content/project.yaml:1", "the scene 'House' is listed twice")]
    [InlineData("project", "scenes:\n  - House\n  - NoSuchScene\nlayers: [Default]", "content/project.yaml:3", "unknown scene 'NoSuchScene'")]
    [InlineData("project", "scenes: []\nlayers: [Default]", "content/project.yaml:1", "name at least one scene")]
    [InlineData("project", "scenes: [House]\nlayers: [Default]\nlayer: [Wall]", "content/project.yaml:3", "did you mean 'Layers'")]
    [InlineData("language", "</EN>|</EM>", "content/text/Language_Data.xml:6", "does not match")]
    [InlineData("language", "ID=\"back\">Back|>Back", "content/text/Language_Data.xml:4", "without an ID")]
    [InlineData("language", "<JP>|<!--<JP>^</JP>|</JP>-->", "content/text/Language_Data.xml:2", "the language JP is missing")]
    [InlineData("language", "<text ID=\"quit\">終了</text>|", "content/text/Language_Data.xml:5", "\"quit\" of EN is missing in JP")]
    [InlineData("language", "Quit|Q~t", "content/text/Language_Data.xml:5", "not valid UTF-8")]
    [InlineData("language", "quit\">Quit|back\">Quit", "content/text/Language_Data.xml:5", "\"back\" is given twice in EN")]
    [InlineData("shader", "out vec4 result;\nin vec2 uv;\nvoid main()\n{\n    result = vec4(uv, 0.0, 1.0)\n}", "content/shaders/test/effect.glsl:6", "syntax error")]
    [InlineData("shader", "out vec4 result;\nvoid main()\n{\n    result = vec4(ink, 1.0);\n}", "content/shaders/test/effect.glsl:4", "'ink' : undeclared identifier")]
    [InlineData("shader", "out vec4 result;\nin vec3 uv;\nvoid main()\n{\n    result = vec4(uv, 1.0);\n}", "content/shaders/test", "do not link")]
    [InlineData("layout", "[door, west, 2]|[window, west, 2]", "inline:7", "Hall: the door in its east wall at 2 meets a window of Den")]
    [InlineData("layout", "[door, west, 2]|[door, west, 3.3, 0.6]", "inline:7", "Hall: the door in its east wall at 2 opens on to a wall of Den that has no opening there")]
    [InlineData("layout", "[door, west, 2]|[door, west, 2.4]", "inline:7", "is not in line with the door of Den at 2.4")]
    [InlineData("layout", "[door, west, 2]|[door, west, 2, 1.3, 2.2]", "inline:7", "is not in line with the door of Den at 2")]
    [InlineData("layout", "[4, 0, 8, 4]|[3, 0, 8, 4]", "inline:8", "Den overlaps Hall by 1 x 4 m")]
    [InlineData("layout", "position: [4, 0, 2]|position: [4, 0, 3.5]", "inline:9", "Den door stands in the west wall of Den, where it has no doorway")]
    [InlineData("layout", "- {name: Navigation|- {name: Chest, components: {Model: {mesh: [{box: [0.8, 1, 0.8], at: [4.4, 0, 2], solid: true}]}}}\n- {name: Navigation", "inline:10", "Chest stands in the door of Den (west wall at 2)")]
    [InlineData("layout", "[7, 0, 3]|[7, 0, 9]", "inline:12", "Hide point (HidePt) at [7, 0, 9] is not within a metre of the walkable ground")]
    [InlineData("layout", "[door, west, 2]|", "inline:12", "Hide point (HidePt) at [7, 0, 3] cannot be reached on foot from Search point")]
    [InlineData("layout", "[door, east, 2]|[window, east, 2]", "inline:9", "Den door stands in the east wall of Hall, in a window")]
    public void DamagedContentIsReportedWithItsPlace(string kind, string damage, string place, string reason)
    {
        // Any other kind is taken as a layout. For the language table each '~' becomes the byte
        // 0xFF, which occurs nowhere in valid UTF-8 and could not be written in a C# string.
        var problems = kind switch
        {
            "scene" => Thrown(() => Load(damage)),
            "project" => Thrown(() => Project.Read(YamlParser.Parse(damage, "content/project.yaml"))),
            "language" => Thrown(() => LanguageTable.Read([.. System.Text.Encoding.UTF8.GetBytes(Damaged(Table, damage)).Select(b => b == '~' ? (byte)0xFF : b)], ["EN", "JP"])),
            "shader" => Compiled(damage),
            _ => LayoutCheck.Run(Scenes.OpenText(Damaged(Rooms, damage))),
        };

        // One match is enough, as a single slip can cause several reports. A place with a line has
        // to be followed by a colon, so that "inline:1" would not be satisfied by "inline:12"; a
        // place without one only has to begin the message.
        Assert.Contains(problems, problem => problem.StartsWith(place + (place.Contains(':') ? ": " : "")) && problem.Contains(reason));
    }

    [Fact]
    public void TheUndamagedFixturesPass()
    {
        Assert.Empty(LayoutCheck.Run(Scenes.OpenText(Rooms)));
        // Uses the same vertex shader as the damaged cases, with a fragment shader that takes uv
        // in the matching type.
        Assert.Empty(ShaderCheck.Compile(new ShaderProgramSource("test/effect", new("", [("test/vertex", Vertex)]), new("", [("test/effect", "in vec2 uv;\nout vec4 result;\nvoid main()\n{\n    result = vec4(uv, 0.0, 1.0);\n}")]))));
        Assert.Equal(["EN", "JP"], LanguageTable.Read(System.Text.Encoding.UTF8.GetBytes(Table), ["EN", "JP"]).Keys);
    }

    [Fact]
    public void TheMapShowsEachRoomByNameAndTheDoorBetweenThem()
    {
        var plan = MapCommand.Plan(Scenes.OpenText(Rooms)).Split('\n');

        // Both rooms have to be on one row of the drawing, with the D of their door between the
        // names in place of the shared wall.
        Assert.Contains(plan, line => line.Contains("| Hall  D  Den  |"));
        Assert.Contains(plan, line => line.Contains("Den") && line.Contains("area [4, 0, 8, 4]") && line.Contains("inline:8"));
    }

    /// <summary>
    /// Assert.Throws accepts exactly ContentException and no derived type. The message goes into a
    /// list so that readers that throw can be checked like those that return their problems.
    /// </summary>
    static List<string> Thrown(Action load) => [Assert.Throws<ContentException>(load).Message];

    static List<string> Compiled(string fragment)
    {
        // Without the compiler the test fails and says what to install, so a shader case cannot
        // pass unchecked.
        Assert.True(ShaderCheck.HasCompiler, "glslangValidator (Debian's glslang-tools) is needed to compile shaders without a window");
        return ShaderCheck.Compile(new ShaderProgramSource("test/effect", new("", [("test/vertex", Vertex)]), new("", [("test/effect", fragment)])));
    }

    /// <summary>"old|new" replaces the first "old", and "old|" removes it; "^" separates several such changes.</summary>
    static string Damaged(string text, string damage)
    {
        // The changes are made in turn, each to the result of the one before. Two of them turn the
        // JP block into a comment, one opening it before <JP> and one closing it after </JP>, and
        // no line moves.
        foreach (var change in damage.Split('^'))
        {
            var (old, replacement) = (change.Split('|')[0], change.Split('|')[1]);
            // Only the first match is changed, so the old text has to be long enough to pick its
            // place: "quit\">Quit" finds the English entry and not the Japanese one.
            var at = text.IndexOf(old, StringComparison.Ordinal);
            // Text that no longer occurs in a fixture stops the test here with a clear message,
            // where otherwise the slice below would be given a start of -1.
            Assert.True(at >= 0, $"'{old}' is not in the fixture");
            text = text[..at] + replacement + text[(at + old.Length)..];
        }

        return text;
    }
}
