using Vellis.Desktop;

namespace Vellis.Tests;

/// <summary>Draws in a real window: letters are made at every size that a text is shown at.</summary>
public sealed class LetteringTests : WorldTest
{
    [Fact]
    public void ATextTweenedThroughNewSizesAllocatesNothingToDraw()
    {
        using var window = new GameWindow();
        Load("""
            - {name: Eye, tag: MainCamera, components: {Camera: {clear: Color}}}
            - {name: Screen, components: {Canvas: {}}, children: [{name: Title, components: {UiRect: {size: [1200, 600]}, UiText: {text: "Wq Ñ 日本"}}}]}
            """);
        var title = The<UiText>("Title");

        // The largest first, so that whatever the letters are made in has grown to its full size.
        title.Size = 64;
        for (int i = 0; i < 3; i++)
            Draw(window);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int size = 63; size >= 24; size--)
        {
            title.Size = size;
            Draw(window);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    static void Draw(GameWindow window)
    {
        Frames();
        window.Draw();
    }
}
