/*
 * Draws the scenery through a camera into a target, first for each mirror picture that the main
 * view needs and then for the view itself. BeginFrame brings the scenery and the lighting up to
 * date and belongs before the frame's Draw calls. Each view then finds what is in sight, prepares
 * the lighting, opens the target and draws solids, sky and see-through things in turn. The views
 * share one sight, one shading and the batches' wanted runs, so one view must be finished before
 * the next begins.
 */
namespace Vellis.Desktop;

/// <summary>Draws the world as one camera sees it: solid things from near to far, the sky, then whatever is see-through.</summary>
sealed unsafe class WorldPass : IDisposable
{
    readonly Scenery scenery = new();
    readonly Sight sight;
    readonly Lighting lighting;
    readonly SurfaceShading shading;
    readonly SeeThroughPass seeThrough;
    readonly ScreenShaders screenShaders;
    readonly Material sky = new(Assets.Load<Shader>("world/sky"));

    public WorldPass(ScreenShaders screenShaders)
    {
        this.screenShaders = screenShaders;
        sight = new Sight(scenery);
        lighting = new Lighting(scenery);
        shading = new SurfaceShading(lighting);
        seeThrough = new SeeThroughPass(scenery.Meshes, shading);
    }

    /// <param name="arrived">The scenes that have come since the last frame.</param>
    public void BeginFrame(IReadOnlyList<Scene> arrived)
    {
        shading.BeginFrame();
        lighting.EndFrame();
        scenery.Update();
        lighting.Follow(arrived);
    }

    public void Draw(Camera camera, in CameraView view, GpuTarget target)
    {
        // Cameras that clear only depth or nothing draw over an existing picture, and one with its
        // own target does not fill the screen. Neither refreshes the mirrors or counts as the main
        // view.
        bool paintsAll = camera.Clear is ClearMode.Sky or ClearMode.Color;
        if (paintsAll && camera.Target is null)
            DrawMirrors(camera, view);
        Draw(camera, view, target, camera.Viewport, paintsAll && camera.Target is null);
    }

    /// <inheritdoc cref="SurfaceShading.SceneArrived"/>
    public void SceneArrived() => shading.SceneArrived();

    public void Dispose()
    {
        // The reverse of the order of construction: the see-through pass holds the scenery's
        // meshes and the lighting holds the scenery, so the scenery goes last.
        seeThrough.Dispose();
        lighting.Dispose();
        scenery.Dispose();
    }

    static float SightDistance(Camera camera) => camera.Fog ? Atmosphere.Current.SightDistance : float.PositiveInfinity;

    void DrawMirrors(Camera camera, in CameraView view)
    {
        if (scenery.Mirrors.Count == 0)
            return;

        sight.Look(view, camera.Mask, SightDistance(camera));
        // Kept in a local because each reflected Draw below looks again with the same sight. The
        // test is >= so that a mirror which one of those later looks has marked anew still passes.
        int looked = sight.Number;
        var stage = DrawCounts.Current;
        foreach (var mirror in scenery.Mirrors)
        {
            if (((Drawable)mirror.HostData!).Whole.SeenIn >= looked && mirror.Reflect(view) is { } reflected)
            {
                DrawCounts.Current = DrawCounts.Stage.Extra;
                DrawCounts.ExtraView();
                Draw(camera, reflected, GpuTextures.TargetOf(mirror.Picture), new Rect(0, 0, 1, 1), isMainView: false);
            }
        }

        DrawCounts.Current = stage;
    }

    void Draw(Camera camera, in CameraView view, GpuTarget target, Rect viewport, bool isMainView)
    {
        sight.Look(view, camera.Mask, SightDistance(camera));
        lighting.Prepare(sight, isMainView);
        Open(camera, target, viewport);
        shading.Begin(view, camera.Fog);
        BeginCounting();
        DrawLooseSolids();
        DrawChunks();
        EndCounting();
        if (camera.Clear == ClearMode.Sky && Atmosphere.Current.Sky is { } panorama)
        {
            DrawSky(panorama, view, camera.Fog && Atmosphere.Current.Fog);
            // The sky went through the screen shaders with its own material, so the world's
            // shading must be set up again for what follows.
            shading.Begin(view, camera.Fog);
        }

        BeginCounting();
        seeThrough.Draw(sight);
        EndCounting();
    }

