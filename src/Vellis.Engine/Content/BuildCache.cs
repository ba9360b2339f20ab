using System.Buffers;
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Vellis.Engine;

/// <summary>
/// Keeps the results of slow work that a load would otherwise repeat, such as a navigation grid or a clip's baked poses,
/// in content/generated/cache. The build fills it; a load that finds nothing fit to use builds the result itself and
/// writes it for the next one.
/// </summary>
/// <remarks>
/// An entry is found by name and says what it was made from: a digest of its inputs and of the code that made it (the
/// engine and the caller's assembly, as built). It is used only when that digest matches and its contents hash to what
/// it says; anything stale, damaged, cut short or unreadable is built afresh, so a cached result always equals a built
/// one. Entries are written to a temporary file and renamed, so that two processes that write at once leave one whole.
/// </remarks>
public static class BuildCache
{
    const int Format = 1;
    const int MostBytes = 256 << 20;
    const int HeaderBytes = 4 + 4 + 32 + 32;
    static readonly byte[] magic = "VLBC"u8.ToArray();

    // The entries asked for since the start, by name less the build that made them, for Sweep.
    static readonly ConcurrentDictionary<string, bool> asked = [];

    static bool warnedUnwritable;
    static int hits;
    static int misses;

    /// <summary>Where entries are kept; null keeps none, so that every result is built, as VELLIS_CONTENT_CACHE=off asks.</summary>
    public static string? Folder { get; set; } = Environment.GetEnvironmentVariable("VELLIS_CONTENT_CACHE") == "off"
        ? null
        : Path.Combine(ContentFiles.Root, "generated", "cache");

    /// <summary>Counts for tests and the load profile: results taken from the cache, and results built.</summary>
    public static int Hits => hits;

    public static int Misses => misses;

    /// <summary>
    /// The result for the inputs that <paramref name="describe"/> writes: read from the entry called
    /// <paramref name="name"/> when it is fit to use, and otherwise built and stored there.
    /// </summary>
    public static T Get<T>(string name, Action<BinaryWriter> describe, Func<T> build, Action<BinaryWriter, T> write, Func<BinaryReader, T> read)
    {
        if (Folder is null)
        {
            Interlocked.Increment(ref misses);
            return build();
        }

        byte[] key = Key(describe, build.Method.Module);
        string path = Path.Combine(Folder, $"{name}.{Builds(build.Method.Module)}.bin");
        asked.TryAdd(Stem(Path.GetFileName(path)), true);
        if (TryRead(path, key, read, out T? found))
        {
            Interlocked.Increment(ref hits);
            return found;
        }

        Interlocked.Increment(ref misses);
        T built = build();
        Store(path, key, built, write);
        return built;
    }

    /// <summary>A digest of what <paramref name="describe"/> writes, for a result to name what it was made from in a later key.</summary>
    public static byte[] Digest(Action<BinaryWriter> describe)
    {
        using var digest = new DigestStream();
        using (var writer = new BinaryWriter(digest, System.Text.Encoding.UTF8, leaveOpen: true))
            describe(writer);
        return digest.Finish();
    }

    /// <summary>
    /// Writes a value read from content as a key: every public field, the fields of what it holds and of the assets it
    /// names included, so that a change to any of them makes the key another.
    /// </summary>
    public static void Describe(BinaryWriter writer, object? value) => Describe(writer, value, []);

    static void Describe(BinaryWriter writer, object? value, HashSet<object> seen)
    {
        if (value is null)
        {
            writer.Write("null");
            return;
        }

        var type = value.GetType();
        writer.Write(type.FullName ?? type.Name);
        if (type.IsPrimitive || type.IsEnum || value is string or decimal)
        {
            writer.Write(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
            return;
        }

        // An asset met again, as clips that mirror each other are, is named and not written twice.
        if (!type.IsValueType && !seen.Add(value))
        {
            writer.Write(value is Asset asset ? asset.AssetName : "again");
            return;
        }

        if (value is IEnumerable items)
        {
            foreach (var item in items)
                Describe(writer, item, seen);
            writer.Write("end");
            return;
        }

        if (value is Asset named)
            writer.Write(named.AssetName);
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            writer.Write(field.Name);
            Describe(writer, field.GetValue(value), seen);
        }
    }

    /// <summary>Writes the numbers of an array as they lie in memory, with its length.</summary>
    public static void WriteArray<T>(BinaryWriter writer, T[] items) where T : unmanaged
    {
        writer.Write(items.Length);
        writer.Write(MemoryMarshal.AsBytes(items.AsSpan()));
    }

