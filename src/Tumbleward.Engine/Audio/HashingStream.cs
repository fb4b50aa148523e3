/*
 * Runs a hash over bytes in the order they pass, so that data is hashed without a second pass over
 * it. Reads and writes feed the same hash, which the caller finishes. Disposing this stream closes
 * neither the inner stream nor the hash.
 */
using System.Security.Cryptography;

namespace Tumbleward.Engine.Audio;

/// <summary>Passes what is read or written on to another stream, and adds it to a hash on its way.</summary>
internal sealed class HashingStream(Stream inner, IncrementalHash hash) : Stream
{
    public override bool CanRead => inner.CanRead;

    public override bool CanWrite => inner.CanWrite;

    /// <summary>
    /// A jump would leave the hash out of step with the bytes' order.
    /// </summary>
    public override bool CanSeek => false;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override int Read(Span<byte> buffer)
    {
        int read = inner.Read(buffer);
        // A read may fall short: if 100 bytes are asked for and 60 come, only those 60 are hashed.
        hash.AppendData(buffer[..read]);
        return read;
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        // Written first, so that bytes are not hashed if the inner stream throws.
        inner.Write(buffer);
        hash.AppendData(buffer);
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Flush() => inner.Flush();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();
}
