/*
 * Builds two HUD controls that are paid for by watching a video. The speed control keeps its offer
 * and its owned state in separate containers, and SpeedUpUI receives both along with the buttons,
 * the clock and the tutorial. The hero offer wraps one video button and its portrait. Both use the
 * same narrow button, whose height is its width plus a strip for the price.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Content.Videos;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Interface.Hud;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Interface.VideoButtons;
using static Tumbleward.Infrastructure.Settings.RVLimitationVars;

namespace Tumbleward.Content.BattleScreens;

/// <summary>What the HUD offers for a video: double speed, and one more hero.</summary>
internal static class HudOffers
{
    private const float Side = 120;
    private const float PriceHeight = 100;

    /// <summary>
    /// Clicks and video results are passed to SpeedUpUI through callbacks that take or look up the
    /// component when they run. They can therefore be wired here before the component is added at
    /// the end.
    /// </summary>
    public static SpeedUpUI SpeedUpControl(this ISceneNode parent)
    {
        var control = parent.Group("SpeedUp").Size(Side);

        var offer = control.Group("Offer");
        var free = offer
            .Button(Palette.Go)
            .Named("FreeSpeed")
            .Size(Side)
            .OnClick((SpeedUpUI ui) => ui.OnPurchaseForFreeButtonClicked());
        AddTimesTwo(free);
        free.Text("Hud.Free", TextSize.Body).AtMost(150).Bottom(-44);
        var video = offer
            .UprightVideoButton(RVScenario.MiscSpeedUp, "Placement_RV_SpeedUp", Side)
            .Named("VideoSpeed")
            .Top();
        // The button is 120 wide but 220 high, so the sign goes into a group of 120 at its top;
        // centred on the whole button, it would slip towards the price.
        AddTimesTwo(video.Group().Height(Side).Top());
        // Passes the result on whether or not the video succeeded, so OnPurchaseWithRvFinished has
        // to handle false too.
        video.RewardVideoDone.Add(success => video.Owner<SpeedUpUI>().OnPurchaseWithRvFinished(success));

        var owned = control.Group("Owned");
        var toggle = owned
            .Button(Palette.Locked)
            .Named("ToggleSpeed")
            .Size(Side)
            .OnClick((SpeedUpUI ui) => ui.ToggleActivation());
        // Added before the sign, so that "x2" lies over the active look.
        var on = toggle.Tile(Palette.Confirm, Side).Rounded(36).Outlined(Surfaces.BoldLine);
        AddTimesTwo(toggle);
        var clock = owned.Group("TimeLeft");
        var bar = clock.Bar(Palette.Go).Size(Side, 28).Bottom(-34);

        // A child of the free button, so the hand goes wherever that button goes and vanishes with
        // it.
        var hand = free.Group("Target").Size(0).At(-44, -24).PointingHand().Turned(-62).Scaled(0.8f).Hidden();
        var tutorial = hand.SceneObject.Add(new Tutorial { Id = TutorialIds.SpeedUp });
        // Refers to the same Tutorial that SpeedUpUI gets as ActivateTutorial, so both work on one
        // object.
        free.SceneObject.Add(new DisplayTutorialOnlyIfNotCompleted { Tutorial = tutorial });

        return control.SceneObject.Add(
            new SpeedUpUI
            {
                NotOwnedContainer = offer.SceneObject,
                FreeButton = free.SceneObject,
                RvButton = video.SceneObject,
                OwnedContainer = owned.SceneObject,
                ActiveLook = on.SceneObject,
                TimeLeftContainer = clock.SceneObject,
                ProgressBar = bar.Fill,
                TimeLeftLabel = clock.Text(size: TextSize.Body).Bottom(-82),
                ActivateTutorial = tutorial,
            }
        );
    }

    public static InGameHeroRVButton HeroOffer(this ISceneNode parent)
    {
        const float Width = 150;
        var offer = parent.Group("HeroOffer").Size(Width, Width + PriceHeight).Appearing();
        offer.Glow(380, Palette.Gold).Breathing();
        var button = offer
            .UprightVideoButton(RVScenario.IngameHero, "Placement_RV_InGame_Hero", Width)
            .OnGranted((InGameHeroRVButton it) => it.OnButtonClicked());
        var portrait = button.Icon(side: Width - 14).Top(6);
        button.Icon("icons/plus", 64).Top(-18).Right(-18).Pulsing(0.1f);
        return offer.SceneObject.Add(new InGameHeroRVButton { Icon = portrait, BuyButton = button });
    }

    /// <summary>A narrow video button: a free square on top of its price.</summary>
    private static ZentorAdsRvButtonFlexible UprightVideoButton(
        this ISceneNode parent,
        RVScenario scenario,
        string placement,
        float width
    )
    {
        var button = parent.VideoButton(default, scenario, placement).Size(width, width + PriceHeight);
        // Relies on the video button naming its price "Price". If no child has that name, the step
        // is skipped and the price keeps its default place.
        button.SceneObject.FindChild("Price")?.AtX(0).Bottom(18);
        return button;
    }

    private static void AddTimesTwo(ISceneNode face) => face.Text(size: TextSize.Large).Saying("x2").AtY(8);
}
