namespace Vellis.Tests;

/// <summary>Slips in content that the game would otherwise meet only at run time, each reported with its file and line.</summary>
public sealed class ContentCheckTests : WorldTest
{
    [Theory]
    [InlineData("- name: Lamp\n  repeat: 100000000", 2, "'100000000' is out of range")]
    [InlineData("- name: Lamp\n  repeat: -1", 2, "out of range")]
    [InlineData("- name: Lamp\n  position: [1e400, 0, 0]", 2, "expected a number, not '1e400'")]
    [InlineData("- name: Lamp\n  scale: 1e38", 2, "'1e38' is out of range")]
    [InlineData("- name: Lamp\n  parent: Lamp", 2, "cannot be a child of itself")]
    [InlineData("- name: Lamp\n  children: [{name: Bulb}]\n- {name: Shade, parent: Lamp/Bulb}\n- name: Base\n\tposition: [0, 0, 0]", 5, "a tab in the indentation")]
    [InlineData("- name: Menu\n  components:\n    SceneButton: {Scene: NoSuchScene}", 3, "unknown scene 'NoSuchScene'")]
    [InlineData("- name: Lamp\n  components:\n    GraphOwner:\n      graph:\n        params: {line: hello}\n        run: {call: Vellis.Tests.Probe.Ring, with: $nosuchparam}", 6, "unknown parameter '$nosuchparam'; did you mean '$line'")]
    public void SlipsInSceneContentAreReportedWithTheirPlace(string yaml, int line, string reason)
    {
        var error = Assert.Throws<ContentException>(() => Load(yaml)).Message;
        Assert.StartsWith($"inline:{line}: ", error);
        Assert.Contains(reason, error);
    }
}
