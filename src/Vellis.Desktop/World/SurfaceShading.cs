namespace Vellis.Desktop;

/// <summary>Picks the cheapest variant of the surface shader for a material and its lamps, and sets GL up to draw with it.</summary>
sealed unsafe class SurfaceShading(Lighting lighting)
{
    const int ShadowUnit = 3;

    /// <summary>Metres by which a surface may lie behind its own shadow. A character's lags behind it by a frame or two.</summary>
    const float StillSlack = 0.02f;
    const float CharacterSlack = 0.5f;

    /// <summary>
    /// Frames after a scene arrives in which a variant is compiled as soon as a draw wants it. The software rasteriser
    /// compiles a program again at its first draw, which costs a frame a tenth of a second or more; after these frames a
    /// draw takes a variant already made that draws the same, where there is one, instead of stopping play to make its own.
    /// </summary>
    const int SettlingFrames = 30;

    readonly Dictionary<Key, Variant> variants = [];
    readonly Dictionary<Key, Variant> standIns = [];
    Variant? current;
    int settling;
    CameraView view;
    Vector4 fogShape;
    int viewNumber;

    /// <summary>A scene has come: what it shows first is worth a variant of its own.</summary>
    public void SceneArrived()
    {
        settling = SettlingFrames;
        standIns.Clear();
    }

    public void BeginFrame() => settling = Math.Max(settling - 1, 0);

    public void Begin(in CameraView cameraView, bool fog)
    {
        view = cameraView;
        viewNumber++;
        current = null;
        fogShape = fog ? FogShape(Atmosphere.Current) : Vector4.UnitX;
        lighting.Atlas.Texture.Bind(ShadowUnit);
    }

    /// <param name="drawable">The renderer being drawn by itself; null for a chunk.</param>
    public void Use(Material material, Texture? texture, LampChoice? lamps, Drawable? drawable = null)
    {
        var variant = VariantFor(material, material.Unlit ? null : lamps);
        if (variant.LampCount > 0)
            DrawCounts.Lamps(lamps!);
        if (variant != current)
            (current = variant).Program.Use();
        if (variant.ViewNumber != viewNumber)
            SendView(variant);
        if (variant.LampCount > 0 && (variant.Lamps != lamps || variant.LampsVersion != lamps!.Version))
            SendLamps(variant, lamps!, drawable is { IsSkinned: true } ? CharacterSlack : StillSlack);

        var toWorld = drawable?.Solid is null ? Matrix4x4.Identity : MeshCopies.ToWorld(drawable);
        GpuProgram.Set(variant.ToWorld, toWorld);
        Gl.FrontFace(drawable is not null && toWorld.GetDeterminant() < 0 ? Gl.CounterClockwise : Gl.Clockwise);
        SendMaterial(variant, material, texture, drawable?.Renderer is ShapeRenderer { IsDiffuse: true });
        SetBlending(material);
    }

    static Vector4 FogShape(Atmosphere air)
    {
        const float Log2E = 1.442695f;
        float span = MathF.Max(air.FogEnd - air.FogStart, 0.001f);
        return !air.Fog ? Vector4.UnitX : air.FogMode switch
        {
            FogMode.Linear => new Vector4(air.FogEnd / span, -1 / span, 0, 0),
            FogMode.Exponential => new Vector4(1, 0, air.FogDensity * Log2E, 0),
            _ => new Vector4(1, 0, 0, air.FogDensity * air.FogDensity * Log2E),
        };
    }

    static bool IsLayered(Material material) =>
        material.EmissionTexture is not null || (material.DetailTexture is not null && material.DetailBlend > 0);

    static void SetBlending(Material material)
    {
        Gl.Switch(Gl.CullFace, !material.TwoSided);
        Gl.Switch(Gl.DepthTest, !material.AlwaysOnTop);
        Gl.Switch(Gl.Blend, material.IsSeeThrough);
        Gl.Switch(Gl.PolygonOffsetFill, material.Overlay);
        Gl.DepthMask((byte)(material.IsSeeThrough ? 0 : 1));
        if (material.IsSeeThrough)
            Gl.BlendFunc(Gl.SourceAlpha, material.Blend == BlendMode.Additive ? Gl.One : Gl.OneMinusSourceAlpha);
        if (material.Overlay)
            Gl.PolygonOffset(-1, -4);
    }

    static void SendLamps(Variant variant, LampChoice lamps, float slack)
    {
        (variant.Lamps, variant.LampsVersion) = (lamps, lamps.Version);
        Span<Vector4> values = stackalloc Vector4[LampChoice.Most * 4];
        for (int i = 0; i < variant.LampCount; i++)
        {
            if (i < lamps.Count)
                lamps[i].Describe(values[(i * 4)..], slack);
            else
                values[i * 4] = new Vector4(0, 1e4f, 0, 1);
        }

        fixed (Vector4* data = values)
            Gl.Uniform4fv(variant.LampValues, variant.LampCount * 4, data);
    }

