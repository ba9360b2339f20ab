using System.Text;
using System.Text.RegularExpressions;

namespace Vellis.Desktop;

/// <summary>
/// One stage of a program as GL gets it: a head of generated lines, then shader files, each under a <c>#line 1 N</c>
/// so that a compiler's "N:line" leads back to the file.
/// </summary>
public sealed partial class ShaderStage
{
    const string Version = "#version 330 core\n";

    readonly string[] files;

    public ShaderStage(string head, params Shader[] parts)
        : this(head, [.. parts.Select(part => (part.AssetName, part.Source))])
    {
    }

    /// <summary>Shader files by name, such as "screen/crt", and their text.</summary>
    public ShaderStage(string head, (string Name, string Source)[] parts)
    {
        var text = new StringBuilder(Version).Append(head);
        for (int i = 0; i < parts.Length; i++)
            text.Append("#line 1 ").Append(i + 1).Append('\n').Append(parts[i].Source).Append('\n');
        Text = text.ToString();
        files = ["the generated head", .. parts.Select(part => $"content/shaders/{part.Name}.glsl")];
    }

    public string Text { get; }

    /// <summary>A compiler's complaint with the file and line in front, or null where it names no error.</summary>
    public string? Locate(string line)
    {
        var match = Complaint().Match(line);
        if (!match.Success)
            return null;

        int source = int.Parse(match.Groups[1].Value);
        string file = source < files.Length ? files[source] : files[0];
        return $"{file}:{match.Groups[2].Value}: {match.Groups[3].Value.Trim()}";
    }

    // "ERROR: 2:14: 'x' : undeclared identifier" from the reference compiler, "2:14(3): error: ..." from Mesa.
    [GeneratedRegex(@"^(?:ERROR:\s*)?(\d+):(\d+)(?:\(\d+\))?:\s*(?:error:)?(.*)$")]
    private static partial Regex Complaint();
}

/// <summary>The source of a program that the host compiles.</summary>
public sealed record ShaderProgramSource(string Name, ShaderStage Vertex, ShaderStage Fragment)
{
    /// <summary>The parts that the other programs are put together from; none is a program of its own.</summary>
    static readonly string[] parts = ["screen/vertex", "screen/prelude", "ui/vertex", "ui/plain", "world/surface-vertex", "world/surface-fragment", "world/depth-vertex", "world/depth-fragment"];

    /// <summary>An image effect or the sky: the screen's vertex shader, and the effect after the shared prelude.</summary>
    public static ShaderProgramSource ImageEffect(Shader effect) =>
        new(effect.AssetName, new ShaderStage("", Shader.Find("screen/vertex")), new ShaderStage("", Shader.Find("screen/prelude"), effect));

    /// <summary>The lit surface, with the switches that pick its variant.</summary>
    public static ShaderProgramSource Surface(string defines) => new(
        "world/surface", new ShaderStage(defines, Shader.Find("world/surface-vertex")), new ShaderStage(defines, Shader.Find("world/surface-fragment")));

    /// <summary>The interface's shapes of plain colour, in the names of the window library's batch.</summary>
    public static ShaderProgramSource PlainUi() =>
        new("ui/plain", new ShaderStage("", Shader.Find("ui/vertex")), new ShaderStage("", Shader.Find("ui/plain")));

    public static ShaderProgramSource Depth() =>
        new("world/depth", new ShaderStage("", Shader.Find("world/depth-vertex")), new ShaderStage("", Shader.Find("world/depth-fragment")));

    /// <summary>Every program the game can compile: each effect, and the surface with no switch, a lone plain lamp and every switch.</summary>
    public static IEnumerable<ShaderProgramSource> All()
    {
        foreach (var name in Assets.Names(typeof(Shader)).Where(name => !parts.Contains(name)))
            yield return ImageEffect(Shader.Find(name));

        yield return Surface(SurfaceShading.Defines(0, lampShadows: false, sun: false, cutout: false, layered: false, nearClear: false));
        yield return Surface(SurfaceShading.Defines(1, lampShadows: false, sun: false, cutout: false, layered: false, nearClear: false));
        yield return Surface(SurfaceShading.Defines(LampChoice.Most, lampShadows: true, sun: true, cutout: true, layered: true, nearClear: true));
        yield return Depth();
        yield return PlainUi();
    }
}
