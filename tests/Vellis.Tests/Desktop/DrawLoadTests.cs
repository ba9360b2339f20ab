using Vellis.Desktop;

namespace Vellis.Tests;

/// <summary>Draws in a real window: what a frame is counted as drawing is what it draws.</summary>
public sealed class DrawLoadTests : WorldTest
{
    // A wall over the right half of the view, and behind it one over the whole view, under one shadowed lamp. They are
    // small enough to be drawn by themselves, a draw each, with the mesh's own triangles.
    const string Walls = """
        - {name: Eye, tag: MainCamera, components: {Camera: {fieldOfView: 40, clear: Color} } }
        - {name: Lamp, position: [0, 0, 0.5], components: {Light: {range: 12} } }
        - {name: Near wall, position: [1, -1.2, 1.5], components: {MeshRenderer: {mesh: {box: [2, 2.4, 0.1]}, material: load/wall} } }
        - {name: Far wall, position: [0, -1.6, 2], components: {MeshRenderer: {mesh: {box: [3.2, 3.2, 0.1]}, material: load/wall} } }
        """;

    [Theory]
    [InlineData(1, 0.5)]
    [InlineData(2, 1.5)]
    public void CoverageCountsEveryFragmentAndShadedOnlyThoseInFront(int walls, double coverage)
    {
        using var window = new GameWindow { CountingFragments = true };
        Load(string.Join('\n', Walls.Split('\n')[..(2 + walls)]));
        Draw(window, 10);
        window.TakeLoad();

        Draw(window, 10);
        var load = window.TakeLoad();
        Assert.Equal(10, load.Frames);
        Assert.Equal(walls, load.Draws);
        Assert.Equal(0, load.Passes); // laying the picture over the window is no effect pass
        Assert.Equal(TrianglesOf("Near wall") + (walls > 1 ? TrianglesOf("Far wall") : 0), load.Triangles);
        Assert.InRange(load.Coverage, coverage - 0.05, coverage + 0.05);
        // Where the walls overlap, the far one is shaded too only if it happens to be drawn first.
        Assert.InRange(load.Shaded, Math.Min(coverage, 1) - 0.01, load.Coverage + 0.01);
    }

    [Fact]
    public void EachDrawCountsItsLampsAndAShadowCountsOnlyWhileItIsDrawn()
    {
        using var window = new GameWindow();
        Load(Walls);
        Draw(window, 10);
        var arriving = window.TakeLoad();
        Assert.True(arriving.ShadowFaces > 0, "a new lamp's shadow was drawn");
        Assert.True(arriving.ShadowDrawsPerFace >= 1);

        Draw(window, 10);
        var steady = window.TakeLoad();
        Assert.Equal(1, steady.Lamps);
        Assert.Equal(1, steady.ShadowedLamps);
        Assert.Equal(0, steady.ShadowFaces);
        Assert.Equal(0, steady.Coverage);
    }

    [Fact]
    public void TheInterfaceCoversWhatItsShapesCover()
    {
        using var window = new GameWindow();
        Load("""
            - {name: Eye, tag: MainCamera, components: {Camera: {clear: Color} } }
            - name: Canvas
              components: {Canvas: {} }
              children:
                - {name: Whole, components: {UiRect: {anchorMin: [0, 0], anchorMax: [1, 1], size: [0, 0]}, UiImage: {color: "#20202080"} } }
                - {name: Left half, components: {UiRect: {anchorMin: [0, 0], anchorMax: [0.5, 1], size: [0, 0]}, UiImage: {color: "#40404080"} } }
            """);
        Draw(window, 3);
        var load = window.TakeLoad();
        Assert.Equal(2, load.UiQuads);
        Assert.InRange(load.UiCoverage, 1.49, 1.51);
    }

    static int TrianglesOf(string name) =>
        Named(name).Get<MeshRenderer>()!.Mesh!.Parts.Sum(part => part.Indices.Length) / 3;

    static void Draw(GameWindow window, int frames)
    {
        window.CountingLoad = true;
        for (int i = 0; i < frames; i++)
        {
            Frames();
            window.Draw();
        }

        window.CountingLoad = false;
    }
}
