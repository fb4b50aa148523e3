namespace Tumbleward.Progression.Chests;

/// <summary>A place in the menu to which a drop from a chest flies.</summary>
public enum MenuPlace
{
    CoinCounter,
    GemCounter,
    ShopTab,
    HeroesTab,
    SpellBookTab,
    BattlePassButton,
}
