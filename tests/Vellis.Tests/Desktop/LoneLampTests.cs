using StbImageSharp;
using Vellis.Desktop;

namespace Vellis.Tests;

/// <summary>
/// Draws in a real window: a wall lit by one lamp is drawn by the surface variant for a lone lamp, and without shadow
/// look-ups when the lamp casts none. Either way the lamp must light it as a lamp with a shadow that nothing blocks does,
/// and a lamp that casts a shadow must still cast it.
/// </summary>
public sealed class LoneLampTests : WorldTest
{
    [Fact]
    public void ALoneLampLightsAWallTheSameWithOrWithoutItsShadow()
    {
        using var window = new GameWindow();
        int dark = GreenOfWall(window, lamp: null);
        int plain = GreenOfWall(window, lamp: "false");
        int shadowed = GreenOfWall(window, lamp: "true");

        Assert.True(plain > dark + 20, $"the plain lamp left the wall at {plain}, against {dark} unlit");
        Assert.InRange(plain, shadowed - 2, shadowed + 2);
    }

    [Fact]
    public void ALoneLampThatCastsAShadowDarkensTheWallBehindABox()
    {
        using var window = new GameWindow();
        const string Box = "- {name: Box, position: [0, 0, 3], components: {MeshRenderer: {mesh: {box: [0.4, 0.4, 0.2]}, material: lamplit/wall}}}";
        int plain = GreenOfWall(window, lamp: "false", Box, InShadow);
        int shadowed = GreenOfWall(window, lamp: "true", Box, InShadow);

        Assert.True(shadowed < plain - 20, $"the wall in the box's shadow is at {shadowed}, against {plain} with no shadow");
    }

    [Fact]
    public void ALampLeftAloneInPlayLightsTheWallAsALoneLampDoes()
    {
        using var window = new GameWindow();

        // Long after the scene came, the lamps' variant stands in for the lone lamp's rather than stopping play to make it.
        const string Second = """- {name: Second lamp, position: [1, 1, 2], components: {Light: {color: "#ffffff", range: 4, shadows: true} } }""";
        int left = GreenOfWall(window, lamp: "false", Second, then: () =>
        {
            for (int i = 0; i < 40; i++)
                window.Draw();
            The<Light>("Second lamp").Enabled = false;
            Frames();
        });
        int alone = GreenOfWall(window, lamp: "false");

        Assert.InRange(left, alone - 2, alone + 2);
    }

    /// <summary>
    /// Where the wall is seen past the box, yet in its shadow, right of and above the middle of the picture in shares of
    /// its height. Box and wall stand on the eye's level; seen from the eye, the shadow is more than twice the box's size.
    /// </summary>
    static readonly Vector2 InShadow = new(0.17f, 0.1f);

    /// <summary>
    /// The green of the wall, in the middle of the picture or at a point off it, with a lamp of those shadows between the eye
    /// and the wall, or none, once whatever is to happen first has.
    /// </summary>
    int GreenOfWall(GameWindow window, string? lamp, string more = "", Vector2 at = default, Action? then = null)
    {
        string light = lamp is null ? "" : $$"""
            - {name: Lamp, position: [0, 0, 2.5], components: {Light: {color: "#ffffff", range: 4, intensity: 1.5, shadows: {{lamp}}} } }
            """;
        Load($$"""
            - {name: Eye, tag: MainCamera, components: {Camera: {fieldOfView: 40, clear: Color}, Atmosphere: {ambientColor: "#101010"} } }
            - {name: Wall, position: [0, 0, 4], components: {MeshRenderer: {mesh: {box: [8, 8, 0.2]}, material: lamplit/wall} } }
            {{light}}
            {{more}}
            """);
        Frames(2);
        then?.Invoke();
        var picture = WindowPicture.Take(window);
        int x = picture.Width / 2 + (int)(at.X * picture.Height), y = picture.Height / 2 - (int)(at.Y * picture.Height);
        return picture.Data[(y * picture.Width + x) * 3 + 1];
    }
}
