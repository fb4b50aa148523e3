/*
 * Builds the templates of three menu popups, each with a title, a picture, a list of points and
 * one button that dismisses it. Each template opens the popup on its root, lets Explain fill the
 * upper body, pins the button to the bottom and adds the screen's component last. The survival and
 * cursed notices send the tap to a method of their component, while the converted-save notice
 * relies on the button's own Closes and hands its component the dimmer and the box.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;
using Tumbleward.Screens.Fight;
using Tumbleward.Screens.Intro;

namespace Tumbleward.Content.Menu;

/// <summary>The popups with which the menu explains something once.</summary>
public static class MenuNotices
{
    public static Template<OnboardingSurvival> Survival =>
        Template.Of(root =>
        {
            var popup = root.Popup("Survival.Title", height: 1240, color: Palette.Danger).Appearing();
            Explain(
                popup,
                "worlds/colosseum/island",
                ("icons/clock", "Survival.Waves"),
                ("chests/gold", "Survival.Chest"),
                ("currencies/ticket", "Survival.Price")
            );
            // The button is made before the component exists, so the handler names its owner by
            // type and receives it as an argument instead of capturing it.
            popup.Body.Button(Palette.Go, "Menu.GotIt", (OnboardingSurvival notice) => notice.OnHideClicked()).Bottom();
            return root.Add(new OnboardingSurvival { Fade = root.Fader() });
        });

    public static Template<CursedModeOnboardingOverlay> CursedMode =>
        Template.Of(root =>
        {
            var popup = root.Popup("Cursed.Title", height: 1240, color: Palette.Premium).Appearing();
            Explain(
                popup,
                "monsters/cursed_ghost",
                ("icons/cursed", "Cursed.Replay"),
                ("chests/gold", "Cursed.Chest"),
                ("currencies/ticket", "Cursed.Price")
            );
            popup
                .Body.Button(
                    Palette.Go,
                    "Menu.GotIt",
                    (CursedModeOnboardingOverlay notice) => notice.OnContinueButtonClicked()
                )
                .Bottom();
            return root.Add(new CursedModeOnboardingOverlay { Fade = root.Fader() });
        });

    public static Template<RetroCompatibilityOverlay> ConvertedSave =>
        Template.Of(root =>
        {
            var popup = root.Popup("ConvertedSave.Title", height: 1100);
            Explain(
                popup,
                "icons/heroes",
                ("icons/arrow_up", "ConvertedSave.Levels"),
                ("icons/check", "ConvertedSave.Kept")
            );
            popup.Body.Button(Palette.Go, "Menu.GotIt").Closes().Bottom();
            return root.Add(new RetroCompatibilityOverlay { Background = popup.Dimmer, Popup = popup.Rect });
        });

    /// <summary>
    /// The list starts at 420, just below the 400-high picture stage, and a row takes 128 plus a
    /// gap of 14. Three points end at 420 + 412 = 832 and two at 690, so another point calls for
    /// about 142 more popup height.
    /// </summary>
    private static void Explain(Popup popup, Sprite picture, params (Sprite Icon, LocalizedText Text)[] points)
    {
        var stage = popup.Body.Group("Picture").Height(400).Top();
        stage.Sunburst(470);
        stage.Icon(picture, 340).Bobbing();
        var list = popup.Body.Column(gap: 14, Alignment.Top, stretch: true).StretchWidth().Top(420);
        foreach (var (icon, text) in points)
        {
            var row = list.Patch(Palette.PaperShade).Height(128);
            row.Icon(icon, 96).Left(18);
            // Starts at 136 because the icon ends at 18 + 96 = 114.
            row.BodyText(text).Inset(left: 136, top: 6, right: 18, bottom: 6).Aligned(Alignment.Left);
        }
    }
}
