using System.Collections.Concurrent;
using System.Globalization;

namespace Tumbleward.Engine.Rendering;

/// <summary>A round-ended bar in the world, filled from the left in its colour, in an outlined well.</summary>
/// <remarks>
/// A bar is drawn over every wounded monster, so it is made of few triangles: each of its parts is a picture baked at
/// the bar's own proportions, the frame one quad, the fill and its shine two each (the left part as far as the fill
/// reaches, then the round right end). The colours stay tints, so a bar's colour may change from frame to frame.
/// A baked bar is one quad of a picture of all of it (see <see cref="IsBaked"/>).
/// </remarks>
public sealed class BarRenderer : FlatRenderer
{
    private const float PillHeight = 64;

    /// <summary>
    /// The steps that a baked bar's fill is rounded to: a crowd's bar, about 57 window pixels wide at 540 by 960, then
    /// fills to within 0.2 of a pixel of where it would.
    /// </summary>
    private const int FillSteps = 128;

    /// <summary>A baked bar's pictures by their look: empty, then at each step of the fill.</summary>
    private static readonly ConcurrentDictionary<BarLook, Sprite?[]> Baked = new();

    private (Vector2 Size, float Outline, Color Well, Sprite Frame, Sprite Fill, Sprite Shine)? pictures;
    private (BarLook Look, Sprite?[] Steps)? baked;

    /// <summary>Of the well, in the object's units.</summary>
    public required Vector2 Size { get; set; }
    public required Color WellColor { get; set; }

    /// <summary>0 to 1.</summary>
    public float Fill { get; set; } = 1;
    public float OutlineWidth { get; set; } = 0.04f;

    /// <summary>
    /// Whether the bar is drawn as one quad of a picture of all of it, its colours baked in and its fill rounded to one
    /// of <see cref="FillSteps"/> steps, in place of five quads: for the bars drawn by the hundred in a crowd, whose
    /// colours are few. A software renderer pays more for a triangle than for its pixels. In a crowded battle at 540
    /// by 960, the 104 bars took 1,043 of the frame's 4,460 triangles in parts, and baked the frame has 3,658; the
    /// frame's thread took 8.2 ms of processor time a frame against 8.9 on average, less in six of nine pairs, on a
    /// machine 16 to 46 of 15 busy, and 9.4 against 10.3, less in all of seven pairs, 13 to 35 busy; the frames' own
    /// times varied too much to tell. Baked, the fill's long edges are smoothed as the rest of the picture is, where a
    /// part's quad cut them off at whole pixels: the pixels along them come out a little darker or lighter: in a
    /// picture of a battle, up to 3,800 of them, up to half of them by over an eighth.
    /// </summary>
    public bool IsBaked { get; init; }

    protected override void DrawFlat(DrawList list)
    {
        var well = new Rect(-Size / 2, Size);
        if (IsBaked)
        {
            list.DrawSprite(BakedPicture(), well.Grown(OutlineWidth), Color.White);
            return;
        }

        var (frame, fill, shine) = Pictures();
        list.DrawSprite(frame, well.Grown(OutlineWidth), Color.White);
        if (Fill <= 0)
            return;

        var filled = well with { Width = Calc.Lerp(Size.Y, Size.X, Fill) };
        var shone = new Rect(filled.X + 0.4f * Size.Y, 0.12f * Size.Y, filled.Width - 0.8f * Size.Y, 0.2f * Size.Y);
        list.DrawCutShort(fill, filled, PillHeight / 2, Color);
        list.DrawCutShort(shine, shone, PillHeight / 2, Color.Lighter(0.5f));
    }

    /// <summary>The picture of the whole bar at its fill, made the first time that any bar of its look is drawn so.</summary>
    /// <remarks>
    /// It is made in the frame that first draws it (<see cref="Sprite.IsMadeAtOnce"/>), which waits for it: one at 86
    /// by 32 pixels takes about 0.1 ms to raster on a machine of 2.0 GHz. Few fills are new in any one frame. In ten
    /// minutes of the campaign, 87 of its 32,279 frames made one and none made more, the making taking 0.5 ms in the
    /// middle of them and over 1.6 in the slowest tenth, on a machine 25 to 30 of 15 busy; in a crowded battle, 27
    /// came in its first frame beside 75 letters and 40 other pictures, and at most 5 in any frame after it. Making
    /// all of a look's fills ahead would take 130 pictures, about 1.5 MB of the atlas at that size, for each size and
    /// colour of bar met, most of them never drawn, to spare those frames a millisecond or less.
    /// </remarks>
    private Sprite BakedPicture()
    {
        var look = new BarLook(Size, OutlineWidth, WellColor, Color);
        if (baked is not { } known || known.Look != look)
            baked = known = (look, Baked.GetOrAdd(look, static _ => new Sprite?[FillSteps + 2]));

        int step = Fill > 0 ? Calc.RoundToInt(Calc.Clamp01(Fill) * FillSteps) : -1;
        ref var picture = ref known.Steps[step + 1];
        return picture ??= new BarPicture(look, step >= 0 ? step / (float)FillSteps : null);
    }

    private (Sprite Frame, Sprite Fill, Sprite Shine) Pictures()
    {
        if (pictures is not { } known || (known.Size, known.Outline, known.Well) != (Size, OutlineWidth, WellColor))
        {
            var outlined = Size + new Vector2(2 * OutlineWidth);
            float shineWidth = Size.X - 0.8f * Size.Y;
            pictures = known = (
                Size,
                OutlineWidth,
                WellColor,
                Framed(outlined.X / outlined.Y, OutlineWidth / Size.Y, WellColor),
                Pill(Size.X / Size.Y),
                Pill(shineWidth / (0.2f * Size.Y))
            );
        }
        return (known.Frame, known.Fill, known.Shine);
    }

    /// <summary>A white pill of this width over its height, to be tinted.</summary>
    private static Sprite Pill(float aspect)
    {
        float width = PillHeight * aspect;
        return Sprite.FromSvg(
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Number(width)} {PillHeight}">"""
                + $"""<rect width="{Number(width)}" height="{PillHeight}" rx="{PillHeight / 2}" fill="#fff"/></svg>"""
        );
    }

    /// <summary>The ink outline with the well inside it, as one picture.</summary>
    /// <param name="aspect">The outlined bar's width over its height.</param>
    /// <param name="outline">The outline's width over the well's height.</param>
    private static Sprite Framed(float aspect, float outline, Color well)
    {
        float width = PillHeight * aspect;
        float inset = PillHeight * outline / (1 + 2 * outline);
        return Sprite.FromSvg(
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Number(width)} {PillHeight}">"""
                + $"""<rect width="{Number(width)}" height="{PillHeight}" rx="{PillHeight / 2}" fill="#{Screen.Ink.ToHex()}"/>"""
                + $"""<rect x="{Number(inset)}" y="{Number(inset)}" width="{Number(width - 2 * inset)}" """
                + $"""height="{Number(PillHeight - 2 * inset)}" rx="{Number(PillHeight / 2 - inset)}" """
                + $"""fill="#{well.ToHex()}" fill-opacity="{Number(well.A)}"/></svg>"""
        );
    }

    private static string Number(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
