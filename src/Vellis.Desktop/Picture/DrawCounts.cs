namespace Vellis.Desktop;

/// <summary>
/// Adds up what the renderer draws while a load is being counted, by the stage of the frame that draws it. The draw
/// calls, triangles, lamps and faces cost a few additions; the fragments need queries, and a frame in two drawn with the
/// world's depth test set aside so that every fragment is counted, so they are counted only when asked for.
/// </summary>
static unsafe class DrawCounts
{
    public enum Stage { Picture, Extra, Shadow, Effect, Ui }

    const int Stages = 5;
    const uint SamplesPassed = 0x8914;
    const uint QueryResult = 0x8866;

    static readonly long[] draws = new long[Stages];
    static readonly long[] triangles = new long[Stages];

    // The queries of this frame, read in the next one, when the card is done with them: two sets taking turns.
    static readonly List<(uint Id, bool Extra, bool DepthAside)>[] queries = [[], []];
    static readonly List<uint> spareQueries = [];
    static int open = -1;

    static long frames, litDraws, lamps, shadowedLamps, shadowFaces, extraViews, uiQuads;
    static long depthAsideFrames, depthFrames;
    static double coverage, shaded, extraCoverage, uiPixels;
    static int frame;
    static int pictureHeight, windowWidth, windowHeight;

    public static Stage Current { get; set; }

    /// <summary>Whether this frame is being counted.</summary>
    public static bool Counting { get; private set; }

    /// <summary>Whether fragments are counted as well.</summary>
    public static bool Fragments { get; set; }

    /// <summary>Whether the world in this frame's views is drawn without its depth test, so that every fragment counts.</summary>
    public static bool DepthAside => Counting && Fragments && frame % 2 == 0;

    public static void BeginFrame(bool counting, int window, int height, int picture)
    {
        ReadQueries(queries[frame % 2]);
        frame++;
        Counting = counting;
        Current = Stage.Picture;
        if (!counting)
            return;

        frames++;
        (windowWidth, windowHeight, pictureHeight) = (window, height, picture);
        if (Fragments)
            (DepthAside ? ref depthAsideFrames : ref depthFrames)++;
    }

    public static void Draw(int indices)
    {
        if (!Counting)
            return;

        draws[(int)Current]++;
        triangles[(int)Current] += indices / 3;
    }

    /// <summary>Notes the lamps that light one draw of the picture.</summary>
    public static void Lamps(LampChoice choice)
    {
        if (!Counting || Current != Stage.Picture)
            return;

        litDraws++;
        lamps += choice.Count;
        for (int i = 0; i < choice.Count; i++)
            shadowedLamps += choice[i].IsShadowed && choice[i].Shadow is not null ? 1 : 0;
    }

    public static void ShadowFace() => shadowFaces += Counting ? 1 : 0;

    public static void ExtraView() => extraViews += Counting ? 1 : 0;

    /// <summary>Notes a shape of the interface, by its corners in window pixels.</summary>
    public static void UiShape(ReadOnlySpan<UiVertex> corners)
    {
        if (!Counting)
            return;

        uiQuads += (corners.Length - 1) / 2;
        float twice = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i].Position, corners[(i + 1) % corners.Length].Position);
            twice += a.X * b.Y - b.X * a.Y;
        }

        uiPixels += MathF.Abs(twice) / 2;
    }

    /// <summary>Starts counting the fragments of a view's world.</summary>
    public static void BeginFragments()
    {
        if (!Counting || !Fragments)
            return;

        uint id = spareQueries.Count > 0 ? spareQueries[^1] : Gl.Create(Gl.GenQueries);
        if (spareQueries.Count > 0)
            spareQueries.RemoveAt(spareQueries.Count - 1);
        open = queries[frame % 2].Count;
        queries[frame % 2].Add((id, Current == Stage.Extra, DepthAside));
        Gl.BeginQuery(SamplesPassed, id);
    }

    public static void EndFragments()
    {
        if (open < 0)
            return;

        Gl.EndQuery(SamplesPassed);
        open = -1;
    }

    /// <summary>Lets go of the queries of a window that is closing: they belong to its context.</summary>
    public static void Forget()
    {
        foreach (var made in queries)
            made.Clear();
        spareQueries.Clear();
        open = -1;
        Counting = Fragments = false;
        Restart();
    }

    /// <summary>The averages since the last call, which starts the count again.</summary>
    public static DrawLoad Take(int pictureSamples)
    {
        ReadQueries(queries[(frame + 1) % 2]);
        ReadQueries(queries[frame % 2]);
        double each = Math.Max(frames, 1);
        double faces = Math.Max(shadowFaces, 1), views = Math.Max(extraViews, 1);
        double pixels = Math.Max(pictureSamples, 1);
        var load = new DrawLoad
        {
            Frames = (int)frames,
            WindowWidth = windowWidth,
            WindowHeight = windowHeight,
            PictureHeight = pictureHeight,
            Draws = draws[(int)Stage.Picture] / each,
            Triangles = triangles[(int)Stage.Picture] / each,
            Coverage = coverage / pixels / Math.Max(depthAsideFrames, 1),
            Shaded = shaded / pixels / Math.Max(depthFrames, 1),
            Lamps = lamps / Math.Max(litDraws, 1.0),
            ShadowedLamps = shadowedLamps / Math.Max(litDraws, 1.0),
            ShadowFaces = shadowFaces / each,
            ShadowDrawsPerFace = draws[(int)Stage.Shadow] / faces,
            ShadowTrianglesPerFace = triangles[(int)Stage.Shadow] / faces,
            ExtraViews = extraViews / each,
            ExtraDrawsPerView = draws[(int)Stage.Extra] / views,
            ExtraTrianglesPerView = triangles[(int)Stage.Extra] / views,
            ExtraCoverage = extraCoverage / pixels / Math.Max(extraViews, 1) * (depthAsideFrames + depthFrames) / Math.Max(depthAsideFrames, 1),
            Passes = draws[(int)Stage.Effect] / each,
            UiQuads = uiQuads / each,
            UiCoverage = uiPixels / each / Math.Max(windowWidth * windowHeight, 1),
        };
        Restart();
        return load;
    }

    // Counts left untaken when a window closes must not be added to the next window's.
    static void Restart()
    {
        Array.Clear(draws);
        Array.Clear(triangles);
        frames = litDraws = lamps = shadowedLamps = shadowFaces = extraViews = uiQuads = depthAsideFrames = depthFrames = 0;
        coverage = shaded = extraCoverage = uiPixels = 0;
    }

    static void ReadQueries(List<(uint Id, bool Extra, bool DepthAside)> made)
    {
        foreach (var (id, extra, depthAside) in made)
        {
            ulong passed;
            Gl.GetQueryObjectui64v(id, QueryResult, &passed);
            if (extra && depthAside)
                extraCoverage += passed;
            else if (depthAside)
                coverage += passed;
            else if (!extra)
                shaded += passed;
            spareQueries.Add(id);
        }

        made.Clear();
    }
}
