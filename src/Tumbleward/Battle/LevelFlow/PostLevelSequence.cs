using Tumbleward.Battle.Arenas;
using Tumbleward.Foundation.Events;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Rewards;
using Tumbleward.Screens.HeroAnnouncements;
using Tumbleward.Screens.MainMenu;

namespace Tumbleward.Battle.LevelFlow;

/// <summary>All that the player sees between the end of a level and the menu, one step after the other.</summary>
public sealed class PostLevelSequence(Arena arena, LevelResult result)
{
    private const float CollectionSeconds = 1.6f;
    private const float BetweenOverlaysSeconds = 0.05f;

    private static readonly Wait Beat = Wait.Seconds(0.2f);

    public LevelResult Result => result;
    public bool IsDone { get; private set; }

    private static UiManager Ui => UiManager.Instance;

    public IEnumerator<Wait> Play()
    {
        arena.OnLevelComplete();
        yield return Beat;
        yield return Wait.For(CollectDrops());
        yield return Wait.For(IntroduceNewHeroes());
        ReturnToMenu();
    }

    /// <summary>The drops fly to the menu's counters, which are shown without the rest of the menu.</summary>
    private IEnumerator<Wait> CollectDrops()
    {
        Ui.ShowPanel<MainPanel>()?.CanDisplayBackgroundAndPages = false;
        yield return Beat;
        if (!result.EarnsChest)
            yield break;

        CentralBus.Raise(new ResourcesCollected(CollectionSeconds));
        yield return Beat;
        yield return Wait.Seconds(0.4f);
    }

    private IEnumerator<Wait> IntroduceNewHeroes()
    {
        HeroManager.Instance.UnlockHeroes(out var unlocked, out var available);
        Main.Instance.Analytics.OnEolRewardsObtained();
        foreach (var hero in available)
            yield return Wait.For(Introduce<HeroAvailableOverlay>(hero.Config));
        foreach (var hero in unlocked)
            yield return Wait.For(Introduce<HeroUnlockedOverlay>(hero));
    }

    private static IEnumerator<Wait> Introduce<TOverlay>(HeroConfig hero)
        where TOverlay : HeroOverlayBase
    {
        if (Ui.ShowOverlay<TOverlay>() is not { } overlay)
            yield break;
        overlay.SetHero(hero);
        yield return Wait.Until(() => overlay.IsContinueButtonClicked);
        Ui.HideOverlay(overlay);
        yield return Wait.Seconds(overlay.AnimationDuration + BetweenOverlaysSeconds);
    }

    private void ReturnToMenu()
    {
        arena.SetActive(false);
        SaveGameManager.Instance.WriteSaveToFile();
        IsDone = true;
        Ui.GetCurrentPanelAs<MainPanel>()?.ShowMainPage();
    }
}
