using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Interface.Cards;

/// <summary>The small badge of a bond.</summary>
public sealed class SpellCardInfoBondingIndicatorCompact : Component
{
    public enum BondingIndicatorState
    {
        /// <summary>The card would be the first half in play.</summary>
        First,

        /// <summary>The card would complete the bond.</summary>
        Second,

        /// <summary>The bond alone.</summary>
        Lean,
    }

    public required Image Icon { get; init; }
    public required Image MainColor { get; init; }
    public required Image SecondaryColor { get; init; }
    public required SceneObject FirstPartGO { get; init; }
    public required SceneObject SecondPartGO { get; init; }
    public required SceneObject LeanIconGO { get; init; }

    public void Init(CardBondConfig bond, HeroConfig hero, BondingIndicatorState state)
    {
        Icon.Sprite = bond.Icon;
        MainColor.Color = hero.PrimaryColor;
        SecondaryColor.Color = hero.SecondaryColor;
        FirstPartGO.SetActive(state == BondingIndicatorState.First);
        SecondPartGO.SetActive(state == BondingIndicatorState.Second);
        LeanIconGO.SetActive(state == BondingIndicatorState.Lean);
    }
}
