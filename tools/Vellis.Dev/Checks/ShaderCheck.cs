using System.Diagnostics;
using Vellis.Desktop;

namespace Vellis.Dev;

/// <summary>
/// Compiles and links every program the game can build, without a window, with the reference GLSL compiler
/// (Debian's glslang-tools). Without it, only the files that the programs are put together from are checked.
/// </summary>
public static class ShaderCheck
{
    const string Compiler = "glslangValidator";

    public static bool HasCompiler => FindCompiler() != null;

    /// <summary>The problems of every program, each as "file:line: reason".</summary>
    public static List<string> Run()
    {
        var programs = ShaderProgramSource.All().ToList();
        if (!HasCompiler)
            return [];

        List<string> problems = [];
        Parallel.ForEach(programs, program =>
        {
            var found = Compile(program);
            lock (problems)
                problems.AddRange(found);
        });
        return problems;
    }

    public static List<string> Compile(ShaderProgramSource program)
    {
        var folder = Directory.CreateTempSubdirectory("vellis-shader-");
        try
        {
            var vertex = Path.Combine(folder.FullName, "program.vert");
            var fragment = Path.Combine(folder.FullName, "program.frag");
            File.WriteAllText(vertex, program.Vertex.Text);
            File.WriteAllText(fragment, program.Fragment.Text);

            List<string> problems = [.. Complaints(program.Vertex, vertex), .. Complaints(program.Fragment, fragment)];
            if (problems.Count == 0 && RunCompiler("-l", vertex, fragment) is { Length: > 0 } unlinked)
                problems.Add($"content/shaders/{program.Name}: its stages do not link: {unlinked}");
            return problems;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static IEnumerable<string> Complaints(ShaderStage stage, string file) =>
        RunCompiler(file) is { Length: > 0 } output
            ? output.Split('\n').Select(stage.Locate).OfType<string>().Where(line => !line.EndsWith("compilation terminated")).DefaultIfEmpty($"{Path.GetFileName(file)}: {output}").Distinct()
            : [];

    /// <summary>The compiler's complaints; empty when it has none.</summary>
    static string RunCompiler(params string[] arguments)
    {
        var start = new ProcessStartInfo(FindCompiler()!) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);

        using var compiler = Process.Start(start)!;
        var output = compiler.StandardOutput.ReadToEndAsync();
        var errors = compiler.StandardError.ReadToEnd();
        compiler.WaitForExit();
        if (compiler.ExitCode == 0)
            return "";

        // It names each file it reads before its complaints.
        var lines = (output.Result + errors).Split('\n').Select(line => line.Trim())
            .Where(line => line.Length > 0 && !arguments.Any(argument => line == argument || line == Path.GetFileName(argument)));
        return string.Join("\n", lines);
    }

    static string? FindCompiler() => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Select(folder => Path.Combine(folder, Compiler)).FirstOrDefault(File.Exists);
}
