namespace Vellis.Engine;

/// <summary>GLSL source. The host compiles it when it first draws with it.</summary>
[AssetFolder("shaders", ".glsl")]
public sealed class Shader : Asset
{
    public string Source { get; private set; } = "";

    public static Shader Find(string name) => Assets.Load<Shader>(name);

    public static string Text(string name) => Find(name).Source;

    protected internal override void LoadFile(string path) => Source = ContentFiles.ReadText(path);
}
