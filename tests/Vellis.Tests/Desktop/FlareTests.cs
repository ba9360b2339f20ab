using StbImageSharp;
using Vellis.Desktop;

namespace Vellis.Tests;

/// <summary>Draws in a real window: a glint shows in front of its own thing, but not through a door shut before it.</summary>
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
        var picture = Photograph(window);
        var middle = (picture.Height / 2 * picture.Width + picture.Width / 2) * 3;
        int brightness = picture.Data[middle] + picture.Data[middle + 1] + picture.Data[middle + 2];
        Assert.True(seen == brightness > 300, $"the middle of the picture has a brightness of {brightness} out of 765");
    }

    /// <summary>
    /// A sheet of paper lying on a table, seen from above at a slant, with its glint in its middle, where the picture's middle
    /// is: the glint shows whole, as much of it below the middle, for as much above, as the same glint in the open does, not
    /// with its lower half sunk into the sheet.
    /// </summary>
    [Fact]
    public void AGlintInAFlatThingOnATableShowsWhole()
    {
        using var window = new GameWindow();
        const string Eye = "- {name: Eye, tag: MainCamera, rotation: [45, 0, 0], components: {Camera: {fieldOfView: 30, clear: Color} } }";
        var (above, below) = Lit(window, $$"""
            {{Eye}}
            - {name: Glint, position: [0, -0.998, 1], components: {LensFlare: {size: 0.15} } }
            """);
        var (aboveOnSheet, belowOnSheet) = Lit(window, $$"""
            {{Eye}}
            - name: Sheet
              position: [0, -1, 1]
              components: {MeshRenderer: {mesh: {box: [0.2, 0.004, 0.2]}, material: flares/dark} }
              children: [{name: Glint, position: [0, 0.002, 0], components: {LensFlare: {size: 0.15} } }]
            - {name: Table, position: [0, -1.1, 1], components: {MeshRenderer: {mesh: {box: [1, 0.1, 1]}, material: flares/dark} } }
            """);

        Assert.True(above > 100 && aboveOnSheet > 100, $"the glint lights only {above} pixels above the middle, and {aboveOnSheet} on the sheet");
        var (open, onSheet) = ((float)below / above, (float)belowOnSheet / aboveOnSheet);
        Assert.True(onSheet > open * 0.9f, $"below the middle, the glint lights {onSheet:0.00} as many pixels as above it on the sheet, {open:0.00} in the open");
    }

    // The pixels lit by a glint, well above the dark of the sheet and the table, in the rows above and below the middle.
    static (int Above, int Below) Lit(GameWindow window, string scene)
    {
        Load(scene);
        Frames(2);
        var picture = Photograph(window);
        var (above, below) = (0, 0);
        for (int row = 0; row < picture.Height; row++)
        {
            for (int column = 0; column < picture.Width; column++)
            {
                int at = (row * picture.Width + column) * 3;
                if (picture.Data[at] + picture.Data[at + 1] + picture.Data[at + 2] <= 90)
                    continue;
                if (row < picture.Height / 2)
                    above++;
                else if (row > picture.Height / 2)
                    below++;
            }
        }
        return (above, below);
    }

    static ImageResult Photograph(GameWindow window) => WindowPicture.Take(window);
}
