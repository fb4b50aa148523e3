/*
 * Tests a cache that keeps recorded Skia pictures in one file. A picture is asked for by id and
 * SVG bytes, and the parse callback runs only when the file holds no usable match. Keep plays the
 * first run, which parses once and saves; a new PictureCache on the same path then plays a later
 * run. A count of parses, or a callback that throws, shows where a picture came from. Save returns
 * true when it has written something, and false when nothing is new or the file cannot be written.
 */
using SkiaSharp;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Engine.Tests.Rendering;

public sealed class PictureCacheTests : IDisposable
{
    private const string Id = "cards/back";

    private static readonly byte[] Svg = File.ReadAllBytes(Path.Combine(ShippedFiles.PathOf("art"), Id + ".svg"));

    /// <summary>
    /// xUnit makes a new instance for each test case, so the fresh Guid keeps cases that run side
    /// by side out of one another's files.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), $"tumbleward-{Guid.NewGuid():N}");

    /// <summary>A shape written in code, kept under its text.</summary>
    private const string Later =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 80 80'><rect x='4' y='4' width='72' height='72' rx='32' fill='#fff'/></svg>";

    private string CacheFile => Path.Combine(folder, "art.pictures");

    public void Dispose()
    {
        // The folder is not made up front, and Directory.Delete would throw if a test ended before
        // anything was written.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_picture_read_back_paints_what_the_parsed_one_painted_and_nothing_is_parsed_again()
    {
        var parsed = Keep(Svg);

        var cache = new PictureCache(CacheFile);
        var readBack = cache.Picture(Id, Svg, () => throw new InvalidOperationException("parsed again"));

        Assert.NotNull(readBack);
        Assert.Equal(parsed.CullRect, readBack.CullRect);
        Assert.Equal(Pixels(parsed), Pixels(readBack));
        Assert.False(cache.Save());
    }

    [Fact]
    public void A_picture_first_met_after_a_save_is_kept_by_the_next_beside_those_before()
    {
        Keep(Svg);
        byte[] later = System.Text.Encoding.UTF8.GetBytes(Later);
        int parses = 0;

        var cache = new PictureCache(CacheFile);
        Assert.NotNull(cache.Picture(Id, Svg, () => Parse(Svg, ref parses)));
        // The only picture met so far came from the file, so there is nothing to write.
        Assert.False(cache.Save());
        Assert.NotNull(cache.Picture(Id, Svg, () => Parse(Svg, ref parses)));
        // The text serves as both the id and, in UTF-8, the content that is checked against the
        // file.
        Assert.NotNull(cache.Picture(Later, later, () => Parse(later, ref parses)));
        Assert.Equal(1, parses);
        Assert.True(cache.Save());
        Assert.False(cache.Save());

        var next = new PictureCache(CacheFile);
        Assert.NotNull(next.Picture(Id, Svg, () => Parse(Svg, ref parses)));
        Assert.NotNull(next.Picture(Later, later, () => Parse(later, ref parses)));
        Assert.Equal(1, parses);
    }

    [Fact]
    public void A_run_that_records_a_new_picture_keeps_those_of_earlier_runs_that_it_did_not_meet()
    {
        Keep(Svg);
        byte[] later = System.Text.Encoding.UTF8.GetBytes(Later);
        int parses = 0;

        var cache = new PictureCache(CacheFile);
        // Cards/back is not asked for in this run, so the save has to carry it over from the file
        // by itself.
        Assert.NotNull(cache.Picture(Later, later, () => Parse(later, ref parses)));
        Assert.True(cache.Save());

        var next = new PictureCache(CacheFile);
        Assert.NotNull(next.Picture(Id, Svg, () => Parse(Svg, ref parses)));
        Assert.NotNull(next.Picture(Later, later, () => Parse(later, ref parses)));
        Assert.Equal(1, parses);
    }

    public enum Change
    {
        SvgOfTheSameLength,
        PictureByteFlipped,
        FileCutShort,
        FileOfNoise,
        FileEmpty,
        CountBeyondTheFile,
    }

    [Theory]
    [InlineData(Change.SvgOfTheSameLength)]
    [InlineData(Change.PictureByteFlipped)]
    [InlineData(Change.FileCutShort)]
    [InlineData(Change.FileOfNoise)]
    [InlineData(Change.FileEmpty)]
    [InlineData(Change.CountBeyondTheFile)]
    public void A_changed_svg_or_a_damaged_file_is_parsed_again_and_written_afresh(Change change)
    {
        var parsed = Keep(Svg);
        var svg = Svg.ToArray();
        var file = File.ReadAllBytes(CacheFile);
        switch (change)
        {
            case Change.SvgOfTheSameLength:
                int fill = svg.AsSpan().IndexOf("fill=\"#"u8) + "fill=\"#".Length;
                // Swaps one hex digit of the first fill colour, so the length stays the same and
                // only a check of the content can notice. The SVG must contain such a fill.
                svg[fill] = svg[fill] == (byte)'0' ? (byte)'1' : (byte)'0';
                break;
            case Change.PictureByteFlipped:
                // XOR with 0xff flips all eight bits, so the byte is certain to differ.
                file[^40] ^= 0xff;
                break;
            case Change.FileCutShort:
                file = file[..(file.Length / 2)];
                break;
            case Change.FileOfNoise:
                // The fixed seed gives the same noise on every run.
                new Random(7).NextBytes(file);
                break;
            case Change.FileEmpty:
                file = [];
                break;
            case Change.CountBeyondTheFile:
                using (var reader = new BinaryReader(new MemoryStream(file)))
                {
                    // Reading a string, an int and a string moves the stream to the count, which
                    // is then overwritten in place in the array behind it.
                    _ = (reader.ReadString(), reader.ReadInt32(), reader.ReadString());
                    BitConverter.TryWriteBytes(file.AsSpan((int)reader.BaseStream.Position), int.MaxValue);
                }
                break;
        }
        File.WriteAllBytes(CacheFile, file);

        int parses = 0;
        var cache = new PictureCache(CacheFile);
        var picture = cache.Picture(Id, svg, () => Parse(svg, ref parses));

        Assert.Equal(1, parses);
        // The altered SVG has another colour, so its pixels need not match the first picture's.
        if (change != Change.SvgOfTheSameLength)
            Assert.Equal(Pixels(parsed), Pixels(picture!));
        Assert.True(cache.Save());
        Assert.NotNull(new PictureCache(CacheFile).Picture(Id, svg, () => throw new InvalidOperationException()));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_leaves_the_pictures_parsed()
    {
        Directory.CreateDirectory(folder);
        string blocked = Path.Combine(folder, "a file");
        // A plain file stands where the cache needs a folder, so no folder or file can be made
        // beneath it.
        File.WriteAllText(blocked, "");
        int parses = 0;

        for (int run = 1; run <= 2; run++)
        {
            var cache = new PictureCache(Path.Combine(blocked, "art.pictures"));
            Assert.NotNull(cache.Picture(Id, Svg, () => Parse(Svg, ref parses)));
            Assert.False(cache.Save());
            // The count runs on over both runs: 1, then 2, since the first could keep nothing for
            // the second.
            Assert.Equal(run, parses);
        }
        Assert.Equal([blocked], Directory.GetFiles(folder));
    }

    /// <summary>Parses <paramref name="svg"/> and writes its picture into the cache, as a first run does.</summary>
    private SKPicture Keep(byte[] svg)
    {
        int parses = 0;
        var cache = new PictureCache(CacheFile);
        var picture = cache.Picture(Id, svg, () => Parse(svg, ref parses))!;
        Assert.Equal(1, parses);
        Assert.True(cache.Save());
        return picture;
    }

    private static SKPicture? Parse(byte[] svg, ref int parses)
    {
        parses++;
        return SvgSprite.Parse(System.Text.Encoding.UTF8.GetString(svg));
    }

    private static byte[] Pixels(SKPicture picture)
    {
        using var bitmap = new SKBitmap(96, 128);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            // Stretches the picture to fill 96 by 128 whatever its own size, so a wrong CullRect
            // would also show in the pixels.
            canvas.Scale(96 / picture.CullRect.Width, 128 / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
        return bitmap.Bytes;
    }
}
