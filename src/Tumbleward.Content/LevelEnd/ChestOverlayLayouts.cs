/*
 * Builds the scene trees of two offers, a pet to adopt and a chest's loot to double, and wires
 * their buttons to the overlay components that run them. Both start with the shared backdrop from
 * Showcase and end by adding the overlay component, whose initializer creates the remaining
 * widgets and keeps references to them. Reward videos report through RewardVideoDone, while plain
 * clicks go to a handler on the owner type that the lambda names.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Content.Videos;
using Tumbleward.Engine.Localization;
using Tumbleward.Interface.LevelEnd;
using Tumbleward.Progression.Pets;
using static Tumbleward.Infrastructure.Settings.RVLimitationVars;

namespace Tumbleward.Content.LevelEnd;

/// <summary>The overlays that offer what a chest held.</summary>
public static class ChestOverlayLayouts
{
    public static Template<PetAdoptOverlay> PetAdoption =>
        Template.Of(root =>
        {
            Showcase(root, "PetAdopt.Title");
            var nest = root.Group("Nest").Size(500);
            nest.Icon("pets/egg_cracked", 500).Pivoted(0.5f, 0.1f).Swaying(6, seconds: 0.7f);
            var bubble = nest.Disc(Palette.Paper, 260).At(290, 260).Appearing(0.3f).Bobbing();
            nest.Disc(Palette.Paper, 56).At(196, 96).Appearing(0.2f);
            root.Text("PetAdopt.Pitch").Size(700, 130).AtY(-340);

            var adopt = root.VideoButton("PetAdopt.Adopt", RVScenario.MiscPets, "Placement_RV_Pet_Adopt")
                .Size(600, 156)
                .Bottom(380)
                .Pulsing();
            // The overlay joins the root only further down, so its handler cannot be bound here.
            // The lambda looks the owner up when the video reports back, and it passes on a
            // failure as well as a success.
            adopt.RewardVideoDone.Add(success => adopt.Owner<PetAdoptOverlay>().RewardVideoDoneHandler(success));
            return root.Add(
                new PetAdoptOverlay
                {
                    AnalyticsId = "pet_adopt",
                    Egg = nest.SceneObject,
                    PetPortraitSprite = bubble.Icon(side: 200),
                    UnlockButton = adopt,
                    NoThanksButton = NoThanks(root, (PetAdoptOverlay it) => it.NoThanksClickedHandler()),
                    PetIdleSprite = root.Icon(side: 500).Named("Pet").Appearing(),
                }
            );
        });

    public static Template<ChestOverlay> ChestChoice =>
        Template.Of(root =>
        {
            Showcase(root, "ChestChoice.Title");
            root.Icon("chests/gold_open", 520).Appearing().Bobbing();
            // The collect button below has the same Bottom(380) and height as this one, so the two
            // cover each other whenever both are visible.
            var twice = root.VideoButton(
                    "LevelEnd.Double",
                    RVScenario.RewardsDoubleReward,
                    "Placement_RV_Double_Reward"
                )
                .Size(640, 156)
                .Bottom(380);
            twice.RewardVideoDone.Add(success => twice.Owner<ChestOverlay>().DoubleRvDone(success));
            return root.Add(
                new ChestOverlay
                {
                    AnalyticsId = "chest",
                    DoubleRvButton = twice,
                    GetLootButton = root.Button(
                            Palette.Go,
                            "LevelEnd.Collect",
                            (ChestOverlay it) => it.GetLootClickedHandler()
                        )
                        .Size(560, 156)
                        .Bottom(380),
                    NoThanksButton = NoThanks(root, (ChestOverlay it) => it.NoThanksClickedHandler()),
                }
            );
        });

    private static void Showcase(SceneObject root, LocalizedText title)
    {
        root.Stretch().Dimmer();
        root.Sunburst(1000).Appearing();
        root.Ribbon(title).Top(280).Appearing();
    }

    /// <summary>
    /// A height of 124 at Bottom(240) puts the top edge at 364, which leaves a gap of 16 under the
    /// main button at 380. A taller button here would run into it.
    /// </summary>
    private static TextButton NoThanks<TOwner>(SceneObject root, Action<TOwner> onClick)
        where TOwner : class => root.Button(Palette.Slate, "LevelEnd.NoThanks", onClick).Size(440, 124).Bottom(240);
}
