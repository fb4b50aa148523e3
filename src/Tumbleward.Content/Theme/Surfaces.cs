using Tumbleward.Engine.Localization;
using Tumbleward.Foundation.Panels;

namespace Tumbleward.Content.Theme;

/// <summary>What the rest stands on. Panels, cards and wells cover their parent until they are given a size.</summary>
public static class Surfaces
{
    /// <summary>The thickness of the ink round large things, and round small ones.</summary>
    public const float BoldLine = 8;
    public const float FineLine = 6;

    private const float CardRim = 24;
    private const float CardLip = 16;

    /// <summary>A background that passes from one colour to another, and stops the pointer.</summary>
    public static GradientFill Backdrop(this ISceneNode parent, Color top, Color bottom) =>
        parent
            .Piece(
                "Backdrop",
                new GradientFill
                {
                    Top = top,
                    Bottom = bottom,
                    BlocksPointer = true,
                }
            )
            .Stretch()
            .Floating();

    public static GradientFill Sky(this ISceneNode parent) => parent.Backdrop(Palette.SkyTop, Palette.SkyBottom);

    /// <summary>Darkens the screen, stops the pointer and stills what it veils.</summary>
    public static Image Dimmer(this ISceneNode parent) =>
        parent
            .Piece("Dimmer", new Image { Color = Palette.Dim, BlocksPointer = true })
            .Stretch()
            .Floating()
            .With(it => it.SceneObject.Add(new Veil()));

    /// <summary>A flat rounded patch without an outline.</summary>
    public static Plate Patch(this ISceneNode parent, Color color, float radius = 24) =>
        parent.Piece("Patch", new Plate { Color = color, Radius = radius }).Stretch();

    /// <summary>An outlined sheet, of paper unless another colour is given.</summary>
    public static Plate Panel(this ISceneNode parent, Color? color = null) =>
        parent.Patch(color ?? Palette.Paper).Named("Panel").Outlined(FineLine);

    /// <summary>A dark hollow for slots and lists.</summary>
    public static Plate Well(this ISceneNode parent) => parent.Panel(Palette.Well).Named("Well");

    /// <summary>A thick coloured card with a lip and a shadow.</summary>
    public static Plate Card(this ISceneNode parent, Color color) =>
        parent
            .Piece(
                "Card",
                new Plate
                {
                    Color = color,
                    Radius = 40,
                    Outline = 9,
                    Lip = CardLip,
                    Shadow = 14,
                }
            )
            .Stretch();

    /// <summary>The paper set into a card, from <paramref name="top"/> below the card's upper edge down to its lip.</summary>
    public static Plate Inlay(this ISceneNode card, float top = CardRim) =>
        card.Panel().Inset(CardRim, top, CardRim, CardRim + CardLip);

    /// <summary>A small glossy block, as under a reward or a piece of gear.</summary>
    public static Plate Tile(this ISceneNode parent, Color color, float side = 160) =>
        parent
            .Piece(
                "Tile",
                new Plate
                {
                    Color = color,
                    Radius = 30,
                    Outline = FineLine,
                    Lip = 10,
                    Gloss = 0.14f,
                }
            )
            .Size(side);

    public static Plate Disc(this ISceneNode parent, Color color, float diameter) =>
        parent.Panel(color).Named("Disc").Rounded(Plate.Round).Size(diameter);

    /// <summary>A line round its parent, to mark it as chosen.</summary>
    public static Plate Highlight(this ISceneNode parent, Color? color = null) =>
        parent
            .Piece(
                "Highlight",
                new Plate
                {
                    Color = color ?? Palette.Gold,
                    Radius = 46,
                    Outline = 10,
                    IsHollow = true,
                }
            )
            .Stretch(-10)
            .Floating();

    public static Plate Divider(this ISceneNode parent) => parent.Patch(Palette.Shade, Plate.Round).Height(FineLine);

    public static T Rounded<T>(this T plate, float radius)
        where T : Plate => plate.With(it => it.Radius = radius);

    public static T Outlined<T>(this T plate, float thickness)
        where T : Plate => plate.With(it => it.Outline = thickness);

    /// <summary>A banner with folded tails. The width is that of its face; the tails add to it.</summary>
    public static Ribbon Ribbon(this ISceneNode parent, LocalizedText title = default, Color? color = null)
    {
        var frame = parent.Group("Ribbon").Size(736, 140);
        var tint = color ?? Palette.Danger;
        frame.Piece("Tail", new RibbonTail()).Tinted(Plate.ShadeOf(tint)).Left(-92).Width(140).StretchHeight(34, -20);
        frame
            .Piece("Tail", new RibbonTail())
            .Tinted(Plate.ShadeOf(tint))
            .Right(-92)
            .Width(140)
            .StretchHeight(34, -20)
            .Turned(180);
        var face = frame.Panel(tint).Outlined(BoldLine);
        return frame.SceneObject.Add(new Ribbon { Face = face, Title = face.Heading(title).Inset(30, 16, 30, 22) });
    }

    /// <summary>Makes a template's root a dimmed screen with a titled box, whose close button hides the panel.</summary>
    public static Popup Popup(
        this SceneObject root,
        LocalizedText title,
        float width = 920,
        float height = 1100,
        Color? color = null
    ) => root.Popup(title, width, height, (BasePanel panel) => panel.Hide(), color);

    /// <summary>A popup whose close button has a handler of its own.</summary>
    public static Popup Popup<TOwner>(
        this SceneObject root,
        LocalizedText title,
        float width,
        float height,
        Action<TOwner> onClose,
        Color? color = null
    )
        where TOwner : class
    {
        var dimmer = root.Stretch().Dimmer();
        var box = root.Card(color ?? Palette.Neutral).Named("Popup").Rounded(56).Size(width, height);
        box.BlocksPointer = true;
        var paper = box.Inlay(top: 100).Rounded(36);
        return box.SceneObject.Add(
            new Popup
            {
                Dimmer = dimmer,
                Paper = paper,
                Body = paper.Group("Body").Stretch(32),
                Title = box.Ribbon(title).Size(width - 380, 128).Top(-62).Title,
                CloseButton = box.CloseButton(onClose).Top(-34).Right(-30),
            }
        );
    }
}
