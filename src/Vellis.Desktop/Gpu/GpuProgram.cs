using System.Text;

namespace Vellis.Desktop;

/// <summary>A linked pair of shaders.</summary>
sealed unsafe class GpuProgram
{
    readonly uint id = Gl.CreateProgram();
    readonly Dictionary<string, int> locations = [];

    public GpuProgram(string name, string vertexSource, string fragmentSource)
    {
        Attach(name, Gl.VertexShader, vertexSource);
        Attach(name, Gl.FragmentShader, fragmentSource);
        Gl.LinkProgram(id);
        int linked;
        Gl.GetProgramiv(id, Gl.LinkStatus, &linked);
        IsValid = linked != 0;
        if (IsValid)
            ListUniforms();
        else
            Report(name, id, Gl.GetProgramInfoLog);
    }

    public bool IsValid { get; }

    public List<(string Name, uint Type, int Location)> Uniforms { get; } = [];

    /// <summary>A uniform's location; -1, which GL ignores, when the shader does not use it.</summary>
    public int this[string uniform] => locations.GetValueOrDefault(uniform, -1);

    public static void Set(int location, Vector3 value) => Gl.Uniform3fv(location, 1, &value);

    public static void Set(int location, Vector4 value) => Gl.Uniform4fv(location, 1, &value);

    /// <summary>Row vectors here are column vectors there, so the same sixteen numbers serve both.</summary>
    public static void Set(int location, Matrix4x4 value) => Gl.UniformMatrix4fv(location, 1, 0, &value);

    public void Use() => Gl.UseProgram(id);

    static void Report(string name, uint source, delegate* unmanaged<uint, int, int*, byte*, void> readLog)
    {
        const int Capacity = 2048;
        byte* text = stackalloc byte[Capacity];
        int length;
        readLog(source, Capacity, &length, text);
        Log.Error($"The shader {name} does not compile: {Encoding.UTF8.GetString(text, length).Trim()}");
    }

    void Attach(string name, uint stage, string source)
    {
        uint shader = Gl.CreateShader(stage);
        fixed (byte* pinned = Gl.Terminated("#version 330 core\n" + source))
        {
            byte* text = pinned;
            Gl.ShaderSource(shader, 1, &text, null);
        }

        Gl.CompileShader(shader);
        int compiled;
        Gl.GetShaderiv(shader, Gl.CompileStatus, &compiled);
        if (compiled == 0)
            Report(name, shader, Gl.GetShaderInfoLog);
        Gl.AttachShader(id, shader);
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
            string name = Encoding.UTF8.GetString(text, length).Replace("[0]", "");
            locations[name] = Gl.GetUniformLocation(id, text);
            Uniforms.Add((name, type, locations[name]));
        }
    }
}
