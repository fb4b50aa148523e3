using System.Collections.Concurrent;
using SkiaSharp;

namespace Tumbleward.Engine.Rendering;

/// <summary>A typeface's metrics, as shares of the font size. They are cached, and need no window.</summary>
public sealed class Font
{
    private readonly Lock gate = new();
    private readonly SKFont face;
    private readonly HarfBuzzSharp.Font shaper;
    private readonly int unitsPerEm;
    private readonly ConcurrentDictionary<char, float> advances = new();
    private readonly ConcurrentDictionary<(char, char), float> kernings = new();
    private readonly ConcurrentDictionary<(char, int), Glyph> glyphs = new();

    private Font(string fileName)
    {
        string path = ShippedFiles.PathOf("fonts", fileName);
        face = new SKFont(SKTypeface.FromFile(path), Glyph.Em)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        using var blob = HarfBuzzSharp.Blob.FromFile(path);
        using var tables = new HarfBuzzSharp.Face(blob, 0);
        shaper = new HarfBuzzSharp.Font(tables);
        unitsPerEm = tables.UnitsPerEm;
        Ascent = -face.Metrics.Ascent / Glyph.Em;
        Descent = face.Metrics.Descent / Glyph.Em;
        CapHeight = face.Metrics.CapHeight / Glyph.Em;
    }

    /// <summary>The game's one typeface.</summary>
    public static Font Default { get; } = new("Dosis-ExtraBold.otf");

    public float Ascent { get; }

    /// <summary>How far letters reach below the baseline; positive.</summary>
    public float Descent { get; }

    /// <summary>The height of capitals and digits: centre this to centre a line.</summary>
    public float CapHeight { get; }

    public bool Has(char character)
    {
        lock (gate)
            return face.ContainsGlyph(character);
    }

    /// <summary>How far a character moves the pen.</summary>
    public float Advance(char character) =>
        advances.GetOrAdd(character, static (character, font) => font.Shape([character]) ?? 0, this);

    /// <summary>What to add to the pen between two neighbours.</summary>
    public float Kerning(char left, char right) =>
        kernings.GetOrAdd(
            (left, right),
            static ((char Left, char Right) pair, Font font) =>
                font.Shape([pair.Left, pair.Right]) - font.Advance(pair.Left) - font.Advance(pair.Right) ?? 0,
            this
        );

    /// <summary>The width of one plain line at a font size.</summary>
    public float Measure(ReadOnlySpan<char> line, float size)
    {
        float width = 0;
        for (int i = 0; i < line.Length; i++)
            width += Step(line, i);
        return width * size;
    }

    /// <summary>From the pen of one character of a line to that of the next.</summary>
    internal float Step(ReadOnlySpan<char> line, int index) =>
        Advance(line[index]) + (index + 1 < line.Length ? Kerning(line[index], line[index + 1]) : 0);

    internal Glyph GlyphOf(char character, float outline) =>
        glyphs.GetOrAdd(
            (character, Calc.RoundToInt(outline * Glyph.Em)),
            static ((char Character, int Spread) key, Font font) =>
                new Glyph(key.Character, font.PathOf(key.Character), key.Spread / Glyph.Em),
            this
        );

    private SKPath PathOf(char character)
    {
        lock (gate)
            return (char.IsWhiteSpace(character) ? null : face.GetGlyphPath(face.GetGlyph(character))) ?? new SKPath();
    }

    /// <summary>The width of the characters, or none if the font joins them into a ligature.</summary>
    private float? Shape(ReadOnlySpan<char> characters)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(characters);
        buffer.GuessSegmentProperties();
        lock (gate)
            shaper.Shape(buffer);
        return buffer.Length == characters.Length
            ? buffer.GlyphPositions.Sum(glyph => glyph.XAdvance) / (float)unitsPerEm
            : null;
    }
}
