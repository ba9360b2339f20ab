namespace Vellis.Desktop;

/// <summary>Makes a frame: every camera into its texture or the small picture, the effects, then the picture over the window.</summary>
sealed unsafe class FrameRenderer : IDisposable
{
    readonly ScreenShaders shaders = new();
    readonly WorldPass world;
    readonly GpuCache<GpuTarget, EffectChain> chains;
    readonly List<Camera> cameras = [];
    readonly Material stretch = new(Assets.Load<Shader>("screen/stretch"));
    readonly List<Scene> arrived = [];
    GpuTarget? picture;

    public FrameRenderer()
    {
        world = new WorldPass(shaders);
        chains = new GpuCache<GpuTarget, EffectChain>(target => new EffectChain(shaders, target));
        Scenes.Loaded += arrived.Add;
    }

    /// <param name="viewpoint">Where to look from instead of the screen's own cameras.</param>
    /// <param name="counting">Whether to count what this frame draws, for <see cref="DrawCounts"/>.</param>
    public void Draw(int width, int height, Viewpoint? viewpoint, bool counting)
    {
        DrawCounts.BeginFrame(counting, width, height, Math.Min(Display.Level.PictureHeight, height));
        if (arrived.Count > 0)
        {
            world.SceneArrived();
            ReadyPictures();
        }

        Gl.DepthFunc(Gl.LessOrEqual);
        world.BeginFrame(arrived);
        arrived.Clear();
        SortCameras();
        foreach (var camera in cameras)
        {
            if (camera.Target is not null && GpuTextures.IsWatched(camera.Target))
            {
                DrawCounts.Current = DrawCounts.Stage.Extra;
                DrawCounts.ExtraView();
                DrawTexture(camera, camera.Target);
            }
        }

        DrawCounts.Current = DrawCounts.Stage.Picture;
        var target = PictureFor(width, height);
        DrawScreenCameras(target, viewpoint);
        target.Resolve();
        DrawCounts.Current = DrawCounts.Stage.Effect;
        var finished = chains[target].Run(null);

        // The stretch is no effect: any program that shows a small picture in a large window has one.
        DrawCounts.Current = DrawCounts.Stage.Ui;
        StretchOverWindow(finished, width, height);
        chains.EndFrame();
        GpuTextures.EndFrame();
        HandBackToRaylib(width, height);
    }

    /// <summary>Samples in the picture, for the fragments counted in it.</summary>
    public int PictureSamples => picture is null ? 0 : picture.Width * picture.Height * Math.Max(picture.Samples, 1);

    public void Dispose()
    {
        Scenes.Loaded -= arrived.Add;
        world.Dispose();
        chains.Dispose();
        picture?.Dispose();
        GpuTextures.Release();
    }

    /// <summary>
    /// Drawn rather than copied: a copy between framebuffers makes the software rasteriser finish the picture before the
    /// next frame's work can be queued behind it, where a draw that samples the picture just follows it.
    /// </summary>
    void StretchOverWindow(GpuTarget picture, int width, int height)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, width, height);
        shaders.Draw(stretch, new PassInputs(picture, null, null));
    }

    static void HandBackToRaylib(int width, int height)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, width, height);
        Gl.BindVertexArray(0);
        Gl.ActiveTexture(Gl.Texture0);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Enable(Gl.Blend);
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
    }

    /// <summary>
    /// Decodes and uploads every picture that a scene names in the frame that it arrives, as its renderers' are: one that it
    /// shows only later (a second logo, a sprite swapped in, a sign's letters) would otherwise cost a frame in the middle of
    /// the scene.
    /// </summary>
    void ReadyPictures()
    {
        foreach (var scene in arrived)
        {
            if (!scene.IsLoaded)
                continue;

            foreach (var texture in scene.Pictures)
            {
                if (texture is not RenderTexture)
                    GpuTextures.Get(texture);
            }

            // The letters of its texts that stand in the world, and the sheet that they are painted on, are made now too.
            foreach (var root in scene.Roots)
            {
                foreach (var text in root.GetAllInChildren<Text3D>(includeInactive: true))
                    GpuTextures.Get(WorldLettering.Prepare(text));
            }
        }
    }

    void SortCameras()
    {
        cameras.Clear();
        for (int i = 0; i < Camera.All.Count; i++)
        {
            int at = cameras.Count;
            while (at > 0 && cameras[at - 1].Depth > Camera.All[i].Depth)
                at--;
            cameras.Insert(at, Camera.All[i]);
        }
    }

    void DrawTexture(Camera camera, RenderTexture texture)
    {
        var target = GpuTextures.TargetOf(texture);
        world.Draw(camera, camera.View, target);
        if (chains[target].Run(texture) is var result && result != target)
            result.CopyTo(target);
    }

    void DrawScreenCameras(GpuTarget target, Viewpoint? viewpoint)
    {
        if (viewpoint is not null)
        {
            Clear(target);
            var camera = Camera.Main ?? new Camera();
            world.Draw(camera, viewpoint.ViewAs(camera), target);
            return;
        }

        // A camera that paints the whole screen makes those before it pointless, and so the clear before them, which a
        // software rasteriser pays for pixel by pixel.
        int first = cameras.FindLastIndex(static camera =>
            camera is { Target: null, Clear: ClearMode.Sky or ClearMode.Color, Viewport: { Width: >= 1, Height: >= 1 } });
        if (first < 0 || cameras[first].Viewport is not { X: <= 0, Y: <= 0 } whole || whole.X + whole.Width < 1 || whole.Y + whole.Height < 1)
            Clear(target);
        for (int i = Math.Max(first, 0); i < cameras.Count; i++)
        {
            if (cameras[i].Target is null)
                world.Draw(cameras[i], cameras[i].View, target);
        }
    }

    static void Clear(GpuTarget target)
    {
        target.Bind();
        Gl.ClearColor(0, 0, 0, 1);
        Gl.DepthMask(1);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
    }

    GpuTarget PictureFor(int windowWidth, int windowHeight)
    {
        int height = Math.Min(Display.Level.PictureHeight, windowHeight);
        int width = Math.Max(1, height * windowWidth / windowHeight);
        if (picture is not null && (picture.Width, picture.Height, picture.Samples) == (width, height, Display.AntiAliasing))
            return picture;

        if (picture is not null)
            chains.Remove(picture);
        picture?.Dispose();
        return picture = new GpuTarget(width, height, samples: Display.AntiAliasing);
    }
}
