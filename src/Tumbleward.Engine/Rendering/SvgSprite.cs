using System.Buffers;
using System.Collections.Frozen;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Tumbleward.Engine.Rendering;

/// <summary>A sprite drawn from SVG text, which is parsed once.</summary>
internal abstract partial class SvgSprite : Sprite
{
    private const float UsualSide = 128;

    /// <summary>Where the pictures are kept between runs, if anywhere; the first one named holds.</summary>
    internal static PictureCache? Cache;

    private readonly Lazy<Vector2> size;
    private readonly Lazy<SKPicture?> picture;

    protected SvgSprite(string id)
        : base(id)
    {
        size = new(ReadViewBox);
        picture = new(Record);
    }

    public override Vector2 Size => size.Value;
    public override bool IsPrepared => picture.IsValueCreated;

    public override void Prepare() => _ = picture.Value;

    internal override void Paint(SKCanvas canvas)
    {
        if (picture.Value is not { } drawing)
            return;

        canvas.Save();
        canvas.Scale(Size.X / drawing.CullRect.Width, Size.Y / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        canvas.Restore();
    }

    protected abstract string ReadText();

    /// <summary>The start of the text, where the root element is; all of it, unless read from a file.</summary>
    protected virtual string ReadStart() => ReadText();

    [GeneratedRegex("""viewBox=["']\S+ \S+ ([\d.]+) ([\d.]+)["']""")]
    private static partial Regex ViewBox();

    /// <summary>
    /// Found in the text's start, and only where it is not there in all of the text: a screen asks for the size of each
    /// picture it lays out, in the frame it opens. Read whole, the shipped pictures, up to 31 kB of text each, made
    /// about 1.3 MB of the frame thread's garbage in the screens trial on the JIT, by the runtime's samples, and 3.6 MB
    /// of the other threads'.
    /// </summary>
    private Vector2 ReadViewBox()
    {
        if (!Exists)
            return new Vector2(UsualSide);
        var box = ViewBox().Match(ReadStart());
        if (!box.Success)
            box = ViewBox().Match(ReadText());
        if (!box.Success)
            return new Vector2(UsualSide);

        return new Vector2(Number(1), Number(2));

        float Number(int group) => float.Parse(box.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
    }

    /// <summary>The drawing, recorded afresh from the text, so that the much larger document can be let go.</summary>
    protected virtual SKPicture? Record() => Exists ? Parse(ReadText()) : null;

    internal static SKPicture? Parse(string svg)
    {
        using var document = new SKSvg();
        if (document.FromSvg(svg) is not { } parsed)
            return null;

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }
}

internal sealed class FileSprite(string id) : SvgSprite(id)
{
    private const string Extension = ".svg";

    private static readonly string Folder = ShippedFiles.PathOf("art");

    public static FrozenSet<string> Ids { get; } =
        Directory
            .EnumerateFiles(Folder, "*" + Extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Folder, file)[..^Extension.Length].Replace('\\', '/'))
            .ToFrozenSet();

    public override bool Exists { get; } = Ids.Contains(id);

    private string FilePath => Path.Combine(Folder, Id + Extension);

    /// <summary>Every shipped picture's view box ends within its first 62 characters.</summary>
    private const int StartBytes = 512;

    protected override string ReadText() => File.ReadAllText(FilePath);

    protected override string ReadStart()
    {
        Span<byte> start = stackalloc byte[StartBytes];
        using var handle = File.OpenHandle(FilePath);
        int length = 0;
        int read;
        while (length < start.Length && (read = RandomAccess.Read(handle, start[length..], length)) > 0)
            length += read;
        return Encoding.UTF8.GetString(start[..length]);
    }

    protected override SKPicture? Record()
    {
        if (Volatile.Read(ref Cache) is not { } cache || !Exists)
            return base.Record();

        // The file's bytes are only hashed where its picture is kept, so they are read into a lent buffer.
        using var handle = File.OpenHandle(FilePath);
        var bytes = ArrayPool<byte>.Shared.Rent(checked((int)RandomAccess.GetLength(handle)));
        try
        {
            int length = 0;
            int read;
            while ((read = RandomAccess.Read(handle, bytes.AsSpan(length), length)) > 0)
                length += read;
            return cache.Picture(Id, bytes.AsSpan(0, length), base.Record);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }
}

internal sealed class InlineSprite(string svg) : SvgSprite(svg)
{
    protected override string ReadText() => Id;

    /// <summary>
    /// Kept with the shipped pictures, under its text: parsing even the smallest document brings in the whole parser,
    /// some megabytes of code, which a run that reads every other picture back would otherwise never touch.
    /// </summary>
    protected override SKPicture? Record() =>
        Volatile.Read(ref Cache) is { } cache
            ? cache.Picture(Id, System.Text.Encoding.UTF8.GetBytes(Id), base.Record)
            : base.Record();
}
