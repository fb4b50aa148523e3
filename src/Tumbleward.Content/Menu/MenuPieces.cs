using Tumbleward.Content.Theme;
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Screens.MainMenu;

namespace Tumbleward.Content.Menu;

/// <summary>The small things that features put on the menu's tabs and side columns.</summary>
public static class MenuPieces
{
    public const float SideButtonSize = 140;

    public static SceneObject TabDot(this MainMenuNavigationBarButton tab) =>
        tab.NotificationDot().At(62, 56).Hidden().SceneObject;

    /// <summary>A small picture at the tab's upper left that says what there is to do.</summary>
    public static SceneObject TabHint(this MainMenuNavigationBarButton tab, Sprite icon) =>
        tab.Icon(icon, 64).Named("Hint").At(-64, 60).Bobbing(6, seconds: 1).Hidden().SceneObject;

    /// <summary>A hand that points down at the tab, switched off.</summary>
    public static Tutorial TabTutorial(this MainMenuNavigationBarButton tab, string id) =>
        tab.PointingHand().Turned(180).At(0, 70).Hidden().SceneObject.Add(new Tutorial { Id = id });

    /// <summary>
    /// A feature's button in a side column, inside an entry of its own, which is its parent. A feature that has not begun
    /// switches the button off and takes the entry out of the layout.
    /// </summary>
    public static IconButton SideButton(
        this LinearLayout column,
        Sprite icon,
        LocalizedText caption,
        Color? color = null
    )
    {
        var entry = column.Group("SideButton").Size(SideButtonSize, SideButtonSize + 22);
        var button = entry.IconButton(color ?? Palette.Neutral, icon).Size(SideButtonSize).Top();
        button.Text(caption, TextSize.Small).Named("Caption").StretchWidth(-14).Bottom(-22);
        return button;
    }
}
