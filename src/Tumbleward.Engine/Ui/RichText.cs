using Tumbleward.Engine.Rendering;

namespace Tumbleward.Engine.Ui;

/// <summary>One character or inline picture, with what the tags round it say.</summary>
internal readonly record struct TextPiece(char Character, Sprite? Sprite, Color? Color, float Scale);

/// <summary>
/// Reads the tags <c>color</c> (#RRGGBB or a name), <c>size</c> (per cent), <c>sprite name</c> and <c>br</c>. Anything
/// else in angle brackets is plain text.
/// </summary>
internal sealed class RichText
{
    private const char PictureMark = '\ufffc';

    private readonly Stack<Color> colors = new();
    private readonly Stack<float> scales = new();
    private readonly List<TextPiece> pieces;

    /// <summary>
    /// No text has more pieces than characters, and most have as many, so their list is made that size; a label keeps
    /// it while it shows the text.
    /// </summary>
    private RichText(int mostPieces) => pieces = new(mostPieces);

    public static List<TextPiece> Parse(string text)
    {
        var reader = new RichText(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            int end = text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (end > 0 && reader.ReadTag(text[(i + 1)..end]))
                i = end;
            else
                reader.Add(text[i]);
        }
        // The tags took room that no piece fills.
        if (reader.pieces.Count < reader.pieces.Capacity)
            reader.pieces.Capacity = reader.pieces.Count;
        return reader.pieces;
    }

    private static Color? ParseColor(string value) =>
        value switch
        {
            "red" => Color.Hex(0xff5a5f),
            "green" => Color.Hex(0x5cc944),
            "yellow" => Color.Hex(0xffd23f),
            "white" => Color.White,
            ['#', ..] when value.Length >= 7 && int.TryParse(value[1..7], NumberStyles.HexNumber, null, out int rgb) =>
                Color.Hex(rgb),
            _ => null,
        };

    private bool ReadTag(string tag)
    {
        switch (tag.Replace("\"", "").Split('=', 2))
        {
            case ["color", var value] when ParseColor(value) is { } color:
                colors.Push(color);
                return true;
            case ["size", [.. var digits, '%']]
                when float.TryParse(digits, CultureInfo.InvariantCulture, out float percent):
                scales.Push(percent / 100);
                return true;
            case ["/color"]:
                colors.TryPop(out _);
                return true;
            case ["/size"]:
                scales.TryPop(out _);
                return true;
            case ["sprite name", var name]:
                Add(PictureMark, InlineSprites.Find(name));
                return true;
            case ["br"]:
                Add('\n');
                return true;
            default:
                return false;
        }
    }

    private void Add(char character, Sprite? sprite = null) =>
        pieces.Add(
            new(character, sprite, colors.Count > 0 ? colors.Peek() : null, scales.Count > 0 ? scales.Peek() : 1)
        );
}
