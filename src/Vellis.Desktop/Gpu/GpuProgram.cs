/*
 * Compiles and links a vertex and a fragment shader, then asks GL for the active uniforms and
 * keeps their locations by name. Failure at any stage throws a ContentException carrying the
 * compiler's or linker's log. Callers look up a location through the indexer, call Use, and then
 * pass values to Set.
 */
using System.Text;

namespace Vellis.Desktop;

/// <summary>A linked pair of shaders.</summary>
sealed unsafe class GpuProgram
{
    readonly uint id = Gl.CreateProgram();
    readonly Dictionary<string, int> locations = [];

    /// <summary>A shader that does not compile or link is broken content: the game cannot draw without it.</summary>
    public GpuProgram(ShaderProgramSource source)
    {
        Attach(source.Vertex, Gl.VertexShader);
        Attach(source.Fragment, Gl.FragmentShader);
        Gl.LinkProgram(id);
        int linked;
        Gl.GetProgramiv(id, Gl.LinkStatus, &linked);
        if (linked == 0)
            throw new ContentException($"content/shaders/{source.Name}: its stages do not link: {ReadLog(id, Gl.GetProgramInfoLog)}");
        ListUniforms();
    }

    public List<(string Name, uint Type, int Location)> Uniforms { get; } = [];

    /// <summary>A uniform's location; -1, which GL ignores, when the shader does not use it.</summary>
    public int this[string uniform] => locations.GetValueOrDefault(uniform, -1);

    /// <summary>
    /// GL writes uniforms to the program in use, so call Use on the location's own program first.
    /// </summary>
    public static void Set(int location, Vector3 value) => Gl.Uniform3fv(location, 1, &value);

    public static void Set(int location, Vector4 value) => Gl.Uniform4fv(location, 1, &value);

    /// <summary>Row vectors here are column vectors there, so the same sixteen numbers serve both.</summary>
    public static void Set(int location, Matrix4x4 value) => Gl.UniformMatrix4fv(location, 1, 0, &value);

    public void Use() => Gl.UseProgram(id);

    /// <summary>
    /// Shader and program logs are read by GL functions of the same shape, so the caller passes the
    /// one that fits. A log beyond the capacity is cut short.
    /// </summary>
    static string ReadLog(uint source, delegate* unmanaged<uint, int, int*, byte*, void> readLog)
    {
        const int Capacity = 2048;
        byte* text = stackalloc byte[Capacity];
        int length;
        readLog(source, Capacity, &length, text);
        return Encoding.UTF8.GetString(text, length).Trim();
    }

    void Attach(ShaderStage stage, uint kind)
    {
        uint shader = Gl.CreateShader(kind);
        fixed (byte* pinned = Gl.Terminated(stage.Text))
        {
            byte* text = pinned;
            // With no lengths given, GL reads up to the terminating zero, which is why the text
            // goes through Terminated.
            Gl.ShaderSource(shader, 1, &text, null);
        }

        Gl.CompileShader(shader);
        int compiled;
        Gl.GetShaderiv(shader, Gl.CompileStatus, &compiled);
        if (compiled == 0)
        {
            string log = ReadLog(shader, Gl.GetShaderInfoLog);
            // The first log line that Locate can trace to a shader file is reported; if there is
            // none, the whole log is.
            throw new ContentException(log.Split('\n').Select(stage.Locate).FirstOrDefault(line => line != null) ?? $"A shader does not compile: {log}");
        }

        Gl.AttachShader(id, shader);
        // GL only marks an attached shader for deletion, so the program can still link with it.
        Gl.DeleteShader(shader);
    }

    void ListUniforms()
    {
        const int Capacity = 128;
        byte* text = stackalloc byte[Capacity];
        int count;
        Gl.GetProgramiv(id, Gl.ActiveUniforms, &count);
        for (int i = 0; i < count; i++)
        {
            int length;
            int size;
            uint type;
            Gl.GetActiveUniform(id, i, Capacity, &length, &size, &type, text);
            // GL names an array after its first element: "lamps[0]" is kept as "lamps". The lookup
            // below still uses the name as GL gave it.
            string name = Encoding.UTF8.GetString(text, length).Replace("[0]", "");
            locations[name] = Gl.GetUniformLocation(id, text);
            Uniforms.Add((name, type, locations[name]));
        }
    }
}
