using StbImageSharp;
using Vellis.Desktop;

namespace Vellis.Tests;

/// <summary>
/// Draws in a real window: a wall lit by one lamp is drawn by the surface variant for a lone lamp, and without shadow
/// look-ups when the lamp casts none. Either way the lamp must light it as a lamp with a shadow that nothing blocks does.
/// </summary>
public sealed class LoneLampTests : WorldTest
{
    [Fact]
    public void ALoneLampLightsAWallTheSameWithOrWithoutItsShadow()
    {
        using var window = new GameWindow();
        int dark = MiddleOfWall(window, lamp: null);
        int plain = MiddleOfWall(window, lamp: "false");
        int shadowed = MiddleOfWall(window, lamp: "true");

        Assert.True(plain > dark + 20, $"the plain lamp left the wall at {plain}, against {dark} unlit");
        Assert.InRange(plain, shadowed - 2, shadowed + 2);
    }

    /// <summary>The green of the middle of the picture, with a lamp of those shadows between the eye and the wall, or none.</summary>
    int MiddleOfWall(GameWindow window, string? lamp)
    {
        string light = lamp is null ? "" : $$"""
            - {name: Lamp, position: [0, 0, 2.5], components: {Light: {color: "#ffffff", range: 4, intensity: 1.5, shadows: {{lamp}}} } }
            """;
        Load($$"""
            - {name: Eye, tag: MainCamera, components: {Camera: {fieldOfView: 40, clear: Color}, Atmosphere: {ambientColor: "#101010"} } }
            - {name: Wall, position: [0, 0, 4], components: {MeshRenderer: {mesh: {box: [8, 8, 0.2]}, material: lamplit/wall} } }
            {{light}}
            """);
        Frames(2);
        var file = Path.Combine(Path.GetTempPath(), $"lone-lamp-{Environment.ProcessId}.png");
        try
        {
            window.Photograph(file);
            var picture = ImageResult.FromMemory(File.ReadAllBytes(file), ColorComponents.RedGreenBlue);
            return picture.Data[(picture.Height / 2 * picture.Width + picture.Width / 2) * 3 + 1];
        }
        finally
        {
            File.Delete(file);
        }
    }
}
