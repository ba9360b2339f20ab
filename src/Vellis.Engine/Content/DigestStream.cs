using System.Buffers;
using System.Security.Cryptography;

namespace Vellis.Engine;

/// <summary>
/// Hashes what is written to it as it comes, in large pieces, so that describing a whole level for a key holds no copy
/// of the description: a buffer that grew to megabytes would be a large object, and each one costs a full collection.
/// </summary>
sealed class DigestStream : Stream
{
    const int PieceBytes = 64 << 10;

    readonly IncrementalHash hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
    readonly byte[] piece = ArrayPool<byte>.Shared.Rent(PieceBytes);
    int filled;
    bool disposed;

    public override bool CanRead => false;
    public override bool CanSeek => false;
    public override bool CanWrite => true;
    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    /// <summary>The digest of everything written.</summary>
    public byte[] Finish()
    {
        Flush();
        return hash.GetHashAndReset();
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        while (buffer.Length > 0)
        {
            int taken = Math.Min(buffer.Length, PieceBytes - filled);
            buffer[..taken].CopyTo(piece.AsSpan(filled));
            filled += taken;
            buffer = buffer[taken..];
            if (filled == PieceBytes)
                Flush();
        }
    }

    public override void WriteByte(byte value) => Write([value]);

    public override void Flush()
    {
        hash.AppendData(piece, 0, filled);
        filled = 0;
    }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing && !disposed)
        {
            disposed = true;
            hash.Dispose();
            ArrayPool<byte>.Shared.Return(piece);
        }

        base.Dispose(disposing);
    }
}