    /// <summary>While a load is counted, every other frame draws the world with no depth test, so that each fragment counts.</summary>
    static void BeginCounting()
    {
        DrawCounts.BeginFragments();
        if (DrawCounts.DepthAside)
            Gl.DepthFunc(Gl.Always);
    }

    static void EndCounting()
    {
        DrawCounts.EndFragments();
        // Reset even if nothing changed it, or Always would carry over to the sky and to the next
        // view.
        Gl.DepthFunc(Gl.LessOrEqual);
    }

    static void Open(Camera camera, GpuTarget target, Rect viewport)
    {
        target.Bind();
        int left = (int)MathF.Round(viewport.X * target.Width);
        int bottom = (int)MathF.Round(viewport.Y * target.Height);
        int width = (int)MathF.Round(viewport.Width * target.Width);
        int height = (int)MathF.Round(viewport.Height * target.Height);
        Gl.Viewport(left, bottom, width, height);
        if (camera.Clear == ClearMode.Nothing)
            return;

        var air = Atmosphere.Current;
        var color = camera.Clear == ClearMode.Sky && camera.Fog && air.Fog ? air.FogColor : camera.Background;
        // A clear ignores the viewport but keeps to the scissor. With X and Width at 0.5 on a
        // target 1920 wide, left and width are 960, and only the right half is wiped.
        Gl.Scissor(left, bottom, width, height);
        Gl.Switch(Gl.ScissorTest, width < target.Width || height < target.Height);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        // A clear leaves depth untouched while depth writes are off, so they are switched on
        // first.
        Gl.DepthMask(1);
        Gl.Clear(camera.Clear == ClearMode.Depth ? Gl.DepthBit : Gl.DepthBit | Gl.ColorBit);
        Gl.Disable(Gl.ScissorTest);
    }

    void DrawChunks()
    {
        // Runs are gathered from all visible pieces first, so a batch shared by several needs its
        // material set only once. DrawAndClear then empties the batch; runs left behind would show
        // up in the next view.
        foreach (var piece in sight.Batched)
        {
            foreach (var (batch, first, count) in piece.Runs)
                batch.Wanted.Add(first, count);
        }

        foreach (var chunk in sight.Chunks)
        {
            foreach (var batch in chunk.Batches)
            {
                if (batch.Wanted.IsEmpty)
                    continue;

                shading.Use(batch.Material, batch.Material.Texture, chunk.Lamps);
                batch.Wanted.DrawAndClear(chunk.Mesh);
            }
        }
    }

    void DrawLooseSolids()
    {
        foreach (var piece in sight.Loose)
        {
            var drawable = piece.Owner;
            for (int part = 0; drawable.HasLooseSolidParts && part < drawable.Renderer.PartCount; part++)
            {
                // Skips parts without a material as well as see-through ones.
                if (drawable.Renderer.MaterialOf(part) is not { IsSeeThrough: false } material)
                    continue;

                shading.Use(material, material.Texture, drawable.Lamps, drawable);
                scenery.Meshes.Draw(drawable, part);
            }
        }
    }

    void DrawSky(Material panorama, in CameraView view, bool hazy)
    {
        // In a perspective view, 1 / M22 is the tangent of half the field of view: 60 degrees
        // gives M22 = 1.73 and 0.58 here. Orthographic rays are parallel and would all hit one
        // point of the sky, so a fixed spread is used.
        var halfSize = view.IsOrthographic ? new Vector2(0.5f) : new Vector2(1 / view.Projection.M11, 1 / view.Projection.M22);
        // M31 and M32 are zero for a centred projection, which leaves the plain forward direction;
        // an off-centre one shifts the middle ray.
        var forward = view.Forward - view.Right * (view.Projection.M31 * halfSize.X) - view.Up * (view.Projection.M32 * halfSize.Y);
        sky.Color = panorama.Color;
        sky.SetTexture("_SkyTex", panorama.Texture);
        sky.SetVector("_Haze", Atmosphere.Current.FogColor.ToVector4() with { W = hazy ? 1 : 0 });
        sky.SetVector("_Forward", new Vector4(forward, 0));
        sky.SetVector("_Right", new Vector4(view.Right * halfSize.X, 0));
        sky.SetVector("_Up", new Vector4(view.Up * halfSize.Y, 0));
        screenShaders.Draw(sky, default, behindEverything: true);
    }
}
