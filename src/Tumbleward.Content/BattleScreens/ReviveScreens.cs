/*
 * Builds the two revive overlays, standard and survival, from one shared layout. They differ in
 * wording, ribbon colour and component type; AddOffer makes everything visible and returns the two
 * buttons that each component needs.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Content.Videos;
using Tumbleward.Engine.Localization;
using Tumbleward.Interface.Revival;
using Tumbleward.Interface.VideoButtons;
using static Tumbleward.Infrastructure.Settings.RVLimitationVars;

namespace Tumbleward.Content.BattleScreens;

/// <summary>The angel's offer to a fallen castle.</summary>
public static class ReviveScreens
{
    public static Template<ReviveOverlay> Standard =>
        Template.Of(root =>
        {
            var (revive, decline) = AddOffer(root, "Revive.Title", "Revive.Text", Palette.Danger);
            return root.Add(new ReviveOverlay { ReviveButton = revive, NoThanksButton = decline });
        });

    public static Template<ReviveOverlaySurvival> Survival =>
        Template.Of(root =>
        {
            var (revive, decline) = AddOffer(root, "Revive.Survival.Title", "Revive.Survival.Text", Palette.Premium);
            return root.Add(new ReviveOverlaySurvival { ReviveButton = revive, NoThanksButton = decline });
        });

    /// <summary>
    /// The parts appear in turn: ribbon and rays at once, the angel after 0.1 s, the text at 0.15
    /// s, the video button at 0.2 s and the refusal last at 0.3 s. The stack runs downwards from
    /// the centre at -240, -460 and -650, so a taller panel or button means moving those below it.
    /// Only the accepting button pulses.
    /// </summary>
    private static (ZentorAdsRvButtonBase Revive, Button Decline) AddOffer(
        SceneObject root,
        LocalizedText title,
        LocalizedText text,
        Color color
    )
    {
        root.Stretch().Dimmer();
        root.Sunburst(1100).AtY(200).Appearing();
        root.Icon("battle/revive_angel", 620).AtY(200).Bobbing(20).Appearing(0.1f);
        root.Ribbon(title, color).Top(230).Appearing();
        root.Panel().Rounded(36).Size(820, 170).AtY(-240).Appearing(0.15f).InkText(text).Stretch(24);
        return (
            root.VideoButton("Revive.Accept", RVScenario.InGameRevive, "Placement_RV_Revive")
                .Size(600, 160)
                .AtY(-460)
                .Appearing(0.2f)
                .Pulsing(),
            root.Button(Palette.Slate, "Revive.Decline").Size(440, 120).AtY(-650).Appearing(0.3f)
        );
    }
}
