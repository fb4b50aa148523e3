/*
 * Passes spell card questions and changes on to the spell store, which keeps the unseen cards and
 * saves them. Only the reward for a duplicate is settled here, in gems.
 */
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Infrastructure.Saves;

public sealed partial class SaveGameManager
{
    /// <summary>
    /// Handlers are attached to the store's own event, so they hear it directly and must be removed
    /// through this same accessor pair.
    /// </summary>
    public event Action? SpellUnlocked
    {
        add => spells.SpellUnlocked += value;
        remove => spells.SpellUnlocked -= value;
    }

    public int StartCardsUnlocked
    {
        get => spells.StartCardsUnlocked;
        set => spells.StartCardsUnlocked = value;
    }

    /// <summary>Whether any hero has an unlocked card that the spell book has not shown yet.</summary>
    public bool HasUnlockedNewSpells() => spells.HasUnlockedNewSpells();

    public bool HasCheckedOutUnlockedSpell(CardConfig card, HeroConfig heroConfig) =>
        spells.HasCheckedOutUnlockedSpell(card, heroConfig);

    public void OnNewSpellUnlocked(CardConfig card, HeroConfig heroConfig) =>
        spells.OnNewSpellUnlocked(card, heroConfig);

    /// <summary>
    /// A duplicate leaves the unseen cards alone and raises no SpellUnlocked.
    /// </summary>
    public void OnDuplicatedSpellUnlocked() => Gems += Main.Instance.Variables.GemsForDuplicatedSpells;

    public void OnSpellCardSeen(HeroConfig hero, CardConfig card) => spells.OnSpellCardSeen(hero, card);

    public void OnSpellCardsSeen(HeroConfig hero) => spells.OnSpellCardsSeen(hero);
}
