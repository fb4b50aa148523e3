/*
 * Checks sprites and the default font through their public results: sizes, identity, rasterised
 * pixels and text widths. Pixels are packed with red in the lowest byte and alpha in the highest,
 * so opaque red reads 0xff0000ff.
 */
using System.Globalization;
using System.Xml;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Engine.Tests.Rendering;

public sealed class SpriteTests
{
    private static readonly Sprite Red = Sprite.FromSvg(
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10"><rect width="20" height="10" fill="#f00"/></svg>"""
    );

    [Fact]
    public void A_sprite_knows_its_size_and_whether_it_exists()
    {
        Sprite card = "cards/back";
        Assert.Equal(new Vector2(192, 256), card.Size);
        Assert.Same(card, Sprite.Named("cards/back"));
        Assert.False(Sprite.Compose(card, "no/such/picture").Exists);
    }

    [Fact]
    public void Every_shipped_picture_is_as_large_as_its_root_view_box()
    {
        foreach (string id in FileSprite.Ids)
        {
            // XmlReader's default is to throw on a DTD, so one in a shipped picture is skipped
            // instead.
            using var reader = XmlReader.Create(
                ShippedFiles.PathOf("art", id + ".svg"),
                new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore }
            );
            reader.MoveToContent();
            float[] box = reader
                .GetAttribute("viewBox")!
                .Split(' ')
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
                .ToArray();
            // A viewBox lists min x, min y, width and height, so the size is in the last two.
            Assert.Equal(new Vector2(box[2], box[3]), Sprite.Named(id).Size);
        }
    }

    [Fact]
    public void Layers_are_placed_and_tinted_and_variants_keep_the_shape()
    {
        // At half size and moved a quarter both ways, the layer covers just one of the four
        // pixels, the second.
        var corner = new SpriteLayer(Red.Silhouette, Scale: 0.5f, X: 0.25f, Y: 0.25f, Tint: Color.Hex(0x00ff00));
        Assert.Equal([0xff0000ff, 0xff00ff00, 0xff0000ff, 0xff0000ff], Sprite.Compose(Red, corner).Rasterise(2, 2));
        // Red weighs about 0.3 in brightness, and 255 × 0.3 is 76 or 77, that is 0x4c or 0x4d.
        Assert.InRange(Red.Greyscale.Rasterise(1, 1)[0], 0xff4c4c4c, 0xff4d4d4d);
    }

    [Fact]
    public void A_sprite_paints_into_part_of_an_array_and_leaves_the_rest()
    {
        const uint Gap = 0x12345678;
        var pixels = Enumerable.Repeat(Gap, 4 * 3).ToArray();
        Red.Rasterise(pixels, start: 5, width: 2, height: 2, stride: 4);
        Assert.Equal([Gap, Gap, Gap, Gap, Gap, 0xff0000ff, 0xff0000ff, Gap, Gap, 0xff0000ff, 0xff0000ff, Gap], pixels);
        // The second row would start at 7 + 4 = 11 and need index 12, one past the end of the 12
        // pixels.
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            Red.Rasterise(pixels, start: 7, width: 2, height: 2, stride: 4)
        );
    }

    [Fact]
    public void Text_is_measured_with_kerning()
    {
        var font = Font.Default;
        Assert.InRange(font.CapHeight, 0.6f, 0.8f);
        Assert.InRange(font.Measure("A", 100), 40, 80);
        // The pair AV is drawn closer together, so it is narrower than its letters measured apart.
        Assert.True(font.Measure("AV", 100) < font.Measure("A", 100) + font.Measure("V", 100));
        Assert.All("¿¡ñáÉ×", character => Assert.True(font.Has(character)));
    }
}
