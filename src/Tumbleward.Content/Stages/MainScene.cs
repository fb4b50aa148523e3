using Tumbleward.Content.Battlefield;
using Tumbleward.Content.Challenges;
using Tumbleward.Content.Dailies;
using Tumbleward.Content.Economy;
using Tumbleward.Content.Heroes;
using Tumbleward.Content.Overlays;
using Tumbleward.Content.Seasons;
using Tumbleward.Content.Sounds;
using Tumbleward.Content.Store;
using Tumbleward.Content.Theme;
using Tumbleward.Foundation.Modes;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Days;
using Tumbleward.Infrastructure.MissionEvents;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Navigation;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Interface.Wallets;
using Tumbleward.Live.BattlePass;
using Tumbleward.Progression.Boosts;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Shortcuts;
using Tumbleward.Progression.Talismans;
using Tumbleward.Progression.Tickets;
using Tumbleward.Screens.HeroAnnouncements;
using Tumbleward.Services.Local;
using Tumbleward.Services.Reporting;

namespace Tumbleward.Content.Stages;

/// <summary>
/// The scene that lives for the whole run. Its objects are created, and later started, in the order they are added
/// here: whatever reads something while it starts comes after it.
/// </summary>
public static class MainScene
{
    public static SceneDefinition Definition =>
        new("Main", [DeliverRemoteValues, AddServices, AddProgression, AddInterface, AddLiveFeatures, AddApplication]);

    /// <summary>Before anything is built, so that the first read of a remote value already sees it.</summary>
    private static void DeliverRemoteValues(SceneObject root) => LocalRemoteValues.Deliver();

    private static void AddServices(SceneObject root)
    {
        CollisionRules.Apply();

        // The saved game and the day count come first: nearly everything reads them.
        root.AddChild("DaysManager", new DaysManager());
        root.AddChild("SaveGameManager", new SaveGameManager());
        SoundSystem.AddTo(root.AddChild("SoundManager"));
        PublisherServices.AddTo(root);
        root.AddChild("MissionEvents", new ScriptableEventsInvoker());
    }

    private static void AddProgression(SceneObject root)
    {
        // Balances, heroes, gear and the shop.
        root.AddChild("HeroManager", new HeroManager { HeroDB = HeroCatalogue.Database });
        root.AddChild("TalismanManager", new TalismanManager { GameStateValue = SharedValues.GameState });
        root.AddChild("TimedBoostController", new TimedBoostController());
        root.AddChild("SpeedUpController", BattleStage.CreateSpeedUp());
        root.AddChild("CentralizedEconomyManager", EconomyTuning.CreateManager());
        root.AddChild("TicketManager", new TicketManager { Settings = EconomyTuning.Tickets });
        ShopCatalogue.AddTo(root);
    }

    private static void AddInterface(SceneObject root)
    {
        Typography.NameInlineSprites();
        root.AddChild("Canvas", new Canvas()).SceneObject.Add(new UiManager { UiElements = UiElements.All });
        root.AddChild("Tutorials", new OverlayTutorialManager());
        root.AddChild("BackKey", new BackKey());
        root.AddChild("CurrencyVfx", new UiSendCurrencyVfx());
        root.AddChild("EconomyShortcuts", new EconomyShortcutsManager());
        FlyingIcons.AddTo(root);
        root.AddChild("HeroAnnouncer", new HeroBecameAvailableAfterShopPurchaseOverlayDisplayer());
    }

    private static void AddLiveFeatures(SceneObject root)
    {
        // These start their clocks before the menu that shows them is entered.
        DailyFeatureServices.AddTo(root);
        root.AddChild("DailyChallenge", ChallengeTuning.CreateManager());
        root.AddChild("BattlePass", new BattlePassManager { Season = BattlePassSeason.Current });
    }

    private static void AddApplication(SceneObject root)
    {
        var application = root.AddChild("Main");
        application.Add(
            new Main
            {
                Variables = Tuning.Variables,
                GameController = application.Add(new GameModeController { GameModeList = [BattleStage.AddTo(root)] }),
                TimeScaleController = application.Add(new TimeScaleController()),
                Analytics = application.Add(new ZentorAnalyticsVelsor()),
            }
        );
    }
}
