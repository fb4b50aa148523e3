/*
 * Lays out the menu's bottom bar and animates its tabs. The constructor makes the background, the
 * row and the message for locked tabs; Add then appends one tab per call, from left to right, and
 * Finish puts the navigation component on the row with the list that Add filled. Call Finish once,
 * after the last Add. Each tab has its own animator, which moves it between two poses through a
 * single number, its rise from 0 to 1.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Rendering;
using Tumbleward.Interface.Labels;
using Tumbleward.Interface.Navigation;
using Tumbleward.Screens.MainMenu;
using static Tumbleward.Screens.MainMenu.MainMenuNavigationBarButton;

namespace Tumbleward.Content.Menu;

/// <summary>Builds the menu's tabs from left to right. The one that is on widens, rises and shows its name.</summary>
public sealed class TabBar
{
    private const float RiseSeconds = 0.16f;
    private const float ActiveWidthShare = 1.45f;

    private readonly LinearLayout row;
    private readonly List<MainMenuNavigationBarButton> tabs = [];

    public TabBar(SceneObject menu)
    {
        var bar = menu.Group("Tabs").Height(MenuLayout.FooterHeight).Bottom();
        // Reaches 20 past the left, right and bottom edges so that the outline there falls outside
        // the bar and only the top line shows.
        bar.Well().Rounded(0).Outlined(Surfaces.BoldLine).Inset(left: -20, right: -20, bottom: -20).BlocksPointer =
            true;
        row = bar.Row(gap: 0).Stretch();
        row.StretchesItems = true;
        Message = AddMessage(menu);
    }

    /// <summary>Where a locked tab says so.</summary>
    public MessageOnScreen Message { get; }

    public MainMenuNavigationBarButton Add(MainPanelPage.PageID page, Sprite icon)
    {
        // The tab has no width of its own; it comes from its Flex share, which Raise changes.
        var tab = row.Group($"{page}Tab").Size(0).Flex();
        var face = tab.Tile(Palette.Neutral)
            .Rounded(40)
            .Outlined(Surfaces.BoldLine)
            .Inset(left: 4, top: -44, right: 4, bottom: -40);
        var picture = tab.Group("Picture").Size(124);
        var caption = tab.Text($"Menu.Tab.{page}", 44).StretchWidth(22).Bottom(16);
        var (inactive, active) = (Pose(InactiveState, 0), Pose(ActiveState, 1));
        tabs.Add(
            tab.SceneObject.Add(
                new MainMenuNavigationBarButton
                {
                    PageID = page,
                    GreysOut = false,
                    Icon = picture.Icon(icon).Stretch(),
                    LockedIcon = picture.Icon("icons/lock", 92).Tinted(Palette.Locked).Hidden(),
                    Animator = tab.SceneObject.Add(
                        new Animator(inactive) { Unscaled = true }.While(IsOnParameter, active, RiseSeconds)
                    ),
                }
            )
        );
        // Puts the tab in the resting pose at once, since the face and caption are created opaque
        // or not without regard to it.
        Raise(0);
        return tabs[^1];

        // The animator reads the present rise back from the face's alpha, so Raise must go on
        // storing rise there unchanged; otherwise a blend would start from a wrong value.
        Clip Pose(string name, float rise) => new Clip(name, RiseSeconds).Number(() => face.Color.A, Raise, (0, rise));

        // Applies one rise to every part of the tab. At 0.5 the flex is 1.225, the picture stands
        // 22 higher at 1.1 times its size, and face and caption are half visible.
        void Raise(float rise)
        {
            tab.Flex = float.Lerp(1, ActiveWidthShare, rise);
            face.Color = face.Color.WithAlpha(rise);
            caption.Color = caption.Color.WithAlpha(rise);
            picture.AnchoredPosition = new(0, 44 * rise);
            picture.SceneObject.LocalScale = new(1 + 0.2f * rise);
        }
    }

    public MainMenuNavigationBar Finish() => row.SceneObject.Add(new MainMenuNavigationBar { Buttons = tabs });

    /// <summary>
    /// The badge starts hidden, and the tween switches it off again once its 1.3-second slide ends.
    /// Whoever plays the tween has to make the badge visible first or have the component do so.
    /// </summary>
    private static MessageOnScreen AddMessage(SceneObject menu)
    {
        var place = menu.Group("Message").Size(0).Bottom(MenuLayout.FooterHeight + 50);
        var badge = place.Badge().Height(92).Appearing().Hidden();
        badge.Caption.Height(76).FontSize = TextSize.Large;
        var rise = badge.SceneObject.Add(
            new TweenPlayer(() =>
                badge.Rect.SlideTo(new(0, 24), 1.3f).Unscaled().OnComplete(() => badge.SetActive(false))
            )
        );
        return place.SceneObject.Add(new MessageOnScreen { TweenAnimation = rise, MessageLabel = badge.Caption });
    }
}
