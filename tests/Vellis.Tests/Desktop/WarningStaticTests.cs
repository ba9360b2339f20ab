using StbImageSharp;
using Vellis.Desktop;

namespace Vellis.Tests;

/// <summary>
/// Draws in a real window: the static that warns of the Vellis shows, its heavier weight reads apart from the light one, and
/// even at its heaviest it still leaves a player the picture. A white wall fills the left half of the view and nothing the
/// right, so every line of the picture should hold one sharp edge in the middle; the static may smear and drag it, but only
/// a little, and the wall must stay far brighter than the dark.
/// </summary>
public sealed class WarningStaticTests : WorldTest
{
    const int Pictures = 24;

    [Fact]
    public void TheStaticShowsInTwoWeightsAndAtItsHeaviestLeavesEdgesInPlaceAndLightApartFromDark()
    {
        using var window = new GameWindow();
        Load("""
            - name: Eye
              tag: MainCamera
              components: {Camera: {fieldOfView: 40}}
              children: [{template: effects/vellis-static/light, active: false}, {template: effects/vellis-static/heavy, active: false}]
            - {name: Wall, position: [-4, -4, 4], components: {MeshRenderer: {mesh: {box: [8, 8, 0.2]}, material: clearing/far_wall}}}
            """);
        var clean = Measure(Photograph(window));
        Assert.True(clean.Contrast > 150 && clean.WorstDrift <= 0.01f, $"without static: {clean}");

        var weights = Named("Eye").Transform.Children.Select(child => child.SceneObject).ToArray();
        weights[0].SetActive(true);
        var light = Watch(window, clean.Edge);
        weights[1].SetActive(true);
        var heavy = Watch(window, clean.Edge);

        // The noise lifts the dark: a little at first, and plainly more once the heavier weight is laid on.
        string lifts = $"the dark lies at {clean.Dark:0.0} clear, {light.Dark:0.0} under the light static and {heavy.Dark:0.0} under both";
        Assert.True(light.Dark > clean.Dark + 2, lifts);
        Assert.True(heavy.Dark - clean.Dark > (light.Dark - clean.Dark) * 1.5f, lifts);

        // At most 19 of the picture's 640 pixels, and only along a narrow band: a door frame torn that far still reads as one.
        string found = $"edges drift by {heavy.WorstDrift:P1} of the width at worst; contrast {heavy.Contrast:0} of {clean.Contrast:0}";
        Assert.True(heavy.WorstDrift < 0.03f, found);
        Assert.True(heavy.Contrast > clean.Contrast * 0.8f, found);
    }

    /// <summary>
    /// The worst drift and the least contrast over a run of pictures, and how bright the dark is on the whole, after waiting
    /// long enough for the dragged band to sweep a good part of the picture and for the smeared line to jump about.
    /// </summary>
    static (float WorstDrift, float Contrast, float Dark) Watch(GameWindow window, float cleanEdge)
    {
        Seconds(0.5f);
        float worstDrift = 0, leastContrast = float.MaxValue, dark = 0;
        for (int i = 0; i < Pictures; i++)
        {
            Frames(5);
            var seen = Measure(Photograph(window), cleanEdge);
            worstDrift = Math.Max(worstDrift, seen.WorstDrift);
            leastContrast = Math.Min(leastContrast, seen.Contrast);
            dark += seen.Dark / Pictures;
        }
        return (worstDrift, leastContrast, dark);
    }

    static ImageResult Photograph(GameWindow window) => WindowPicture.Take(window, ColorComponents.Grey);

    /// <summary>
    /// Where each line's edge lies, as a share of the width from the clean edge, how bright the wall is beside the dark, and
    /// how bright the dark is.
    /// </summary>
    static (float Edge, float WorstDrift, float Contrast, float Dark) Measure(ImageResult picture, float? cleanEdge = null)
    {
        int width = picture.Width, height = picture.Height;
        var edges = new float[height];
        double light = 0, dark = 0;
        for (int y = 0; y < height; y++)
        {
            var row = picture.Data.AsSpan(y * width, width);
            // The edge is where the line first falls below half way between its bright and its dark ends.
            float threshold = (Mean(row[..(width / 4)]) + Mean(row[(width * 3 / 4)..])) / 2;
            int x = width / 4;
            while (x < width * 3 / 4 && row[x] >= threshold)
                x++;
            edges[y] = x / (float)width;
            light += Mean(row[(width / 8)..(width * 3 / 8)]);
            dark += Mean(row[(width * 5 / 8)..(width * 7 / 8)]);
        }

        float edge = cleanEdge ?? edges.Order().ElementAt(height / 2);
        var drifts = edges.Select(e => MathF.Abs(e - edge));
        return (edge, drifts.Max(), (float)((light - dark) / height), (float)(dark / height));
    }

    static float Mean(ReadOnlySpan<byte> values)
    {
        long sum = 0;
        foreach (var value in values)
            sum += value;
        return sum / (float)values.Length;
    }
}