    /// <summary>Reads what <see cref="WriteArray"/> wrote.</summary>
    public static T[] ReadArray<T>(BinaryReader reader) where T : unmanaged
    {
        var items = new T[ReadCount(reader)];
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));
        return items;
    }

    /// <summary>Reads a length that a whole entry could hold; anything else is damage, and the entry is built again.</summary>
    public static int ReadCount(BinaryReader reader, int most = 1 << 26)
    {
        int count = reader.ReadInt32();
        return count >= 0 && count <= most ? count : throw new InvalidDataException($"a count of {count}");
    }

    /// <summary>
    /// Names the code that builds: a development build and a published one differ, and each keeps entries of its own
    /// instead of replacing the other's at every switch.
    /// </summary>
    static string Builds(Module builder) =>
        Convert.ToHexString(SHA256.HashData([.. typeof(BuildCache).Module.ModuleVersionId.ToByteArray(), .. builder.ModuleVersionId.ToByteArray()]))[..8];

    static byte[] Key(Action<BinaryWriter> describe, Module builder) => Digest(writer =>
    {
        writer.Write(Format);
        writer.Write(typeof(BuildCache).Module.ModuleVersionId.ToByteArray());
        writer.Write(builder.ModuleVersionId.ToByteArray());
        describe(writer);
    });

    static bool TryRead<T>(string path, byte[] key, Func<BinaryReader, T> read, out T found)
    {
        found = default!;
        if (!File.Exists(path))
            return false;

        byte[]? bytes = null;
        try
        {
            // What is read is copied out of the entry, so the entry's bytes go back to the pool once it has been read.
            bytes = StoredFile.ReadPooled(path, MostBytes, out int length);
            if (length < HeaderBytes || !bytes.AsSpan(0, 4).SequenceEqual(magic) || BitConverter.ToInt32(bytes, 4) != Format)
                return Refuse(path, "is not a cache entry of this kind");
            if (!bytes.AsSpan(8, 32).SequenceEqual(key))
                return false;

            var body = bytes.AsSpan(HeaderBytes, length - HeaderBytes);
            if (!SHA256.HashData(body).AsSpan().SequenceEqual(bytes.AsSpan(40, 32)))
                return Refuse(path, "is damaged");

            using var reader = new BinaryReader(new MemoryStream(bytes, HeaderBytes, body.Length, writable: false));
            found = read(reader);
            return reader.BaseStream.Position == reader.BaseStream.Length || Refuse(path, "has more in it than it should");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or InvalidDataException)
        {
            return Refuse(path, $"cannot be read ({exception.Message})");
        }
        finally
        {
            if (bytes is not null)
                ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    static bool Refuse(string path, string reason)
    {
        // The log belongs to the game's thread; a worker that parses ahead only builds again.
        if (!Thread.CurrentThread.IsBackground)
            Log.Info($"The cached {Path.GetFileName(path)} {reason}, so it is built again.");
        return false;
    }

    /// <summary>
    /// Lets go of every entry that nothing has asked for since the start. Called once every scene has been loaded, it
    /// removes those that content which has changed since left behind: an entry known by a digest of its inputs, such as
    /// a figure's mesh, is never replaced by the one for the new inputs, which has another name.
    /// </summary>
    public static void Sweep()
    {
        if (Folder is null || !Directory.Exists(Folder))
            return;

        foreach (var file in new DirectoryInfo(Folder).GetFiles("*.bin"))
        {
            if (!asked.ContainsKey(Stem(file.Name)))
                Discard(file.FullName);
        }
    }

    /// <summary>An entry's name up to the build that made it, "figure-0123456789ABCDEF." of "figure-0123456789ABCDEF.89ABCDEF.bin".</summary>
    static string Stem(string name) => name.Length > 4 && name.LastIndexOf('.', name.Length - 5) is >= 0 and var dot ? name[..(dot + 1)] : name;

    /// <summary>Keeps the entry just written and the newest other build's, and lets older builds' entries go.</summary>
    static void Prune(string path)
    {
        string name = Path.GetFileName(path);
        string stem = Stem(name);
        foreach (var old in new DirectoryInfo(Path.GetDirectoryName(path)!).GetFiles(stem + "*.bin")
                     .Where(file => file.Name != name && file.Name.Length == name.Length)
                     .OrderByDescending(file => file.LastWriteTimeUtc)
                     .Skip(1))
            Discard(old.FullName);
    }

    static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Nothing but a stray temporary file is left.
        }
    }

    static void Store<T>(string path, byte[] key, T result, Action<BinaryWriter, T> write)
    {
        using var body = new MemoryStream();
        try
        {
            using var writer = new BinaryWriter(body, System.Text.Encoding.UTF8, leaveOpen: true);
            write(writer, result);
        }
        catch (NotSupportedException)
        {
            // Some results cannot be kept, such as a mesh with a material written in place in content other than its own; they
            // are built at each load.
            return;
        }

        string temporary = $"{path}.{Environment.ProcessId}.{Guid.NewGuid():N}.new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            StoredFile.Clear(path);
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                file.Write(magic);
                file.Write(BitConverter.GetBytes(Format));
                file.Write(key);
                file.Write(SHA256.HashData(body.GetBuffer().AsSpan(0, (int)body.Length)));
                file.Write(body.GetBuffer().AsSpan(0, (int)body.Length));
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            Prune(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A game installed where it may not write still runs; it only builds at every load.
            Discard(temporary);
            if (!warnedUnwritable)
                Log.Info($"The content cache cannot be written, so results are built at each load: {exception.Message}");
            warnedUnwritable = true;
        }
    }
}
