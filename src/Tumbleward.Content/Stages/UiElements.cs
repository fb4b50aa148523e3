/*
 * Collects the templates of the game's panels and overlays, each laid out by the class of its own
 * feature. MainScene passes the collection to the UiManager on the canvas, so a new screen has to
 * be listed here before that manager can know it.
 */
using Tumbleward.Content.BattleScreens;
using Tumbleward.Content.CardBook;
using Tumbleward.Content.Challenges;
using Tumbleward.Content.Dailies;
using Tumbleward.Content.Fortune;
using Tumbleward.Content.GearScreens;
using Tumbleward.Content.HeroScreens;
using Tumbleward.Content.LevelEnd;
using Tumbleward.Content.Menu;
using Tumbleward.Content.Overlays;
using Tumbleward.Content.Seasons;
using Tumbleward.Content.Settings;
using Tumbleward.Content.Store;
using Tumbleward.Foundation.Panels;

namespace Tumbleward.Content.Stages;

/// <summary>Every panel and overlay that the game can show.</summary>
public static class UiElements
{
    /// <summary>
    /// Templates runs inside the delegate, so the layouts are first touched when the collection is
    /// built and not when this class is loaded.
    /// </summary>
    public static UiElementsCollection All => Asset.Of(() => new UiElementsCollection { Panels = Templates() });

    /// <summary>
    /// The array holds templates of BasePanel, so whatever is listed must produce a panel derived
    /// from it. Where one class offers several entries, as LevelUpScreens and ReviveScreens do,
    /// each needs a panel type of its own; a second template of a type already listed would break
    /// the rule below. Variants of one screen therefore call for a subclass, not just another
    /// layout.
    /// </summary>
    private static ITemplate<BasePanel>[] Templates() =>
        [
            // One for each exact type.
            MenuLayout.Panel,
            HudScreen.Panel,
            LevelUpScreens.Choice,
            LevelUpScreens.Survival,
            LevelUpScreens.Obtained,
            ChallengePickScreen.Overlay,
            BondScreen.Overlay,
            VideoUpgradeScreen.Overlay,
            ReviveScreens.Standard,
            ReviveScreens.Survival,
            MenuNotices.Survival,
            MenuNotices.CursedMode,
            MenuNotices.ConvertedSave,
            WorldMapLayout.Overlay,
            WalletPieces.CounterOverlay,
            Prompts.NotificationsRequest,
            Prompts.Rating,
            TutorialDimmer.Overlay,
            BuyMoreLayout.Overlay,
            OfferLayout.Popup,
            EndOfLevelLayout.Panel,
            GuidanceOverlays.Blocker,
            GuidanceOverlays.Spotlight,
            GuidanceOverlays.Hand,
            ChestOverlayLayouts.PetAdoption,
            ChestOverlayLayouts.ChestChoice,
            BattlePassLayout.Overlay,
            WheelLayout.Overlay,
            SettingsLayout.Popup,
            DailyFeaturesLayout.Popup,
            ChallengeLayout.Overlay,
            ChallengeLayout.Onboarding,
            HeroAnnouncementLayouts.Available,
            HeroAnnouncementLayouts.Unlocked,
            HeroPageLayout.Overlay,
            GearPopups.Choices,
            GearPopups.Details,
            GearMergeLayout.Overlay,
            CardPopups.Info,
            CardPopups.Upgraded,
            CardPackLayout.Overlay,
            ForgeLayout.Overlay,
        ];
}
