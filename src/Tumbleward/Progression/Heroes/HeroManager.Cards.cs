/*
 * Answers questions about cards across the playable heroes, and carries out card unlocks and
 * upgrades. A HeroConfig is first resolved through TryGetHero, so a hero who is not playable yet
 * gives false or an empty array, and changes to one are dropped. A change is made on the
 * HeroInstance and then written with SaveHero, because dice build their heroes from the save.
 */
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Pets;

namespace Tumbleward.Progression.Heroes;

public sealed partial class HeroManager
{
    /// <summary>How many different cards the playable heroes own.</summary>
    public int OwnedCardAmount() => AvailableHeroes.Sum(hero => hero.OwnedCards.Count(entry => entry.IsOwned));

    /// <inheritdoc cref="OwnedCardAmount"/>
    public int GetUnlockedCardCount() => OwnedCardAmount();

    public bool OwnsAnyCard() => OwnedCardAmount() > 0;

    public bool OwnsAnyUpgradeableCard() => AvailableHeroes.Any(hero => hero.HasUpgradeableCards());

    public bool HasUpgradableCards(HeroConfig config) => TryGetHero(config, out var hero) && hero.HasUpgradeableCards();

    public CardData[] GetUpgradeableCards(HeroConfig config) =>
        TryGetHero(config, out var hero) ? hero.GetUpgradableCards() : [];

    public bool IsCardUnlocked(HeroConfig heroConfig, CardConfig card) =>
        TryGetHero(heroConfig, out var hero) && hero.IsCardUnlocked(card);

    public bool IsCardUnlocked(CardInstance card) => IsCardUnlocked(card.HeroConfig, card.Card);

    /// <summary>The card at its owned level, if a playable hero owns it.</summary>
    public bool TryGetCardInstance(CardConfig card, [NotNullWhen(true)] out CardInstance? cardInstance)
    {
        // Only the first playable hero whose config lists the card is asked; a card that this hero
        // does not own yields null and false.
        var hero = AvailableHeroes.FirstOrDefault(available => available.Config.Cards.Contains(card));
        cardInstance = hero is not null && hero.IsCardUnlocked(card) ? card.CreateCardInstance(hero) : null;
        return cardInstance is not null;
    }

    /// <summary>Gives the card to its hero. A duplicate also pays gems.</summary>
    public void UnlockCard(CardInstance cardInstance)
    {
        if (!TryGetHero(cardInstance.HeroConfig, out var hero))
            return;

        if (hero.UnlockCard(cardInstance.Card))
        {
            // Counted after the unlock, so the number includes the new card.
            Main.Instance.Analytics.OnNewCardObtained(GetUnlockedCardCount());
            Save.OnNewSpellUnlocked(cardInstance.Card, hero.Config);
            // Checked for a new card only, as a duplicate cannot complete a page.
            TryUnlockPetForHero(hero);
        }
        else
        {
            Save.OnDuplicatedSpellUnlocked();
        }
        Save.SaveHero(hero);
    }

    /// <summary>
    /// Saves nothing when the hero is not playable or refuses the upgrade.
    /// </summary>
    public void UpgradeCard(CardConfig card, HeroConfig heroConfig)
    {
        if (TryGetHero(heroConfig, out var hero) && hero.UpgradeCard(card))
            Save.SaveHero(hero);
    }

    /// <summary>A full page of the spell book wins the hero's pet, if it has one.</summary>
    public static void TryUnlockPetForHero(HeroInstance hero)
    {
        // All is true for an empty list, so without the count test a hero with no cards would pass
        // as having a full page.
        if (hero.Config.Cards.Count == 0 || !hero.Config.Cards.All(hero.IsCardUnlocked))
            return;
        var pet = Main.Instance.Variables.PetDB.Pets.FirstOrDefault(pet =>
            pet.UnlockedBy == PetConfig.Unlock.CompleteSpellBookPage && pet.PriceHero == hero.Config
        );
        // Reached again whenever the roster loads a hero whose page is already full, since
        // LoadAvailableHeroes runs this check too.
        Save.UnlockPet(pet, equip: false, isOnCastlePage: false);
    }
}
