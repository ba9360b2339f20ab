using Vellis.Desktop;

namespace Vellis.Tests;

/// <summary>Draws in a real window: what a frame draws is kept from frame to frame, so that drawing makes no garbage.</summary>
public sealed class SteadyDrawTests : WorldTest
{
    /// <summary>
    /// Two rooms alike, one before the eye and one behind it, each a wall lit by a lamp with shadows and a box of its own.
    /// Once the first has been looked at long enough for its shadows and shaders to be made, turning to the second, whose
    /// lamp and box have never been in view, makes no garbage: neither the lamp's shadows nor its survey of the walls, nor
    /// the lamps of the box, nor the runs of the wall to be drawn.
    /// </summary>
    [Fact]
    public void TurningToLampsNeverSeenAllocatesNothingToDraw()
    {
        using var window = new GameWindow();
        Load("""
            - {name: Eye, tag: MainCamera, position: [0, 1, 0], components: {Camera: {fieldOfView: 40, clear: Color}, Atmosphere: {ambientColor: "#101010"} } }
            - {name: Front wall, position: [0, 0, 7], components: {MeshRenderer: {mesh: {box: [10, 8, 0.2]}, material: lamplit/wall} } }
            - {name: Front lamp, position: [0, 2, 5], components: {Light: {color: "#ffffff", range: 4, intensity: 1.5, shadows: true} } }
            - {name: Front box, position: [0.5, 0.6, 6], components: {MeshRenderer: {mesh: {box: [0.4, 0.4, 0.4]}, material: lamplit/wall} } }
            - {name: Back wall, position: [0, 0, -7], components: {MeshRenderer: {mesh: {box: [10, 8, 0.2]}, material: lamplit/wall} } }
            - {name: Back lamp, position: [0, 2, -5], components: {Light: {color: "#ffffff", range: 4, intensity: 1.5, shadows: true} } }
            - {name: Back box, position: [0.5, 0.6, -6], components: {MeshRenderer: {mesh: {box: [0.4, 0.4, 0.4]}, material: lamplit/wall} } }
            """);
        var (eye, boxes) = (Named("Eye").Transform, new[] { Named("Front box").Transform, Named("Back box").Transform });
        for (int i = 0; i < 60; i++)
            Draw(window, boxes);
        int front = GreenInMiddle(window);

        eye.Rotation = Rotations.Euler(0, 180, 0);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
            Draw(window, boxes);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        int back = GreenInMiddle(window);

        Assert.Equal(0, allocated);
        Assert.True(back > 2 * Unlit && Math.Abs(back - front) <= 2, $"the back wall is at {back}, the front at {front}, against {Unlit} unlit");
    }

    /// <summary>The green of the walls in the ambient light alone.</summary>
    const int Unlit = 20;

    /// <summary>Nudges the boxes, which keeps them out of the chunks and so each lit by lamps of its own.</summary>
    static void Draw(GameWindow window, Transform[] boxes)
    {
        Frames();
        foreach (var box in boxes)
            box.Position += new Vector3(0, Clock.Frame % 2 == 0 ? 0.001f : -0.001f, 0);
        window.Draw();
    }

    static int GreenInMiddle(GameWindow window)
    {
        var picture = WindowPicture.Take(window);
        return picture.Data[(picture.Height / 2 * picture.Width + picture.Width / 2) * 3 + 1];
    }
}
