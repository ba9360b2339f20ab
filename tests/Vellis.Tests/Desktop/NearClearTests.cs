using StbImageSharp;
using Vellis.Desktop;

namespace Vellis.Tests;

/// <summary>
/// Draws in a real window (<c>./dev unit</c> gives the tests a virtual screen where there is no display): what the eye
/// walks into is seen past only where its material says so, and only within that distance.
/// </summary>
public sealed class NearClearTests : WorldTest
{
    [Theory]
    [InlineData("cleared_skin", 0.12f, true)]
    [InlineData("cleared_skin", 0.4f, false)]
    [InlineData("skin", 0.12f, false)]
    public void ABodyRightInFrontOfTheEyeIsSeenPastOnlyIfItsMaterialClearsIt(string material, float gap, bool seenPast)
    {
        using var window = new GameWindow();
        Load($$"""
            - {name: Eye, tag: MainCamera, components: {Camera: {fieldOfView: 40} } }
            - {name: Wall, position: [0, 0, 4], components: {MeshRenderer: {mesh: {box: [8, 8, 0.2]}, material: clearing/far_wall} } }
            - {name: Arm, position: [0, 0, {{gap + 0.15f}}], components: {MeshRenderer: {mesh: {box: [0.3, 0.3, 0.3]}, material: clearing/{{material}}} } }
            """);
        Frames(2);
        var picture = WindowPicture.Take(window);
        var middle = (picture.Height / 2 * picture.Width + picture.Width / 2) * 3;
        var (red, green) = (picture.Data[middle], picture.Data[middle + 1]);
        // The grey wall, or the red skin: either way something was drawn there.
        var shown = $"the middle of the picture is ({red}, {green}, {picture.Data[middle + 2]})";
        Assert.True(red + green > 30, shown);
        Assert.True(seenPast == green * 2 > red, shown);
    }
}
