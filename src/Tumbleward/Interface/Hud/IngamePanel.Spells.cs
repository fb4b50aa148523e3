using Tumbleward.Foundation.Tutorials;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Spells;
using Tumbleward.Progression.Heroes;
using Tumbleward.Shop.Products;
using Tumbleward.Shop.Views;

namespace Tumbleward.Interface.Hud;

// The bar of consumable spells, and the tutorial that introduces it.
public sealed partial class IngamePanel
{
    /// <summary>The heroes on the board who own their spell, in the order their dice arrived.</summary>
    private readonly List<HeroConfig> unlockedCards = [];
    private bool showingTutorial;

    public event Action<HeroConfig>? ActivatedSpell;

    public required ConsumableSpellsList ConsumableCards { get; init; }
    public required BuyConsumableSpellsShopProductView BuyConsumableSpellsPopup { get; init; }
    public required ProductData ConsumableSpellsProduct { get; init; }
    public required ProductData ConsumableSpellsTutorialReward { get; init; }

    /// <summary>The tutorial stops the game until a spell is cast, so it needs a bar that takes the tap.</summary>
    public bool CanShowTutorial => areElementsVisible && ConsumableCards.AcceptsInput;

    public bool CanEnableConsumableSpells() =>
        DVR.CsEnabled.Value
        && SaveGameManager.Instance.Level >= DVR.CsLevelAppearance.Value
        && (showingTutorial || SaveGameManager.Instance.IsTutorialCompleted(TutorialIds.ConsumableSpells))
        && HeroManager.Instance.AvailableHeroes.Any(OwnsSpell);

    public void DisableConsumableSpellsInput() => ConsumableCards.DisableInput();

    public void EnableConsumableSpellsInput() => ConsumableCards.EnableInput();

    public void TryResetConsumableSpells()
    {
        showingTutorial = false;
        unlockedCards.Clear();
        ConsumableCards.Reset();
        ConsumableCards.SetData(unlockedCards);
    }

    public void NewDieAdded(HeroInstance hero)
    {
        if (!OwnsSpell(hero))
            return;
        unlockedCards.Add(hero.Config);
        ConsumableCards.SetData(unlockedCards);
    }

    /// <summary>False while the hero's die is still on its way in, and so has no button to point at.</summary>
    public bool ShowConsumableSpellsTutorial(HeroConfig hero)
    {
        if (!unlockedCards.Contains(hero))
            return false;
        Main.Instance.PauseTime();
        showingTutorial = true;
        FillWithSpell(ConsumableSpellsTutorialReward, hero);
        ConsumableCards.ShowTutorial(hero);
        return true;
    }

    private static bool OwnsSpell(HeroInstance hero) =>
        hero.Config.ConsumableSpell is { } spell && hero.IsCardUnlocked(spell);

    /// <summary>One product serves every spell. The stock is kept under the plain title, whatever the language.</summary>
    private static void FillWithSpell(ProductData product, HeroConfig hero)
    {
        if (hero.ConsumableSpell is not { } spell)
            return;
        product.Rewards[0].RewardName = spell.Title;
        product.Rewards[0].Image = product.ProductImage = spell.Icon;
    }

    private void OnBuySpells(HeroConfig hero)
    {
        Main.Instance.PauseTime();
        FillWithSpell(ConsumableSpellsProduct, hero);
        BuyConsumableSpellsPopup.SetActive(true);
        BuyConsumableSpellsPopup.Init(ConsumableSpellsProduct, hero);
    }

    private void OnConsumableSpellsPurchaseSuccess(ProductData product)
    {
        BuyConsumableSpellsPopup.SetActive(false);
        ConsumableCards.SetData(unlockedCards);
    }

    private void OnActivateSpell(HeroConfig hero)
    {
        ActivatedSpell?.Invoke(hero);
        if (!showingTutorial)
            return;
        Main.Instance.ResumeTime();
        showingTutorial = false;
    }
}
