/*
 * Draws one notched path twice over the same area, first filled in the piece's colour, then
 * outlined in ink.
 */
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Content.Theme;

/// <summary>The notched left end of a ribbon.</summary>
internal sealed class RibbonTail : Graphic
{
    private static readonly Sprite Cloth = Shape("fill='#fff'");
    private static readonly Sprite Hem = Shape("fill='none' stroke='#fff' stroke-width='8' stroke-linejoin='round'");

    protected override void Draw(Painter painter)
    {
        painter.Picture(Cloth, Rect.Area, Color);
        // Only the alpha comes from Color, so the hem fades with the cloth but stays ink.
        painter.Picture(Hem, Rect.Area, Palette.Ink.WithAlpha(Color.A));
    }

    /// <summary>
    /// The path keeps 6 units from the box's edges, as the hem's stroke reaches 4 beyond it.
    /// </summary>
    private static Sprite Shape(string paint) =>
        Sprite.FromSvg(
            $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 140 128'><path d='M6 6H134V122H6L40 64z' {paint}/></svg>"
        );
}
