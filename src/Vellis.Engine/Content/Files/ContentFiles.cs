using System.Collections.Concurrent;

namespace Vellis.Engine;

/// <summary>The files under content/, by paths such as "scenes/House.yaml". No path can lead out of it.</summary>
public static class ContentFiles
{
    const string Extension = ".yaml";

    static readonly ConcurrentDictionary<string, Lazy<ContentNode>> parsed = [];
    static readonly ConcurrentDictionary<string, string> index = [];
    static readonly ConcurrentDictionary<string, byte[]> digests = [];
    static Task? parsingAhead;
    static ManualResetEventSlim? cacheChecked;

    static ContentFiles()
    {
        AddFolder(Root);
        AddFolder(Path.Combine(Root, "generated"));
        if (Environment.GetEnvironmentVariable("VELLIS_EXTRA_CONTENT") is { Length: > 0 } extra)
            AddFolder(extra);
    }

    /// <summary>The content folder beside the program, or the nearest one above it; one that lacks its project file still counts, so that the lack is reported.</summary>
    public static string Root { get; } = FindRoot();

    /// <summary>Lays a folder over the content, as tests do with their fixtures.</summary>
    public static void AddFolder(string folder)
    {
        if (!Directory.Exists(folder))
            return;

        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            index[Path.GetRelativePath(folder, file).Replace('\\', '/')] = file;
        digests.Clear();
    }

    /// <summary>
    /// A digest of the path and the bytes of every file below a folder, for a key of the <see cref="BuildCache"/> that a
    /// change to any of them makes another.
    /// </summary>
    public static byte[] Digest(string folder) => digests.GetOrAdd(folder, static folder => BuildCache.Digest(writer =>
    {
        foreach (var path in index.Keys.Where(path => path.StartsWith(folder + '/')).Order(StringComparer.Ordinal))
        {
            byte[] bytes = ReadBytes(path);
            writer.Write(path);
            writer.Write(bytes.Length);
            writer.Write(bytes);
        }
    }));

    public static bool Exists(string path) => index.ContainsKey(path);

    /// <summary>The names of the files below a folder that have the extension, without either.</summary>
    public static List<string> List(string folder, string extension = Extension) =>
    [
        .. index.Keys.Where(path => path.StartsWith(folder + '/') && path.EndsWith(extension))
            .Select(path => path[(folder.Length + 1)..^extension.Length]).Order(StringComparer.Ordinal),
    ];

    public static Stream Open(string path)
    {
        try
        {
            return File.OpenRead(index.GetValueOrDefault(path) ?? throw new ContentException(Suggestion.Unknown("file", path, index.Keys)));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"content/{path}: {exception.Message}");
        }
    }

    public static byte[] ReadBytes(string path)
    {
        using var stream = Open(path);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    public static ContentNode ReadYaml(string path)
    {
        // What the cache holds is there within moments; parsing the same file meanwhile would only compete with it.
        cacheChecked?.Wait();
        return Parse(path);
    }

    static ContentNode Parse(string path) =>
        parsed.GetOrAdd(path, static path => new(() => YamlParser.Parse(ReadText(path), "content/" + path))).Value;

    /// <summary>
    /// Starts parsing every file on another thread, so that a scene seldom has to wait for one; when nothing has changed
    /// since the last start, the parsed files come from the content cache instead.
    /// </summary>
    public static void ParseAhead()
    {
        if (parsingAhead != null)
            return;
        cacheChecked = new ManualResetEventSlim();
        parsingAhead = Task.Factory.StartNew(ParseAll, TaskCreationOptions.LongRunning);
    }

    /// <summary>
    /// The definition called "house/oak" in a folder: the file house/oak.yaml, or else the key "oak" of house.yaml.
    /// </summary>
    public static ContentNode? FindDefinition(string folder, string name)
    {
        if (Exists($"{folder}/{name}{Extension}"))
            return ReadYaml($"{folder}/{name}{Extension}");

        var slash = name.LastIndexOf('/');
        return slash > 0 && Exists($"{folder}/{name[..slash]}{Extension}") ? ReadYaml($"{folder}/{name[..slash]}{Extension}")[name[(slash + 1)..]] : null;
    }

    /// <summary>The name of every definition in a folder. A file counts as one itself when it has any of the given keys.</summary>
    public static IEnumerable<string> DefinitionNames(string folder, Func<string, bool> isDefinitionKey) => List(folder).SelectMany(file =>
        ReadYaml($"{folder}/{file}{Extension}") is { IsMap: true } root && !root.Entries.Any(e => e.Value.IsScalar || e.Value.IsList || isDefinitionKey(e.Key))
            ? root.Entries.Select(entry => $"{file}/{entry.Key}")
            : [file]);

    static void ParseAll()
    {
        List<string> paths = [.. index.Keys.Where(path => path.EndsWith(Extension)).OrderDescending(StringComparer.Ordinal)];
        try
        {
            var files = paths.Select(path => (path, ReadText(path))).ToList();
            var cached = ParsedContent.Fetch(files, path =>
            {
                // Building: the files are parsed here as they would be anyway, and anyone who needs one may go on.
                cacheChecked!.Set();
                return Parse(path);
            });
            foreach (var (path, node) in cached ?? [])
                parsed.TryAdd(path, new Lazy<ContentNode>(node));
        }
        catch (ContentException)
        {
            // A file that cannot be read is reported to whoever asks for it.
        }
        finally
        {
            cacheChecked!.Set();
        }

        foreach (var path in paths)
        {
            try
            {
                Parse(path);
            }
            catch (ContentException)
            {
                // The failure is kept, and thrown again at whoever asks for the file.
            }
        }
    }

    static string FindRoot()
    {
        for (var folder = AppContext.BaseDirectory; folder != null; folder = Path.GetDirectoryName(folder))
        {
            if (File.Exists(Path.Combine(folder, "content", "project.yaml")))
                return Path.Combine(folder, "content");
        }

        for (var folder = AppContext.BaseDirectory; folder != null; folder = Path.GetDirectoryName(folder))
        {
            if (Directory.Exists(Path.Combine(folder, "content", "scenes")))
                return Path.Combine(folder, "content");
        }

        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
