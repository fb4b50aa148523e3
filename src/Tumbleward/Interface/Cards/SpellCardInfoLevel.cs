using Tumbleward.Infrastructure.Boot;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Interface.Cards;

/// <summary>A card's level as a number, or the mark that a rare card wears in its place.</summary>
public sealed class SpellCardInfoLevel : Component
{
    public required Label LevelText { get; init; }
    public required SceneObject Rare { get; init; }

    public void Init(CardInstance card)
    {
        bool hasLevel = card.Card is not CardNewHero && !Main.Instance.Variables.CommonCardsDB.IsCardCommon(card.Card);
        SceneObject.SetActive(hasLevel);
        Init(card.Card.IsRare, card.CardLevel);
    }

    public void Init(bool isRare, int level)
    {
        Rare.SetActive(isRare);
        LevelText.Text = $"{level}";
        LevelText.SceneObject.SetActive(!isRare);
    }
}
