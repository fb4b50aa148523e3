using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Heroes;
using Tumbleward.Shop.Products;

namespace Tumbleward.Shop.Offers;

// When an offer pops up by itself: at a launch, with a new hero, and now and then after a level.
public sealed partial class SpecialOfferManager
{
    private const int PopupsPerHeroPack = 2;

    /// <summary>How often each product has been put forward after a level since all of them had their turns.</summary>
    private readonly Dictionary<ProductData, int> endGameAttempts = [];
    private int losses;
    private int eligibleEnds;

    /// <summary>The heroes whose offers pop up, one a day.</summary>
    public required IReadOnlyList<ProductData> UnlockPopups { get; init; }

    /// <summary>The hero packs that pop up when nothing better does, in that order.</summary>
    public required IReadOnlyList<ProductData> FallbackHeroPacks { get; init; }

    /// <summary>Answers whether a popup is now open.</summary>
    public bool TryShowNewSessionOffer()
    {
        if (!IsShopAvailable)
            return false;

        var offer =
            IfVisible(StarterPack.Product)
            ?? UnlockOfTheDay()
            ?? FallbackHeroPacks.FirstOrDefault(IsVisible)
            ?? IfVisible(ProPack.Product);
        if (offer == StarterPack.Product)
            SaveGameManager.Instance.StarterPackTriggerAttempts++;
        else if (offer == ProPack.Product)
            SaveGameManager.Instance.ProPackTriggerAttempts++;
        return ShowPopup(offer);
    }

    public void TryShowNewHeroOffer(HeroConfig hero)
    {
        if (!IsShopAvailable)
            return;
        SetNewHeroConfig(hero);
        ShowHeroPopup();
    }

    public void OnLevelComplete(HeroConfig? heroMadeAvailable)
    {
        if (!IsShopAvailable)
            return;
        hideProPackUntilPlayingAGame = false;
        PackOf(heroMadeAvailable)?.SetTimeLimitedOfferStartTimeIfNotDoneBefore();
    }

    /// <summary>Every win and every few losses count; every few of those, but never the first, bring an offer.</summary>
    /// <returns>True also for a loss that does not count.</returns>
    public bool TryShowEndGameOffer(bool isWin)
    {
        if (!IsShopAvailable)
            return false;

        var variables = Main.Instance.Variables;
        if (!isWin && !IsMultiple(losses++, variables.SpecialOffer.BundleTriggerOffset))
            return true;

        int earlierEnds = eligibleEnds++;
        if (earlierEnds == 0 || !IsMultiple(earlierEnds, variables.IapPopUp.LossBetweenPacks))
            return false;

        var offer = ChooseEndGameOffer(variables.SpecialOffer.StarterPackEndGameTriggerAttempts);
        if (offer is null)
            endGameAttempts.Clear();
        return ShowPopup(offer);
    }

    private static bool ShowPopup(ProductData? product) =>
        product is not null && SpecialOfferPopupOverlay.Open(product) is not null;

    private static bool IsMultiple(int count, int step) => (step == 0 ? count : count % step) == 0;

    private static ProductData? IfVisible(ProductData product) => IsVisible(product) ? product : null;

    private void ShowHeroPopup() => ShowPopup(PackOf(currentHeroConfig));

    private ProductData? UnlockOfTheDay() => OfTheDay(UnlockPopups.Where(IsVisible));

    private ProductData? ChooseEndGameOffer(int starterPackTurns)
    {
        if (TakesTurn(StarterPack.Product, starterPackTurns))
            return StarterPack.Product;
        if (UnlockOfTheDay() is { } unlock)
            return unlock;
        if (!IsVisible(StarterPack) && IsVisible(ProPack))
            return ProPack.Product;
        return FallbackHeroPacks.FirstOrDefault(pack => TakesTurn(pack, PopupsPerHeroPack));
    }

    private bool TakesTurn(ProductData product, int turns) =>
        IsVisible(product) && (endGameAttempts[product] = endGameAttempts.GetValueOrDefault(product) + 1) <= turns;
}
