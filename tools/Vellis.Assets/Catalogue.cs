using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;

namespace Vellis.Assets;

/// <summary>
/// The files to generate. A file is stale when the source that added it has changed, or any source in a
/// folder named Toolkit beside or above that source.
/// </summary>
public sealed class Catalogue
{
    const string StampFile = ".stamps";

    /// <summary>
    /// The game's content cache, kept beside what is generated here. It is the game's to keep and to replace: removed
    /// with the files that no recipe makes, it would be built afresh at the first load after every build.
    /// </summary>
    const string KeptFolder = "cache";

    readonly SortedDictionary<string, (Action<Stream> Write, string Stamp)> recipes = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> stampOfSource = [];

    /// <summary>Adds a file such as "textures/wood/oak.png". Recipes run in parallel, so they share no state.</summary>
    /// <remarks>A method that wraps this one passes its own caller's path on as <paramref name="source"/>.</remarks>
    public void Add(string path, Action<Stream> write, [CallerFilePath] string source = "")
    {
        if (!stampOfSource.TryGetValue(source, out var stamp))
            stampOfSource[source] = stamp = Stamp(source);
        if (!recipes.TryAdd(path, (write, stamp)))
            throw new InvalidOperationException($"Two recipes make {path}.");
    }

    /// <summary>A seed that depends on the name alone, so that every build makes the same file.</summary>
    public static int SeedOf(string name) => name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)) & int.MaxValue;

    internal bool WriteStale(string folder)
    {
        Directory.CreateDirectory(folder);
        var stampPath = Path.Combine(folder, StampFile);
        var fresh = File.Exists(stampPath) ? File.ReadAllLines(stampPath).ToHashSet() : [];
        var stale = recipes.Where(r => !fresh.Contains($"{r.Key} {r.Value.Stamp}") || !File.Exists(Path.Combine(folder, r.Key)));
        var failed = new ConcurrentBag<string>();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };

        Parallel.ForEach(Partitioner.Create(stale.ToList(), loadBalance: true), options, recipe =>
        {
            if (!TryWrite(Path.Combine(folder, recipe.Key), recipe.Value.Write))
                failed.Add(recipe.Key);
        });

        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            string path = Path.GetRelativePath(folder, file).Replace('\\', '/');
            if (!recipes.ContainsKey(path) && !path.StartsWith(KeptFolder + '/', StringComparison.Ordinal))
                File.Delete(file);
        }

        File.WriteAllLines(stampPath, recipes.Where(r => !failed.Contains(r.Key)).Select(r => $"{r.Key} {r.Value.Stamp}"));
        return failed.IsEmpty;
    }

    static bool TryWrite(string path, Action<Stream> write)
    {
        try
        {
            using var buffer = new MemoryStream();
            write(buffer);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, buffer.ToArray());
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{path}: error ASSET: {exception.ToString().ReplaceLineEndings(" ")}");
            return false;
        }
    }

    static string Stamp(string source)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(File.ReadAllBytes(source));
        for (var folder = Path.GetDirectoryName(source); folder != null; folder = Path.GetDirectoryName(folder))
        {
            var toolkit = Path.Combine(folder, "Toolkit");
            if (Directory.Exists(toolkit))
            {
                foreach (var file in Directory.GetFiles(toolkit, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
                    hash.AppendData(File.ReadAllBytes(file));
            }

            if (File.Exists(Path.Combine(folder, "Vellis.Assets.csproj")))
                break;
        }

        return Convert.ToHexString(hash.GetHashAndReset(), 0, 8);
    }
}
