using StbImageSharp;
using Vellis.Desktop;

namespace Vellis.Tests;

/// <summary>Draws in a real window: a glint in something that lies behind a shut door is hidden by the door.</summary>
public sealed class FlareTests : WorldTest
{
    /// <summary>A small box with its glint at its middle, and a dark door shut 0.15 m before it, nearer than a flare is lifted.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AGlintIsSeenInFrontOfItsOwnThingButNotThroughADoorShutCloseBeforeIt(bool doorShut, bool seen)
    {
        using var window = new GameWindow();
        Load($$"""
            - {name: Eye, tag: MainCamera, components: {Camera: {fieldOfView: 30, clear: Color} } }
            - name: Thing
              position: [0, -0.05, 2]
              components: {MeshRenderer: {mesh: {box: [0.1, 0.1, 0.1]}, material: flares/dark} }
              children: [{name: Glint, position: [0, 0.05, 0], components: {LensFlare: {size: 0.3} } }]
            - {name: Door, active: {{(doorShut ? "true" : "false")}}, position: [0, -0.5, 1.85], components: {MeshRenderer: {mesh: {box: [1, 1, 0.02]}, material: flares/dark} } }
            """);
        Frames(2);
        var file = Path.Combine(Path.GetTempPath(), $"flare-{Environment.ProcessId}.png");
        try
        {
            window.Photograph(file);
            var picture = ImageResult.FromMemory(File.ReadAllBytes(file), ColorComponents.RedGreenBlue);
            var middle = (picture.Height / 2 * picture.Width + picture.Width / 2) * 3;
            int brightness = picture.Data[middle] + picture.Data[middle + 1] + picture.Data[middle + 2];
            Assert.True(seen == brightness > 300, $"the middle of the picture has a brightness of {brightness} out of 765");
        }
        finally
        {
            File.Delete(file);
        }
    }
}
