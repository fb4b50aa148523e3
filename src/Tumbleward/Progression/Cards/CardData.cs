namespace Tumbleward.Progression.Cards;

/// <summary>A card with its copies (0: not owned) and level. A value: write a changed one back into its list.</summary>
public readonly struct CardData(CardConfig card, int copies, int level = 1)
{
    /// <summary>Copies beyond this are not kept.</summary>
    public const int MaxCopies = 9;

    public CardConfig Card => card;
    public int Copies => copies;
    public bool IsOwned => copies > 0;

    public int GetLevel() => GetLegalLevel(level);

    /// <summary>The wanted level held between 1 and the card's highest.</summary>
    public int GetLegalLevel(int wanted) => wanted <= 0 ? 1 : Math.Min(wanted, card.GetMaxLevel());

    public bool Upgradable() => IsOwned && GetLevel() < card.GetMaxLevel();

    public CardData AddToCount(int amount) => new(card, Math.Min(copies + amount, MaxCopies), level);

    public CardData Upgrade() => new(card, copies, GetLegalLevel(GetLevel() + 1));
}
