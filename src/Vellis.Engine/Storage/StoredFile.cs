using System.Buffers;
using System.Runtime.InteropServices;

namespace Vellis.Engine;

/// <summary>
/// Reads and sets aside the files the game keeps in the player's data folder. Anyone can put anything in their place: a
/// pipe would block the game before its window opens, and a link to an endless device would fill the memory. So only an
/// ordinary file of a sane size is read, and anything else is reported as unreadable.
/// </summary>
public static partial class StoredFile
{
    /// <summary>How many damaged copies of one file are kept before the oldest is replaced.</summary>
    const int MostDamagedCopies = 10;

    /// <summary>Whether anything at all is at the path: a file, a folder, a pipe, or a link even to nothing.</summary>
    public static bool Exists(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>
    /// Makes way for a file the game is about to write afresh: anything at the path that is not an ordinary file of its
    /// own, such as a pipe, which would block the write, or a link, which would have it overwrite the file linked to, goes.
    /// </summary>
    public static void Clear(string path)
    {
        if (new FileInfo(path).LinkTarget is not null || Kind(path) is { } kind and not (FileKind.Regular or FileKind.Folder))
            File.Delete(path);
    }

    /// <summary>The file's bytes, without a UTF-8 byte-order mark.</summary>
    /// <exception cref="IOException">It is no ordinary file, or it is larger than <paramref name="mostBytes"/>.</exception>
    public static byte[] Read(string path, int mostBytes)
    {
        if (Directory.Exists(path))
            throw new IOException("it is a folder");
        if (Kind(path) is { } kind and not FileKind.Regular)
            throw new IOException($"it is not an ordinary file but {Describe(kind)}");

        // The file is read straight into an array of its size, which is what is returned unless it has a byte-order mark
        // or changes meanwhile: a content cache entry runs to megabytes, and a copy of each would double what a load
        // allocates. A byte beyond the size it had shows that it is larger than it said.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 0);
        var bytes = new byte[Math.Min(stream.Length, mostBytes)];
        int length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        Span<byte> beyond = stackalloc byte[1];
        if (length == bytes.Length && stream.Read(beyond) == 1)
        {
            if (length == mostBytes)
                throw new IOException($"it is larger than {mostBytes / 1024} KB");
            bytes = [.. bytes, beyond[0]];
            length++;
        }

        int start = bytes.AsSpan(0, length).StartsWith("\uFEFF"u8) ? 3 : 0;
        return start == 0 && length == bytes.Length ? bytes : bytes[start..length];
    }

    /// <summary>
    /// The file's bytes as they are, byte-order mark and all, at the start of an array rented from the shared pool, which
    /// the caller gives back. For large files read once and let go, such as content cache entries: each would otherwise be
    /// a large array of its own, and enough of those make the collector go through the whole heap.
    /// </summary>
    /// <exception cref="IOException">It is no ordinary file, or it is larger than <paramref name="mostBytes"/>.</exception>
    public static byte[] ReadPooled(string path, int mostBytes, out int length)
    {
        if (Directory.Exists(path))
            throw new IOException("it is a folder");
        if (Kind(path) is { } kind and not FileKind.Regular)
            throw new IOException($"it is not an ordinary file but {Describe(kind)}");

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 0);
        var size = (int)Math.Min(stream.Length, mostBytes);

        // One byte more than it says shows that it has grown meanwhile, and is read with the rest.
        var bytes = ArrayPool<byte>.Shared.Rent(size + 1);
        try
        {
            length = stream.ReadAtLeast(bytes, size + 1, throwOnEndOfStream: false);
            while (length == bytes.Length && length <= mostBytes)
            {
                var larger = ArrayPool<byte>.Shared.Rent(bytes.Length * 2);
                bytes.AsSpan(0, length).CopyTo(larger);
                ArrayPool<byte>.Shared.Return(bytes);
                bytes = larger;
                length += stream.ReadAtLeast(bytes.AsSpan(length), bytes.Length - length, throwOnEndOfStream: false);
            }

            if (length > mostBytes)
                throw new IOException($"it is larger than {mostBytes / 1024} KB");
            return bytes;
        }
        catch
        {
            ArrayPool<byte>.Shared.Return(bytes);
            throw;
        }
    }

    /// <summary>
    /// Moves whatever is at the path out of the way as its newest damaged copy and names where it went. Earlier copies are
    /// kept, the oldest first given up once there are <see cref="MostDamagedCopies"/>, unless it is a folder.
    /// </summary>
    /// <exception cref="IOException">It cannot be moved.</exception>
    /// <exception cref="UnauthorizedAccessException">It cannot be moved.</exception>
    public static string SetAside(string path)
    {
        string[] copies = [.. Enumerable.Range(1, MostDamagedCopies).Select(copy => path + (copy == 1 ? ".damaged" : $".damaged.{copy}"))];
        string? free = copies.FirstOrDefault(copy => !Exists(copy));
        if (free is null)
        {
            Delete(copies[0]);
            for (int copy = 1; copy < copies.Length; copy++)
                Move(copies[copy], copies[copy - 1]);
            free = copies[^1];
        }

        Move(path, free);
        return Path.GetFileName(free);
    }

    // Each moves the entry itself: a link moves as a link, and what it points at is never touched.
    static bool IsRealFolder(string path) => Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null;

    static void Move(string from, string to)
    {
        if (IsRealFolder(from))
            Directory.Move(from, to);
        else
            File.Move(from, to);
    }

    // A folder may hold the player's own files, so it is never given up: the newest damage is then not kept.
    static void Delete(string path)
    {
        if (IsRealFolder(path))
            throw new IOException($"{Path.GetFileName(path)} is a folder, which is kept");
        File.Delete(path);
    }

    enum FileKind { Regular, Folder, Pipe, Device, Socket, Other }

    static string Describe(FileKind kind) => kind switch
    {
        FileKind.Pipe => "a pipe",
        FileKind.Device => "a device",
        FileKind.Socket => "a socket",
        _ => "something else",
    };

    /// <summary>What the path names once links are followed; unknown where the platform has no such thing as a pipe.</summary>
    static FileKind? Kind(string path)
    {
        if (OperatingSystem.IsWindows())
            return null;

        // The runtime's own portable file status, whose layout is the same on every Unix: flags, then the mode. A runtime
        // without it leaves the kind unknown, as on Windows, and the size limit still keeps endless devices out.
        Span<byte> status = stackalloc byte[256];
        try
        {
            if (Stat(path, status) != 0)
                return null;
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }

        return (BitConverter.ToInt32(status[4..]) & 0xF000) switch
        {
            0x8000 => FileKind.Regular,
            0x4000 => FileKind.Folder,
            0x1000 => FileKind.Pipe,
            0x2000 or 0x6000 => FileKind.Device,
            0xC000 => FileKind.Socket,
            _ => FileKind.Other,
        };
    }

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, Span<byte> status);
}
