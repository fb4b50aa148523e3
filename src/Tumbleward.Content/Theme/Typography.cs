using Tumbleward.Engine.Localization;
using Tumbleward.Infrastructure.Fonts;

namespace Tumbleward.Content.Theme;

/// <summary>
/// Texts. Each takes a text key, or none when the rules fill it in. It is as large as its words until it is given a
/// width, inside which it shrinks.
/// </summary>
public static class Typography
{
    private const float WidestLine = 1000;
    private const float LineHeight = 1.25f;

    /// <summary>Gives rich text the pictures that it knows by another name than their file's.</summary>
    public static void NameInlineSprites()
    {
        InlineSprites.Register("rv", "icons/video");
        InlineSprites.Register("hero_xp", "heroes/unknown/xp");
    }

    /// <summary>White with an ink outline, for use on any colour.</summary>
    public static Label Text(this ISceneNode parent, LocalizedText text = default, float size = TextSize.Normal)
    {
        var label = new Label
        {
            FontSize = size,
            Outline = Label.InkOutline,
            MaxWidth = WidestLine,
            FitsWidth = true,
        };
        parent.Piece(text.Key ?? "Text", label).Height(size * LineHeight);
        label.SceneObject.Add(new LocalizationFontUpdater { FontsContainer = Lettering.ByLocale });
        if (!text.IsEmpty)
            label.Localize(text);
        return label;
    }

    public static Label Heading(this ISceneNode parent, LocalizedText text = default) =>
        parent.Text(text, TextSize.Heading).InFont(Lettering.BigOutline);

    /// <summary>One line of ink, for use on paper.</summary>
    public static Label InkText(this ISceneNode parent, LocalizedText text = default, float size = TextSize.Normal) =>
        parent.Text(text, size).Plain(Palette.Ink);

    /// <summary>Running text on paper. It wraps at its width and grows downward, unless it is given a height too.</summary>
    public static Label BodyText(this ISceneNode parent, LocalizedText text = default, float size = TextSize.Body) =>
        parent.Text(text, size).Plain(Palette.SoftInk).Wrapping();

    /// <summary>Words that are the same in every language, such as a number.</summary>
    public static Label Saying(this Label label, string words) => label.With(it => it.Text = words);

    /// <summary>In one of the cuts of <see cref="Lettering"/>.</summary>
    public static Label InFont(this Label label, FontAsset font) => label.With(it => it.Font = font);

    public static Label Aligned(this Label label, Alignment alignment) => label.With(it => it.Alignment = alignment);

    /// <summary>In this colour, without an outline.</summary>
    public static Label Plain(this Label label, Color color) => label.Tinted(color).With(it => it.Outline = 0);

    /// <summary>It grows by lines rather than shrinking.</summary>
    public static Label Wrapping(this Label label) => label.With(it => it.FitsHeight = true);

    /// <summary>It stays as wide as its words, as a row wants, but shrinks rather than pass this width.</summary>
    public static Label AtMost(this Label label, float width) => label.With(it => it.MaxWidth = width);
}
