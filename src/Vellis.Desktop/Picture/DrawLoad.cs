using System.Globalization;

namespace Vellis.Desktop;

/// <summary>
/// What the renderer drew in the frames it was asked to count, as one frame's average: the load that a frame of a scene
/// puts on the graphics card, in terms that can be given to any other program drawing the same.
/// </summary>
public sealed record DrawLoad
{
    public int Frames { get; init; }
    public int WindowWidth { get; init; }
    public int WindowHeight { get; init; }
    public int PictureHeight { get; init; }

    /// <summary>Draw calls and triangles of the world in the picture, see-through things and the sky among them.</summary>
    public double Draws { get; init; }
    public double Triangles { get; init; }

    /// <summary>Fragments of the world's solid and see-through surfaces, depth test aside, for each pixel of the picture.</summary>
    public double Coverage { get; init; }

    /// <summary>Fragments that passed the depth test, for each pixel of the picture: the ones that were shaded.</summary>
    public double Shaded { get; init; }

    /// <summary>
    /// Lamps that light one lit draw of the picture, and those of them read with their shadows: each of its fragments is
    /// shaded by that many.
    /// </summary>
    public double Lamps { get; init; }
    public double ShadowedLamps { get; init; }

    /// <summary>Shadow faces drawn a frame, and the draw calls and triangles of one of them.</summary>
    public double ShadowFaces { get; init; }
    public double ShadowDrawsPerFace { get; init; }
    public double ShadowTrianglesPerFace { get; init; }

    /// <summary>Views drawn into textures a frame (cameras with a target, mirrors), and the load of one of them.</summary>
    public double ExtraViews { get; init; }
    public double ExtraDrawsPerView { get; init; }
    public double ExtraTrianglesPerView { get; init; }

    /// <summary>Fragments of one extra view, depth test aside, for each pixel of the picture.</summary>
    public double ExtraCoverage { get; init; }

    /// <summary>Full-screen effect passes over the picture.</summary>
    public double Passes { get; init; }

    /// <summary>Quads of the interface, drawn over the window.</summary>
    public double UiQuads { get; init; }

    /// <summary>How many times over the interface's shapes cover the window, overlaps and clipping aside.</summary>
    public double UiCoverage { get; init; }

    /// <summary>The load as options of a plain drawing program: each count rounded to a whole number.</summary>
    public string AsArguments() => string.Create(CultureInfo.InvariantCulture,
        $"--frames {Frames} --window {WindowWidth}x{WindowHeight} --picture-height {PictureHeight} "
        + $"--draws {Whole(Draws)} --triangles {Math.Max(Whole(Triangles), Whole(Draws))} --coverage {Math.Max(Coverage, 0.01):0.##} "
        + $"--lights {Whole(Lamps)} --shadowed {Whole(ShadowedLamps)} --shadow-faces {Whole(ShadowFaces)} "
        + $"--shadow-draws {Whole(ShadowDrawsPerFace)} --shadow-triangles {Whole(ShadowTrianglesPerFace)} "
        + $"--extra-views {Whole(ExtraViews)} --extra-draws {Whole(ExtraDrawsPerView)} "
        + $"--extra-triangles {Math.Max(Whole(ExtraTrianglesPerView), Whole(ExtraDrawsPerView))} "
        + $"--extra-coverage {Math.Max(ExtraCoverage, 0.01):0.##} --passes {Whole(Passes)} --ui-quads {Whole(UiQuads)}");

    static int Whole(double value) => (int)Math.Round(value, MidpointRounding.AwayFromZero);
}
