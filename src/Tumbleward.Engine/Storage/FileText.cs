using System.Buffers;
using System.Text;

namespace Tumbleward.Engine.Storage;

/// <summary>
/// What a file holds: a text, or its UTF-8 bytes in a buffer lent from the shared pool. A file written often as bytes
/// builds no string: the store, the queues on the way to the folder and a folder in memory each hold the buffer while
/// they need it, and the last to let go gives it back.
/// </summary>
public sealed class FileText
{
    private readonly string? text;
    private byte[]? buffer;
    private readonly int length;
    private int holders;

    private FileText(string text) => this.text = text;

    private FileText(ReadOnlySpan<byte> utf8)
    {
        buffer = ArrayPool<byte>.Shared.Rent(utf8.Length);
        length = utf8.Length;
        utf8.CopyTo(buffer);
    }

    public static implicit operator FileText(string text) => new(text);

    /// <summary>A copy of the bytes, in a lent buffer that nobody holds yet.</summary>
    public static FileText OfUtf8(ReadOnlySpan<byte> utf8) => new(utf8);

    /// <summary>The text; bytes are read as UTF-8, which builds a string each time.</summary>
    public override string ToString() => text ?? Encoding.UTF8.GetString(Utf8);

    /// <summary>The bytes to write to the disk: the text in UTF-8, or a copy of the bytes.</summary>
    public byte[] ToBytes() => text is null ? Utf8.ToArray() : Encoding.UTF8.GetBytes(text);

    /// <summary>Whether it holds the same bytes, compared without building a string.</summary>
    public bool IsSameAs(FileText other) =>
        ReferenceEquals(this, other)
        || (text is not null ? text == other.text : other.text is null && Utf8.SequenceEqual(other.Utf8));

    /// <summary>Whether it holds these bytes. A text is never taken for the same, so as to build no string.</summary>
    public bool IsSameAs(ReadOnlySpan<byte> utf8) => text is null && Utf8.SequenceEqual(utf8);

    /// <summary>Keeps the buffer from going back to the pool until <see cref="Release"/>. A text needs no keeping.</summary>
    internal FileText Hold()
    {
        if (text is null)
            Interlocked.Increment(ref holders);
        return this;
    }

    /// <summary>Lets go of it; the last holder gives the buffer back. From any thread.</summary>
    internal void Release()
    {
        if (text is null && Interlocked.Decrement(ref holders) == 0)
            ArrayPool<byte>.Shared.Return(Interlocked.Exchange(ref buffer, null)!);
    }

    private ReadOnlySpan<byte> Utf8 =>
        buffer is { } bytes
            ? bytes.AsSpan(0, length)
            : throw new ObjectDisposedException(nameof(FileText), "Its bytes have gone back to the pool.");
}