    static void SendMaterial(Variant variant, Material material, Texture? texture, bool diffuse)
    {
        // Fog dims an additive surface instead of colouring it.
        var fog = material.Blend == BlendMode.Additive ? Vector4.Zero : Atmosphere.Current.FogColor.ToVector4();
        GpuProgram.Set(variant.FogColor, fog with { W = material.Fog ? 1 : 0 });
        GpuProgram.Set(variant.Tiling, new Vector4(material.Tiling, material.Offset.X, material.Offset.Y));
        GpuProgram.Set(variant.Tint, material.Color.ToVector4());
        GpuProgram.Set(variant.Emission, material.Emission.ToVector4() with { W = material.NearClear });
        float detail = material.DetailTexture is null ? 0 : material.DetailBlend;
        GpuProgram.Set(variant.Finish, new Vector4(material.Gloss, material.Cutoff, detail, diffuse ? 1 : 0));
        if (IsLayered(material))
        {
            GpuTextures.Get(material.EmissionTexture ?? texture).Bind(1);
            GpuTextures.Get(material.DetailTexture).Bind(2);
        }

        GpuTextures.Get(texture).Bind(0);
    }

    /// <summary>
    /// Every lamp costs each fragment its light and its shadow look-up, whether it shines or not, so a lone lamp gets a
    /// variant of its own and lamps that cast no shadow skip the look-ups: a room lit by one plain lamp pays for that alone.
    /// </summary>
    Variant VariantFor(Material material, LampChoice? lamps)
    {
        int count = lamps is null ? 0 : lamps.Count <= 1 ? 1 : lamps.Count <= 2 ? 2 : lamps.Count <= 4 ? 4 : LampChoice.Most;
        var key = new Key(count, count > 0 && AnyShadowed(lamps!), count > 0 && lighting.Sun.Light is not null,
            material.Blend == BlendMode.Cutout, IsLayered(material), material.NearClear > 0);
        if (variants.TryGetValue(key, out var variant) || standIns.TryGetValue(key, out variant))
            return variant;

        if (settling == 0 && key.Lamps > 0 && StandInFor(key) is { } standIn)
            return standIns[key] = standIn;

        variants[key] = variant = new Variant(key);
        current = null;
        return variant;
    }

    /// <summary>
    /// The cheapest variant made so far that draws what a lit key's would: the same switches, room for as many lamps or more
    /// (a slot left empty lights nothing), and shadow look-ups where they are wanted (a lamp without one reads none).
    /// </summary>
    Variant? StandInFor(Key key)
    {
        Variant? best = null;
        foreach (var (made, variant) in variants)
        {
            if (made with { Lamps = key.Lamps, Shadows = key.Shadows } == key && made.Lamps >= key.Lamps && (made.Shadows || !key.Shadows)
                && (best is null || (made.Lamps, made.Shadows).CompareTo((best.Key.Lamps, best.Key.Shadows)) < 0))
            {
                best = variant;
            }
        }

        return best;
    }

    static bool AnyShadowed(LampChoice lamps)
    {
        for (int i = 0; i < lamps.Count; i++)
        {
            if (lamps[i].CastsShadow)
                return true;
        }

        return false;
    }

    void SendView(Variant variant)
    {
        var program = variant.Program;
        var air = Atmosphere.Current;
        (variant.ViewNumber, variant.Lamps) = (viewNumber, null);
        GpuProgram.Set(program["toClip"], view.ToClip);
        GpuProgram.Set(program["eye"], view.Position);
        GpuProgram.Set(program["fogShape"], fogShape);
        GpuProgram.Set(program["ambient"], air.AmbientColor.ToVector4().AsVector3() * air.AmbientIntensity);
        if (lighting.Sun.Light is not { } sun)
            return;

        GpuProgram.Set(program["toSun"], -sun.Transform.Forward);
        GpuProgram.Set(program["sunColor"], (sun.Color.ToVector4() * sun.Intensity) with { W = sun.Shadows ? 0 : 1 });
        GpuProgram.Set(program["toSunShadow"], lighting.Sun.ToShadow);
    }

    /// <summary>What picks a variant: room for lamps (none when unlit), whether any of them reads its shadow, and the switches.</summary>
    readonly record struct Key(int Lamps, bool Shadows, bool Sun, bool Cutout, bool Layered, bool NearClear);

    /// <summary>The switches that make a variant of the surface shader.</summary>
    public static string Defines(int lampCount, bool lampShadows, bool sun, bool cutout, bool layered, bool nearClear) =>
        ShadowAtlas.Defines + (lampCount > 0 ? $"#define LIGHTS {lampCount}\n" : "") + (lampShadows ? "#define LAMP_SHADOWS\n" : "")
        + (sun ? "#define SUN\n" : "") + (cutout ? "#define CUTOUT\n" : "") + (layered ? "#define LAYERED\n" : "")
        + (nearClear ? "#define NEAR_CLEAR\n" : "");

    /// <summary>One compiled form of the shader, with what it was last sent.</summary>
    sealed class Variant
    {
        public readonly GpuProgram Program;
        public readonly Key Key;
        public readonly int LampCount;
        public readonly int ToWorld, Tiling, Tint, Emission, Finish, FogColor, LampValues;
        public int ViewNumber;
        public LampChoice? Lamps;
        public int LampsVersion;

        public Variant(Key key)
        {
            Program = new GpuProgram(ShaderProgramSource.Surface(Defines(key.Lamps, key.Shadows, key.Sun, key.Cutout, key.Layered, key.NearClear)));
            (Key, LampCount) = (key, key.Lamps);
            (ToWorld, Tiling, Tint, Emission) = (Program["toWorld"], Program["tiling"], Program["tint"], Program["emission"]);
            (Finish, FogColor, LampValues) = (Program["finish"], Program["fogColor"], Program["lamps"]);
            Program.Use();
            Gl.Uniform1i(Program["emissionTexture"], 1);
            Gl.Uniform1i(Program["detailTexture"], 2);
            Gl.Uniform1i(Program["shadows"], ShadowUnit);
        }
    }
}
