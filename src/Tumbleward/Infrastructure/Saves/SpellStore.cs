/*
 * Keeps two lists in one record: card indexes not yet seen, grouped by hero id, and consumable
 * stock by product id. Methods change the stored objects in place and then call SaveChange, which
 * writes at once or leaves it to the full save. A hero's entry is dropped once its last card is
 * seen.
 */
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves.Records;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Infrastructure.Saves;

/// <summary>The spell cards that the spell book has not shown yet, and the stock of consumable spells, kept in "spellsData.json".</summary>
internal sealed class SpellStore
{
    public StoredRecord<SpellsSaveData> Record { get; } =
        new(SaveGameManager.SpellsSaveFileName, SaveGameManager.SpellsSaveDataTag);

    public event Action? SpellUnlocked;

    public int StartCardsUnlocked
    {
        get => Record.Data.StartCardsUnlocked;
        set
        {
            Record.Data.StartCardsUnlocked = value;
            Record.SaveChange();
        }
    }

    /// <summary>Whether any hero has an unlocked card that the spell book has not shown yet.</summary>
    public bool HasUnlockedNewSpells() => Record.Data.NotCheckedOutUnlockedSpells.Count > 0;

    /// <summary>
    /// A hero without an entry gives null, which counts as seen. With unseen indexes 2 and 5, card
    /// 2 answers false and card 3 true, whether or not card 3 is unlocked.
    /// </summary>
    public bool HasCheckedOutUnlockedSpell(CardConfig card, HeroConfig heroConfig) =>
        UnseenCardsOf(heroConfig)?.Contains(heroConfig.GetCardIndex(card)) != true;

    public void OnNewSpellUnlocked(CardConfig card, HeroConfig heroConfig)
    {
        int index = heroConfig.GetCardIndex(card);
        if (UnseenCardsOf(heroConfig) is not { } unseen)
            Record.Data.NotCheckedOutUnlockedSpells.Add(new(heroConfig.Id, [index]));
        else if (!unseen.Contains(index))
            unseen.Add(index);
        // Saved before the event is raised. The event also fires when the card was already listed.
        Record.SaveChange();
        SpellUnlocked?.Invoke();
    }

    public void OnSpellCardSeen(HeroConfig hero, CardConfig card)
    {
        var unseen = UnseenCardsOf(hero);
        unseen?.Remove(hero.GetCardIndex(card));
        // An emptied list must take its entry with it, because HasUnlockedNewSpells counts
        // entries, not cards. A missing entry is null, which does not match the empty pattern.
        if (unseen is [])
            OnSpellCardsSeen(hero);
        else
            Record.SaveChange();
    }

    public void OnSpellCardsSeen(HeroConfig hero)
    {
        Record.Data.NotCheckedOutUnlockedSpells.RemoveAll(pair => pair.Key == hero.Id);
        Record.SaveChange();
    }

    /// <summary>
    /// Without a match, Find returns a default pair, whose Value is null. A returned list is the
    /// stored one, so edits to it reach the record.
    /// </summary>
    private List<int>? UnseenCardsOf(HeroConfig hero) =>
        Record.Data.NotCheckedOutUnlockedSpells.Find(pair => pair.Key == hero.Id).Value;

    /// <summary>The stock of a spell, known by its card's title. Asking for a new one opens its entry.</summary>
    public int GetAvailableConsumableSpells(string productID)
    {
        if (FindStock(productID) is { } stock)
            return stock.Quantity;

        // A quantity of 0 opens the entry without an analytics event, so the empty source is not
        // reported.
        SetAvailableConsumableSpells(productID, 0, "");
        return 0;
    }

    /// <summary>
    /// Replaces the stock, while adding keeps what is there: from 3, setting 5 gives 5 and adding 5
    /// gives 8. Both report 5 as acquired.
    /// </summary>
    public void SetAvailableConsumableSpells(string productID, int quantity, string source) =>
        Restock(productID, quantity, source, kept: 0);

    public void AddAvailableConsumableSpells(string productID, int quantity, string source) =>
        Restock(productID, quantity, source, kept: FindStock(productID)?.Quantity ?? 0);

    public void UseConsumableSpell(string productID)
    {
        if (FindStock(productID) is not { } stock)
        {
            Log.Error($"There are no spells available with the id {productID}");
            return;
        }

        // An entry already at 0 stays there without an error; only a missing entry is logged.
        stock.Quantity = Math.Max(0, stock.Quantity - 1);
        Record.SaveChange();
    }

    private ConsumableSpellsSaveData? FindStock(string productID) =>
        Record.Data.ConsumableSpells.Find(stock => stock.ProductID == productID);

    private void Restock(string productID, int quantity, string source, int kept)
    {
        // For an existing entry a negative quantity counts as 0, so adding -2 to a stock of 3
        // leaves 3.
        if (FindStock(productID) is { } stock)
            stock.Quantity = kept + Math.Max(0, quantity);
        else
            Record.Data.ConsumableSpells.Add(new() { ProductID = productID, Quantity = quantity });

        Record.SaveChange();
        if (quantity > 0)
            Main.Instance.Analytics.ConsumableSpellsAcquired(quantity, source);
    }
}
