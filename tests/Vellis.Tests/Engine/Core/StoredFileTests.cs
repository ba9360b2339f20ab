/*
 * Checks that a file is read whole up to a limit and refused with an IOException beyond it, both
 * through Read and through ReadPooled, whose array goes back to the shared pool. The two theories
 * share the rows of Files. xUnit makes a new instance for every row, so each one writes into a
 * temporary directory of its own, which Dispose then deletes.
 */
namespace Vellis.Tests.Engine;

public sealed class StoredFileTests : IDisposable
{
    const int Most = 8;

    readonly string file = Path.Combine(Directory.CreateTempSubdirectory("vellis-stored-").FullName, "file");

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);

    /// <summary>The bytes on disk, and what reading them under the limit gives: null where it must be refused.</summary>
    public static TheoryData<byte[], byte[]?> Files => new()
    {
        { [], [] },
        { [1, 2, 3], [1, 2, 3] },
        { [1, 2, 3, 4, 5, 6, 7, 8], [1, 2, 3, 4, 5, 6, 7, 8] },
        { [1, 2, 3, 4, 5, 6, 7, 8, 9], null },
        { [0xEF, 0xBB, 0xBF, (byte)'{', (byte)'}'], "{}"u8.ToArray() },
        { [0xEF, 0xBB, 0xBF], [] },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void ReadsAWholeFileUpToTheLimit(byte[] written, byte[]? expected)
    {
        File.WriteAllBytes(file, written);
        if (expected is null)
            Assert.Contains("larger than", Assert.Throws<IOException>(() => StoredFile.Read(file, Most)).Message);
        else
            Assert.Equal(expected, StoredFile.Read(file, Most));
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void ReadsAWholeFileIntoAnArrayFromThePoolAsItIs(byte[] written, byte[]? expected)
    {
        File.WriteAllBytes(file, written);
        if (expected is null)
        {
            Assert.Contains("larger than", Assert.Throws<IOException>(() => StoredFile.ReadPooled(file, Most, out _)).Message);
            return;
        }

        var bytes = StoredFile.ReadPooled(file, Most, out int length);
        // The pooled array may be longer than the file, so only the first length bytes count. They
        // are compared with written, not expected: the five-byte row keeps its byte-order mark
        // here, where Read strips it and gives two bytes.
        Assert.Equal(written, bytes[..length]);
        System.Buffers.ArrayPool<byte>.Shared.Return(bytes);
    }
}
