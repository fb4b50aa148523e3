/*
 * Searches for something the player can pay for, in the order hero, spell card, castle, and
 * advertises the first it finds. Init does the search and SetDestinationPage dresses the prompt; a
 * click then passes page and hero to EndOfLevelPanel, which ends its flow with them. A flag in the
 * save keeps the advice from repeating.
 */
using Tumbleward.Engine.Localization;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Navigation;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.CastleUpgrades;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Interface.LevelEnd;

/// <summary>After a defeat, points once to an upgrade that the player can afford.</summary>
public sealed class EolDefeatPrompt : Component
{
    private MainPanelPage.PageID destinationPage;
    private HeroInstance? destinationHero;

    public event Action<MainPanelPage.PageID, HeroInstance?>? OnUpgradeProgress;

    public required SceneObject IconSpellbook { get; init; }
    public required SceneObject IconCastle { get; init; }
    public required Image IconHero { get; init; }
    public required Label Description { get; init; }
    public required Label ButtonText { get; init; }
    public required CastleData CastleData { get; init; }
    public required LocalizedText LocalizationStringDescriptionUpgrade { get; init; }
    public required LocalizedText LocalizationStringCTAUpgrade { get; init; }

    private static SaveGameManager Save => SaveGameManager.Instance;

    /// <summary>Shows the advice, or hides itself when there is none to give.</summary>
    public void Init()
    {
        var heroes = HeroManager.Instance.AvailableHeroes;
        // Has to be set before FindAffordableUpgrade runs, as that method takes its first answer
        // from this field.
        destinationHero = heroes.FirstOrDefault(hero => hero.CanBeLeveledUp());
        // With the flag set, the search is skipped and the prompt hides. This class only ever sets
        // the flag, so advice returns once other code clears it.
        if (!Save.LastPromptWasUpgrade && FindAffordableUpgrade(heroes) is { } page)
            SetDestinationPage(page);
        else
            SetActive(false);
    }

    public void SetDestinationPage(MainPanelPage.PageID page)
    {
        destinationPage = page;
        IconCastle.SetActive(page == MainPanelPage.PageID.Castle);
        IconSpellbook.SetActive(page == MainPanelPage.PageID.SpellBook);
        IconHero.SetActive(page == MainPanelPage.PageID.Heroes);
        // Without a hero the sprite becomes null, which does not show because the icon is on only
        // for the heroes page.
        IconHero.Sprite = destinationHero?.Config.Portrait;
        Description.Localize(LocalizationStringDescriptionUpgrade);
        ButtonText.Localize(LocalizationStringCTAUpgrade);
        Save.LastPromptWasUpgrade = true;
    }

    public void OnButtonClick() => OnUpgradeProgress?.Invoke(destinationPage, destinationHero);

    private static bool CanAffordUpgrade(CardData card)
    {
        var prices = CentralizedEconomyManager.Instance.SpellResourcesNeededPerLevel;
        // Levels count from 1 and the last price serves all higher ones: with 5 prices, level 2
        // reads index 1 and level 7 reads index 4.
        return card.Upgradable() && Save.SpellResources >= prices[Math.Min(card.GetLevel(), prices.Count) - 1];
    }

    private MainPanelPage.PageID? FindAffordableUpgrade(IEnumerable<HeroInstance> heroes)
    {
        if (destinationHero is not null)
            return MainPanelPage.PageID.Heroes;
        if (heroes.SelectMany(hero => hero.OwnedCards).Any(CanAffordUpgrade))
            return MainPanelPage.PageID.SpellBook;
        // Having exactly the price is enough. Null means there is no advice to give, and Init then
        // hides the prompt.
        return Save.Coins >= CastleData.GetNextPriceFromSave() ? MainPanelPage.PageID.Castle : null;
    }
}
