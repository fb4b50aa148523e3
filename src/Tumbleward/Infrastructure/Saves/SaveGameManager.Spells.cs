using Tumbleward.Infrastructure.Boot;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Infrastructure.Saves;

public sealed partial class SaveGameManager
{
    public event Action? SpellUnlocked;

    public int StartCardsUnlocked
    {
        get => spells.Data.StartCardsUnlocked;
        set
        {
            spells.Data.StartCardsUnlocked = value;
            spells.SaveChange();
        }
    }

    /// <summary>Whether any hero has an unlocked card that the spell book has not shown yet.</summary>
    public bool HasUnlockedNewSpells() => spells.Data.NotCheckedOutUnlockedSpells.Count > 0;

    public bool HasCheckedOutUnlockedSpell(CardConfig card, HeroConfig heroConfig) =>
        UnseenCardsOf(heroConfig)?.Contains(heroConfig.GetCardIndex(card)) != true;

    public void OnNewSpellUnlocked(CardConfig card, HeroConfig heroConfig)
    {
        int index = heroConfig.GetCardIndex(card);
        if (UnseenCardsOf(heroConfig) is not { } unseen)
            spells.Data.NotCheckedOutUnlockedSpells.Add(new(heroConfig.Id, [index]));
        else if (!unseen.Contains(index))
            unseen.Add(index);
        spells.SaveChange();
        SpellUnlocked?.Invoke();
    }

    public void OnDuplicatedSpellUnlocked() => Gems += Main.Instance.Variables.GemsForDuplicatedSpells;

    public void OnSpellCardSeen(HeroConfig hero, CardConfig card)
    {
        var unseen = UnseenCardsOf(hero);
        unseen?.Remove(hero.GetCardIndex(card));
        if (unseen is [])
            OnSpellCardsSeen(hero);
        else
            spells.SaveChange();
    }

    public void OnSpellCardsSeen(HeroConfig hero)
    {
        spells.Data.NotCheckedOutUnlockedSpells.RemoveAll(pair => pair.Key == hero.Id);
        spells.SaveChange();
    }

    private List<int>? UnseenCardsOf(HeroConfig hero) =>
        spells.Data.NotCheckedOutUnlockedSpells.Find(pair => pair.Key == hero.Id).Value;
}
