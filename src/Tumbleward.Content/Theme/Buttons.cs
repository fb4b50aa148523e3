using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.Navigation;

namespace Tumbleward.Content.Theme;

/// <summary>
/// Buttons, each with its tap sound. A handler names its owner by type, as <see cref="Wiring"/> explains; the forms
/// without one are for buttons that the rules listen to themselves.
/// </summary>
public static class Buttons
{
    private const float Lip = 12;
    private const float SideMargin = 26;

    /// <summary>A button with a caption, named after its text key.</summary>
    public static TextButton Button<TOwner>(
        this ISceneNode parent,
        Color color,
        LocalizedText caption,
        Action<TOwner> onClick
    )
        where TOwner : class => parent.Button(color, caption).OnClick(onClick);

    public static TextButton Button(this ISceneNode parent, Color color, LocalizedText caption = default)
    {
        var face = Face(parent, caption.Key ?? "Button", color).Size(420, 136);
        var label = face.Text(caption, TextSize.Large).Named("Caption").Inset(SideMargin, 14, SideMargin, 14 + Lip);
        return face.AsButton(new TextButton { Face = face, Caption = label });
    }

    /// <summary>A square button with a picture, named after it: "icons/pause" makes "pause".</summary>
    public static IconButton IconButton<TOwner>(
        this ISceneNode parent,
        Color color,
        Sprite icon,
        Action<TOwner> onClick
    )
        where TOwner : class => parent.IconButton(color, icon).OnClick(onClick);

    public static IconButton IconButton(this ISceneNode parent, Color color, Sprite icon)
    {
        var face = Face(parent, Path.GetFileName(icon.Id), color).Size(120);
        var picture = face.Icon(icon).Inset(16, 14, 16, 10 + Lip);
        return face.AsButton(new IconButton { Face = face, Icon = picture });
    }

    /// <summary>The cross of a popup, which the back key presses too.</summary>
    public static IconButton CloseButton<TOwner>(this ISceneNode parent, Action<TOwner> onClick)
        where TOwner : class => parent.IconButton(Palette.Danger, "icons/close", onClick).Size(108).AnswersBackKey();

    /// <summary>The arrow of a page, which the back key presses too.</summary>
    public static IconButton BackButton<TOwner>(this ISceneNode parent, Action<TOwner> onClick)
        where TOwner : class =>
        parent.IconButton(Palette.Neutral, "icons/back", onClick).Size(150, 120).AnswersBackKey();

    /// <summary>The back key presses the button, as for the battle's pause when nothing is open.</summary>
    public static T AnswersBackKey<T>(this T button, bool pauses = false)
        where T : Button
    {
        button.SceneObject.Add(new BackKeyTarget { Pauses = pauses });
        return button;
    }

    /// <summary>Makes any piece, such as a card or an icon, a button.</summary>
    public static Button AsButton<TOwner>(this ISceneNode piece, Action<TOwner> onClick)
        where TOwner : class => piece.AsButton().OnClick(onClick);

    public static Button AsButton(this ISceneNode piece) => piece.AsButton(new Button());

    /// <summary>Makes a piece a button of a kind that the rules define.</summary>
    public static T AsButton<T>(this ISceneNode piece, T button)
        where T : Button
    {
        piece.SceneObject.Add(button);
        piece.SceneObject.Add(new ButtonClickSoundPlayer());
        return button;
    }

    /// <summary>An unseen button that covers its parent, as for "tap to continue".</summary>
    public static Button TapArea<TOwner>(this ISceneNode parent, Action<TOwner> onClick)
        where TOwner : class => parent.TapArea().OnClick(onClick);

    public static Button TapArea(this ISceneNode parent) =>
        parent.Group("TapArea").Floating().AsButton(new Button { Reacts = false, GreysOut = false });

    /// <summary>Puts a picture to the left of the caption.</summary>
    public static TextButton WithIcon(this TextButton button, Sprite icon, float side = 84)
    {
        button.Icon(icon, side).Left(SideMargin).AtY(Lip / 2);
        button.Caption.StretchWidth(SideMargin + side + 8, SideMargin);
        return button;
    }

    /// <summary>Adds a lesser line under the caption, such as a price, and answers it. The button should be 160 high or more.</summary>
    public static Label Subcaption(this TextButton button, LocalizedText text = default, float size = 42)
    {
        button.Caption.StretchHeight(16, Lip + 18 + size);
        return button.Text(text, size).Named("Subcaption").StretchWidth(SideMargin).Bottom(Lip + 14);
    }

    private static Plate Face(ISceneNode parent, string name, Color color) =>
        parent.Piece(
            name,
            new Plate
            {
                Color = color,
                Radius = 36,
                Outline = Surfaces.BoldLine,
                Lip = Lip,
                Gloss = 0.2f,
                BlocksPointer = true,
            }
        );
}
