using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Engine.Ui;

/// <summary>
/// Rich text in a rectangle. It takes the largest size up to <see cref="FontSize"/> at which it fits, wrapping where
/// there is height for more lines.
/// </summary>
public sealed class Label : Graphic, IFitsContent
{
    /// <summary>No text is ever drawn smaller, in canvas pixels.</summary>
    public const float SmallestSize = 30;

    /// <summary>The thickness of the usual outline, as a share of the font size.</summary>
    public const float InkOutline = 0.11f;

    private const float ShrinkStep = 2;

    /// <summary>How far the outline is repeated below the letters, as a share of the font size.</summary>
    private const float OutlineDrop = 0.07f;

    /// <summary>Canvas pixels by which rounding may make a text seem too large.</summary>
    private const float Slack = 0.5f;

    private string text = "";
    private Func<string>? source;
    private Locale? sourceLocale;
    private TextBlock? block;

    /// <summary>Setting it ends any binding made by <see cref="Localize(Func{string})"/>.</summary>
    public string Text
    {
        get
        {
            FollowLocale();
            return text;
        }
        set
        {
            source = null;
            Change(ref text, value);
        }
    }

    /// <summary>The text as a player reads it, without tags and pictures.</summary>
    public string PlainText =>
        string.Concat(Block.Pieces.Where(piece => piece.Sprite is null).Select(piece => piece.Character)).Trim();

    /// <summary>Setting it also sets <see cref="Material"/> to the font's own.</summary>
    public FontAsset Font
    {
        get;
        set
        {
            Material = value.Material;
            Change(ref field, value);
        }
    } = FontAsset.Default;

    public FontMaterial Material { get; set; } = FontMaterial.Regular;

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 44;

    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    } = true;

    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>As a share of the font size; 0 for none.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Screen.Ink;

    /// <summary>Whether the rectangle takes the width of the text, up to <see cref="MaxWidth"/>.</summary>
    public bool FitsWidth
    {
        get;
        set => Change(ref field, value);
    }

    public float MaxWidth
    {
        get;
        set => Change(ref field, value);
    } = Screen.Width;

    /// <summary>Whether the rectangle takes the height of the text, which then wraps rather than shrinks.</summary>
    public bool FitsHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The font size after shrinking.</summary>
    public float ShownSize => Block.FontSize;

    /// <summary>Whether the text is too much for its rectangle even at the smallest size.</summary>
    public bool Overflows => !Fits(Block);

    /// <summary>
    /// Where the letters lie in its rectangle: as wide as the longest line, and as tall as the lines (one line as tall as
    /// the font size).
    /// </summary>
    public Rect InkArea
    {
        get
        {
            var (lines, area, shares) = (Block, Rect.Area, Alignment.Shares());
            float width = lines.Lines.Count == 0 ? 0 : lines.Lines.Max(line => line.Width);
            float height = lines.Lines.Count > 1 ? lines.Height : lines.FontSize;
            float top = area.Max.Y - (area.Height - lines.Height) * shares.Y;
            var middle = new Vector2(area.X + (area.Width - width) * shares.X + width / 2, top - lines.Height / 2);
            return new Rect(middle - new Vector2(width, height) / 2, new(width, height));
        }
    }

    private TextBlock Block
    {
        get
        {
            FollowLocale();
            return block ??= Typeset();
        }
    }

    private bool SetsWidth => FitsWidth && !Rect.IsSizedByLayout(Axis.X);

    private bool SetsHeight => FitsHeight && !Rect.IsSizedByLayout(Axis.Y);

    private float RoomWidth => (SetsWidth ? MaxWidth : Rect.Width) + Slack;

    /// <summary>Shows a text with its placeholders filled, now and after each change of locale.</summary>
    public void Localize(LocalizedText key, params object?[] arguments) =>
        Localize(() => arguments.Length == 0 ? key.Value : key.Format(arguments));

    /// <summary>Shows what <paramref name="compose"/> answers, now and after each change of locale.</summary>
    public void Localize(Func<string> compose)
    {
        (source, sourceLocale) = (compose, null);
        FollowLocale();
    }

    internal override void OnAttached()
    {
        base.OnAttached();
        Refit();
    }

    protected internal override void OnResized() => Refit();

    protected internal override void Draw(Painter painter)
    {
        if (Outline > 0)
        {
            DrawLines(painter, Outline * Material.OutlineScale, OutlineDrop * Material.DropScale);
            DrawLines(painter, Outline * Material.OutlineScale, drop: 0);
        }
        DrawLines(painter, outline: 0, drop: 0);
    }

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        var from = (Label)original;
        Text = from.Text;
        (source, sourceLocale) = (from.source, from.sourceLocale);
    }

    protected override void OnEnabled()
    {
        Locales.Changed += OnLocaleChanged;
        FollowLocale();
    }

    protected override void OnDisabled() => Locales.Changed -= OnLocaleChanged;

    private void OnLocaleChanged(Locale locale) => FollowLocale();

    private void FollowLocale()
    {
        if (source is null || sourceLocale == Locales.Selected)
            return;

        sourceLocale = Locales.Selected;
        Change(ref text, source());
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Refit();
    }

    private void Refit()
    {
        block = null;
        if (!IsAttached)
            return;

        if (SetsWidth)
            Rect.Width = MathF.Ceiling(Block.Width);
        if (SetsHeight)
            Rect.Height = MathF.Ceiling(Block.Height);
    }

    private TextBlock Typeset()
    {
        var pieces = RichText.Parse(text);
        for (float size = FontSize; ; size -= ShrinkStep)
        {
            var attempt = new TextBlock(
                pieces,
                Font.Face,
                MathF.Max(size, SmallestSize),
                Wraps ? RoomWidth : float.MaxValue
            );
            if (size <= SmallestSize || Fits(attempt))
                return attempt;
        }
    }

    private bool Fits(TextBlock attempt)
    {
        // A single line needs no room between lines.
        float height = attempt.Lines.Count > 1 ? attempt.Height : attempt.FontSize;
        return attempt.Width <= RoomWidth && (SetsHeight || height <= Rect.Height + Slack);
    }

    private void DrawLines(Painter painter, float outline, float drop)
    {
        var (lines, area, shares) = (Block, Rect.Area, Alignment.Shares());
        float pitch = TextBlock.LinePitch * lines.FontSize;
        float top = area.Max.Y - (area.Height - lines.Height) * shares.Y;
        float baseline = top - (pitch + Font.Face.CapHeight * lines.FontSize) / 2 - drop * lines.FontSize;
        foreach (var (start, end, width) in lines.Lines)
        {
            var pen = new Vector2(area.X + (area.Width - width) * shares.X, baseline);
            for (int i = start; i < end; i++)
            {
                DrawPiece(painter, lines.Pieces[i], pen, lines.SizeOf(lines.Pieces[i]), outline);
                pen.X += lines.Advance(i);
            }
            baseline -= pitch;
        }
    }

    private void DrawPiece(Painter painter, TextPiece piece, Vector2 pen, float size, float outline)
    {
        if (piece.Sprite is null)
        {
            var color = outline > 0 ? OutlineColor : piece.Color ?? Color;
            painter.Glyph(Font.Face, piece.Character, pen, size, color.WithAlpha(Color.A), outline);
        }
        else if (outline == 0)
        {
            float side = TextBlock.PictureSize * size;
            var corner = pen + new Vector2(0, (Font.Face.CapHeight * size - side) / 2);
            painter.Picture(piece.Sprite, new Rect(corner, new(side)), Color.White.WithAlpha(Color.A));
        }
    }
}
