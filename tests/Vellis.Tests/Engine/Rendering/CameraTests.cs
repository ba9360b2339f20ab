/*
 * Checks camera projection, visibility, mirror views and occlusion culling against geometry that
 * can be worked out on paper. The first three tests load a small scene and query its components;
 * the last feeds triangles straight to an OcclusionBuffer and compares its answers with an exact
 * ray test.
 */
namespace Vellis.Tests;

public sealed class CameraTests : WorldTest
{
    /// <summary>
    /// The eye looks along +x, so the point is 4 ahead, 1 up and 2 to the left. At 90 degrees half
    /// the height, 360 pixels, spans 4 units at that depth, giving (460, 450); the orthographic
    /// view spans 3 at any depth, giving (400, 480). The last viewport is centred on (960, 180)
    /// with a half height of 180.
    /// </summary>
    [Theory]
    [InlineData("{fieldOfView: 90}", 640 - 360 * 2 / 4f, 360 + 360 * 1 / 4f)]
    [InlineData("{isOrthographic: true, orthographicSize: 3}", 640 - 360 * 2 / 3f, 360 + 360 * 1 / 3f)]
    [InlineData("{fieldOfView: 90, viewport: [0.5, 0, 0.5, 0.5]}", 960 - 180 * 2 / 4f, 180 + 180 * 1 / 4f)]
    public void ScreenPointsStartBottomLeftAndConvertBothWays(string settings, float x, float y)
    {
        Load($"- {{name: Eye, position: [1, 0, 0], rotation: 90, components: {{Camera: {settings}}}}}");
        var camera = The<Camera>();
        var point = new Vector3(5, 1, 2);

        AssertNear(new Vector3(x, y, 4), camera.WorldToScreen(point), 0.01f);
        AssertNear(point, camera.ScreenToWorld(new Vector3(x, y, 4)));
        var ray = camera.ScreenRay(new Vector2(x, y));
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)), 0.01f);

        var clip = Vector4.Transform(point, camera.View.ToClip);
        AssertNear(camera.WorldToViewport(point), new Vector3(clip.X / clip.W / 2 + 0.5f, clip.Y / clip.W / 2 + 0.5f, 4));
    }

    /// <summary>
    /// The bounds decide, not the centre: at x 5.5 the box reaches in to 5 and shows, at 7 its
    /// nearest side is at 6.5 and it does not. The other misses are behind the eye, past the far
    /// plane, or on a layer outside the mask.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "Default", true)]
    [InlineData(0, -5, "Default", false)]
    [InlineData(0, 25, "Default", false)]
    [InlineData(5.5f, 5, "Default", true)]
    [InlineData(7, 5, "Default", false)]
    [InlineData(0, 5, "UI", false)]
    public void ARendererIsVisibleWhileItsBoundsReachIntoACamerasView(float x, float z, string layer, bool visible)
    {
        Load($$"""
            - {name: Eye, components: {Camera: {far: 20, mask: Default} } }
            - {name: Box, layer: {{layer}}, position: [{{x}}, 0, {{z}}], components: {MeshRenderer: {mesh: {box: [1, 1, 1]} } } }
            """);

        Assert.Equal(visible, The<MeshRenderer>().IsVisible);
    }

    [Fact]
    public void AMirrorShowsAPointWhereTheLineToItsImageCrossesTheGlass()
    {
        Load("""
            - {name: Eye, position: [1, 0, 2], rotation: 180, components: {Camera: {}}}
            - {name: Glass, components: {PlanarReflection: {size: [2, 2], center: 0}}}
            """);
        var view = The<PlanarReflection>().Reflect(The<Camera>().View)!.Value;

        var clip = Vector4.Transform(new Vector3(0, 1, 2), view.ToClip);
        // The image of (0, 1, 2) is (0, 1, -2), and the line to it from the eye at (1, 0, 2)
        // crosses the glass halfway, at (0.5, 0.5). The glass edges lie at 1, so clip space has
        // the same numbers.
        AssertNear(new Vector3(0.5f, 0.5f, 0), new Vector3(clip.X, clip.Y, 0) / clip.W);
        // Points behind the glass must be cut off, or they would show up in the reflection.
        Assert.False(new Frustum(view.ToClip).Contains(new Vector3(0.5f, 0, -0.1f)));
    }

    [Fact]
    public void OcclusionNeverHidesWhatARayCanReachAndHidesMostOfTheRest()
    {
        // A wall that runs past the eye at a slant, with a doorway between its two halves.
        Vector3[] Wall(float from, float to)
        {
            var (a, b) = (new Vector3(from, -9, 4 + from), new Vector3(to, -9, 4 + to));
            return [a, a with { Y = 9 }, b with { Y = 9 }, a, b with { Y = 9 }, b];
        }

        // True on the near side of the wall z = x + 4, or when the ray from the eye meets it
        // inside the doorway. For (2, 0, 8) it meets at 4 * 2 / 6 = 1.33, so the wall hides it.
        bool Reached(Vector3 point) => point.Z - point.X <= 4 || MathF.Abs(point.X * 4 / (point.Z - point.X)) < 0.5f;

        var view = new CameraView(default, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, CameraView.Perspective(Vector2.One, 0.05f, 100));
        var buffer = new OcclusionBuffer(90, 90);
        buffer.Begin(view);
        buffer.Add([.. Wall(-9, -0.5f), .. Wall(0.5f, 30)], Matrix4x4.Identity);
        var (hidden, culled) = (0, 0);
        for (int i = 0; i < 2000; i++)
        {
            var centre = new Vector3(Chance.Range(-0.7f, 0.7f), Chance.Range(-0.3f, 0.3f), 1) * Chance.Range(2f, 12f);
            var extents = new Vector3(Chance.Range(0.01f, 0.2f));
            bool reached = new[] { -1, 1 }.Any(x => new[] { -1, 1 }.Any(z => Reached(centre + extents * new Vector3(x, 0, z))));
            bool shows = buffer.Shows(centre, extents);
            Assert.True(shows || !reached, $"The box at {centre} was hidden.");
            hidden += reached ? 0 : 1;
            culled += shows ? 0 : 1;
        }

        // Hiding too little is allowed up to 15 percent, since that only costs drawing time;
        // hiding a reachable box already failed in the loop.
        Assert.InRange(culled, hidden * 0.85, hidden);
    }
}
