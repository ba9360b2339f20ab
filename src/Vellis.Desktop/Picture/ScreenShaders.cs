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

    readonly Dictionary<string, GpuProgram> programs = [];
    readonly uint noVertices = Gl.Create(Gl.GenVertexArrays);

    public GpuProgram ProgramOf(Shader shader)
    {
        if (!programs.TryGetValue(shader.Source, out var program))
        {
            programs[shader.Source] = program = new GpuProgram(ShaderProgramSource.ImageEffect(shader));
        }

        return program;
    }

    public void Draw(Material material, in PassInputs inputs, bool behindEverything = false)
    {
        var program = ProgramOf(material.Shader!);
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
    }

    static GpuTexture TextureFor(string name, Material material, in PassInputs inputs) => name switch
    {
        "_MainTex" => inputs.Source?.Color,
        "_DepthTex" => inputs.Depth,
        "_PreviousTex" => inputs.Previous,
        _ => null,
    } ?? GpuTextures.Get(material.GetTexture(name));
}
