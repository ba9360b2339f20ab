/*
 * Counts the bytes that the test's own thread allocates in the one frame that first shows a second
 * sprite. A few frames are drawn beforehand, so that the cost of starting to draw stays out of the
 * count.
 */
using Vellis.Desktop;

namespace Vellis.Tests;

/// <summary>Draws in a real window: a picture that a scene names but shows only later is decoded with the scene.</summary>
public sealed class ScenePictureTests : WorldTest
{
    [Fact]
    public void APictureSwappedInLaterCostsTheFrameThatShowsItNoDecoding()
    {
        using var window = new GameWindow();
        Load("""
            - {name: Eye, tag: MainCamera, position: [0, 0, -10], components: {Camera: {isOrthographic: true, orthographicSize: 11.25, clear: Color}}}
            - {name: Logo, components: {SpriteRenderer: {sprite: menus/quorvane}, Vellis.Tests.LaterPictures: {Sprites: [menus/escapement]}}}
            """);
        for (int i = 0; i < 3; i++)
            Draw(window);

        var later = The<LaterPictures>().Sprites[0];
        The<SpriteRenderer>().Sprite = later;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Draw(window);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Decoding would need at least a byte for each pixel, so less than width times height
        // shows that no decoding was done on this thread.
        Assert.True(allocated < later.Texture.Width * later.Texture.Height, $"showing the second picture allocated {allocated} bytes");
    }

    static void Draw(GameWindow window)
    {
        Frames();
        window.Draw();
    }
}
