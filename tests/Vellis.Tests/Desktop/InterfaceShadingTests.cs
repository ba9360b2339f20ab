using StbImageSharp;
using Vellis.Desktop;

namespace Vellis.Tests;

/// <summary>
/// Draws in a real window: the interface's cheaper shading shows what the usual one would. A plain shape keeps its colour
/// and alpha, a picture shown larger than its pixels keeps them sharp to the last pixel before a seam, and a picture shown
/// smaller still reads its smaller copies, which a fine checkerboard turns to grey. A smooth picture enlarged in the same
/// frame as a sharp one still blends its pixels, so the two are not read in one way.
/// </summary>
public sealed class InterfaceShadingTests : WorldTest
{
    const int Side = 128;

    [Fact]
    public void PlainShapesEnlargedAndShrunkPicturesShowWhatTheUsualShadingWould()
    {
        using var window = new GameWindow();
        Load("""
            - {name: Eye, tag: MainCamera, components: {Camera: {clear: Color}}}
            - name: Screen
              components: {Canvas: {}}
              children:
                - {name: Plain, position: [-300, 0, 0], components: {UiRect: {size: [128, 128]}, UiImage: {color: "#3399ff80"}}}
                - {name: Enlarged, components: {UiRect: {size: [128, 128]}, UiImage: {}}}
                - {name: Shrunk, position: [300, 0, 0], components: {UiRect: {size: [128, 128]}, UiImage: {}}}
                - {name: Smooth, position: [0, 200, 0], components: {UiRect: {size: [128, 128]}, UiImage: {}}}
            """);
        The<UiImage>("Enlarged").Texture = Kept(Quarters());
        The<UiImage>("Shrunk").Texture = Kept(Checkerboard());
        The<UiImage>("Smooth").Texture = Kept(Quarters(), smooth: true);
        var picture = WindowPicture.Take(window);

        // #3399ff at half over black, as the window's blending makes it of the colour's bytes.
        var plain = At(picture, 340, 360);
        Assert.True(Near(plain, (25, 76, 127)), $"the plain shape shows {plain}");

        // Four pixels from each seam, where a blend between neighbours would already show.
        (int X, int Y, (int, int, int) Color)[] quarters =
        [
            (640 - 4, 360 + 4, (255, 0, 0)), (640 + 4, 360 + 4, (0, 255, 0)),
            (640 - 4, 360 - 4, (0, 0, 255)), (640 + 4, 360 - 4, (255, 255, 255)),
        ];
        foreach (var (x, y, color) in quarters)
            Assert.Equal(color, At(picture, x, y));

        for (int y = 360 - Side / 4; y < 360 + Side / 4; y += 7)
        {
            var grey = At(picture, 940 + (y - 360), y);
            Assert.True(grey is ( > 90 and < 165, > 90 and < 165, > 90 and < 165), $"the shrunk checkerboard shows {grey} at {940 + (y - 360)}, {y}");
        }

        // Four pixels up and left of the middle, a little more than half of the red quarter and the rest of the other three.
        var blended = At(picture, 640 - 4, 560 + 4);
        Assert.True(blended is ( > 90 and < 170, > 70 and < 150, > 70 and < 150), $"the smooth picture shows {blended} beside its seams");
    }

    /// <summary>A picture kept with smaller copies, as one from a file is.</summary>
    static Texture Kept(Texture picture, bool smooth = false) => new(picture) { Smooth = smooth };

    /// <summary>Red, green, blue and white quarters, bottom row first.</summary>
    static Texture Quarters()
    {
        var texture = new Texture(2, 2);
        texture.SetPixel(0, 0, new Color(0, 0, 1));
        texture.SetPixel(1, 0, Color.White);
        texture.SetPixel(0, 1, new Color(1, 0, 0));
        texture.SetPixel(1, 1, new Color(0, 1, 0));
        return texture;
    }

    /// <summary>Black and white pixels in turn, four of them to each pixel of the window where it is shown.</summary>
    static Texture Checkerboard()
    {
        var texture = new Texture(Side * 4, Side * 4);
        for (int y = 0; y < texture.Height; y++)
        {
            for (int x = 0; x < texture.Width; x++)
                texture.SetPixel(x, y, (x + y) % 2 == 0 ? Color.White : Color.Black);
        }

        return texture;
    }

    /// <summary>The pixel at window pixels from the bottom left.</summary>
    static (int, int, int) At(ImageResult picture, int x, int y)
    {
        int at = ((picture.Height - 1 - y) * picture.Width + x) * 3;
        return (picture.Data[at], picture.Data[at + 1], picture.Data[at + 2]);
    }

    static bool Near((int R, int G, int B) seen, (int R, int G, int B) wanted) =>
        Math.Abs(seen.R - wanted.R) <= 2 && Math.Abs(seen.G - wanted.G) <= 2 && Math.Abs(seen.B - wanted.B) <= 2;
}
