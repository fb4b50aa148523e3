using Tumbleward.Engine.Rendering;

namespace Tumbleward.Engine.Ui;

/// <summary>A text broken into lines at one font size.</summary>
internal sealed class TextBlock
{
    /// <summary>From one baseline to the next, as a share of the font size.</summary>
    public const float LinePitch = 1.16f;

    /// <summary>The side of an inline picture, as a share of the font size.</summary>
    public const float PictureSize = 1.15f;

    /// <summary>Outlines eat into the font's narrow space, so it gets this much more, as a share of the font size.</summary>
    private const float ExtraSpace = 0.06f;

    private readonly Font font;

    public TextBlock(List<TextPiece> pieces, Font font, float fontSize, float wrapWidth)
    {
        this.font = font;
        (Pieces, FontSize) = (pieces, fontSize);
        for (int start = 0; start < pieces.Count; )
            start = AddLine(start, wrapWidth);
    }

    public List<TextPiece> Pieces { get; }
    public float FontSize { get; }

    /// <summary>Begun with room for one, as most labels have one line.</summary>
    public List<(int Start, int End, float Width)> Lines { get; } = new(1);
    public float Width { get; private set; }
    public float Height => Math.Max(Lines.Count, 1) * LinePitch * FontSize;

    public float SizeOf(TextPiece piece) => MathF.Max(FontSize * piece.Scale, Label.SmallestSize);

    /// <summary>How far a piece moves the pen.</summary>
    public float Advance(int index)
    {
        var piece = Pieces[index];
        if (piece.Sprite is not null)
            return PictureSize * SizeOf(piece);

        float advance = font.Advance(piece.Character) + (piece.Character == ' ' ? ExtraSpace : 0);
        if (index + 1 < Pieces.Count && Pieces[index + 1] is { Sprite: null, Character: not '\n' } next)
            advance += font.Kerning(piece.Character, next.Character);
        return advance * SizeOf(piece);
    }

    /// <summary>Takes as many words as fit, and at least one. Answers where the next line starts.</summary>
    private int AddLine(int start, float wrapWidth)
    {
        (int End, float Width)? lastSpace = null;
        float width = 0;
        int end = start;
        for (; end < Pieces.Count && Pieces[end].Character != '\n'; end++)
        {
            if (Pieces[end].Character == ' ')
                lastSpace = (end, width);
            width += Advance(end);
            if (width > wrapWidth && lastSpace is { } space)
            {
                (end, width) = space;
                break;
            }
        }
        int next = end + 1;
        // Blanks at the ends of a line take no room, so that a line is set by what it shows.
        for (; start < end && IsBlank(start); start++)
            width -= Advance(start);
        for (; end > start && IsBlank(end - 1); end--)
            width -= Advance(end - 1);
        Lines.Add((start, end, width));
        Width = MathF.Max(Width, width);
        return next;
    }

    private bool IsBlank(int index) => Pieces[index] is { Sprite: null, Character: ' ' };
}
