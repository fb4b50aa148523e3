/*
 * Builds the daily popup with its calendar and missions pages, and the menu button with its
 * notification dot. Build creates both pages hidden, lets CalendarLayout and MissionsLayout fill
 * them, and then joins them to the tab bar. From there on, an activated tab calls ShowPage on the
 * popup. Pages and tabs are both marked with a DailyFeatures value, so each page needs a tab with
 * the same one.
 */
using Tumbleward.Content.Menu;
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Rendering;
using Tumbleward.Live.Dailies;
using Tumbleward.Screens.Dailies;

namespace Tumbleward.Content.Dailies;

/// <summary>The daily popup with its two tabs, and the menu's button for it.</summary>
public static class DailyFeaturesLayout
{
    /// <summary>
    /// The pages end 20 above the tabs, at 120 + 20 = 140 from the bottom, so this height moves
    /// both.
    /// </summary>
    private const float TabHeight = 120;

    public static Template<UIDailyFeaturesPopup> Popup => Template.Of(Build);

    public static void AddButton(LinearLayout column)
    {
        var button = column.SideButton("icons/calendar", "DailyFeatures.Button");
        // The handler is static, so the click does not depend on the component added below.
        button.Clicked.Add(UIDailyFeaturesButton.OnButtonClick);
        // The component goes on the button's parent. Without a parent the whole call is skipped,
        // and the notification dot is not made either.
        button.SceneObject.Parent?.Add(
            new UIDailyFeaturesButton { Button = button, NotificationPip = button.NotificationDot().SceneObject }
        );
    }

    private static UIDailyFeaturesPopup Build(SceneObject root)
    {
        var popup = root.Popup(
            "DailyFeatures.Title",
            1000,
            1630,
            (UIDailyFeaturesPopup it) => it.OnCloseButtonClicked()
        );
        popup.AtY(-50);
        var calendar = Page(popup, DailyFeatures.DailyRewards);
        var missions = Page(popup, DailyFeatures.DailyMissions);
        CalendarLayout.Fill(calendar);
        MissionsLayout.Fill(missions);

        var panel = root.Add(
            new UIDailyFeaturesPopup
            {
                Background = popup.Dimmer,
                BackgroundOpacity = Palette.Dim.A,
                Popup = popup.Rect,
                Pages = [calendar, missions],
                NavigationBar = Tabs(popup),
            }
        );
        // Subscribed only now because the handler belongs to the panel, which takes the finished
        // bar when it is created.
        panel.NavigationBar.TabActivated.Add(panel.ShowPage);
        return panel;
    }

    /// <summary>
    /// The name of the enum value becomes the object's name and the analytics id:
    /// "DailyRewardsPage" and "DailyRewards". Renaming the value changes what analytics reports.
    /// </summary>
    private static DailyFeaturesPage Page(Popup popup, DailyFeatures id) =>
        popup
            .Body.Group($"{id}Page")
            .Inset(bottom: TabHeight + 20)
            .Hidden()
            .SceneObject.Add(new DailyFeaturesPage { Id = id, AnalyticsId = $"{id}" });

    private static DailyFeaturesNavigationBar Tabs(Popup popup)
    {
        var row = popup.Body.Row().StretchWidth().Height(TabHeight).Bottom();
        return row.SceneObject.Add(
            new DailyFeaturesNavigationBar
            {
                Buttons =
                [
                    Tab(row, DailyFeatures.DailyRewards, "icons/gift"),
                    Tab(row, DailyFeatures.DailyMissions, "icons/missions"),
                ],
            }
        );
    }

    private static DailyFeaturesNavigationBarButton Tab(LinearLayout row, DailyFeatures id, Sprite icon)
    {
        var face = row.TabFace($"{id}Tab").Height(TabHeight).Flex();
        // The text key also comes from the enum value, as in "DailyFeatures.DailyMissions", so a
        // new tab needs a text under its name.
        face.Text($"DailyFeatures.{id}", 52).Inset(124, 12, 24, 22);
        // Both icons are made at nearly the same spot, for the button to show one or the other.
        // The callback blends the face's colour: 0 gives Slate, 1 gives Neutral, and values
        // between them a mixture.
        var tab = face
            .SceneObject.Add(
                new DailyFeaturesNavigationBarButton
                {
                    PageID = id,
                    Icon = face.Icon(icon, 88).Left(30).AtY(5),
                    LockedIcon = face.Icon("icons/lock", 80).Left(34).AtY(5),
                }
            )
            .Showing(on => face.Color = Color.Lerp(Palette.Slate, Palette.Neutral, on));
        // Sits beside the tab button on the same object and links it to the dot.
        face.SceneObject.Add(
            new DailyFeaturesTab { Toggle = tab, NotificationPip = face.NotificationDot().SceneObject }
        );
        return tab;
    }
}
