namespace Vellis.Desktop;

/// <summary>The pictures that an image effect may read besides its material's textures.</summary>
readonly record struct PassInputs(GpuTarget? Source, GpuTexture? Depth, GpuTexture? Previous);

/// <summary>Covers the bound target with a material's shader, whose uniforms are filled from the material by name.</summary>
sealed unsafe class ScreenShaders
{
    /// <summary>The shaders' clock wraps, to keep its precision.</summary>
    const float ClockPeriod = 1000;

    /// <summary>Uploading a texture uses unit 0, so a pass leaves that one alone.</summary>
    const int FirstUnit = 4;

    /// <summary>Each effect's program, or none where the driver refused it.</summary>
    readonly Dictionary<string, GpuProgram?> programs = [];
    readonly uint noVertices = Gl.Create(Gl.GenVertexArrays);

    /// <summary>
    /// The effect's program, or null where it does not compile here. The check compiles every shader, so a refusal comes
    /// from the player's driver: the picture is then shown without that one effect, said once in the log, rather than the
    /// game ended for it.
    /// </summary>
    public GpuProgram? ProgramOf(Shader shader)
    {
        if (!programs.TryGetValue(shader.Source, out var program))
        {
            try
            {
                program = new GpuProgram(ShaderProgramSource.ImageEffect(shader));
            }
            catch (ContentException refused)
            {
                Log.Error($"The effect {shader.AssetName} is left out, as it does not compile here: {refused.Message}");
            }

            programs[shader.Source] = program;
        }

        return program;
    }

    public void Draw(Material material, in PassInputs inputs, bool behindEverything = false)
    {
        if (ProgramOf(material.Shader!) is not { } program)
            return;

        program.Use();
        int unit = FirstUnit;
        foreach (var (name, type, location) in program.Uniforms)
        {
            if (type == Gl.Sampler2D)
            {
                TextureFor(name, material, inputs).Bind(unit);
                Gl.Uniform1i(location, unit++);
                continue;
            }

            var value = name switch
            {
                "_Time" => new Vector4((float)(Clock.PreciseRealTime % ClockPeriod)),
                "_PictureSize" => new Vector4(inputs.Source?.Width ?? 1, inputs.Source?.Height ?? 1, 0, 0),
                _ => material.GetVector(name),
            };
            if (type == Gl.Float)
                Gl.Uniform1f(location, value.X);
            else
                (type == Gl.Vec2 ? Gl.Uniform2fv : type == Gl.Vec3 ? Gl.Uniform3fv : Gl.Uniform4fv)(location, 1, &value);
        }

        Gl.Switch(Gl.DepthTest, behindEverything);
        Gl.DepthMask(0);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.CullFace);
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        DrawCounts.Draw(3);
    }

    static GpuTexture TextureFor(string name, Material material, in PassInputs inputs) => name switch
    {
        "_MainTex" => inputs.Source?.Color,
        "_DepthTex" => inputs.Depth,
        "_PreviousTex" => inputs.Previous,
        _ => null,
    } ?? GpuTextures.Get(material.GetTexture(name));
}
