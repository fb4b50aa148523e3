using System.Text.RegularExpressions;
using Tumbleward.Engine.Animation;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Boosts;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;
using static Tumbleward.Interface.Cards.SpellCardInfoBondingIndicatorCompact;

namespace Tumbleward.Interface.Cards;

/// <summary>The face of a card: its words, its hero's colours, its level and its bond.</summary>
public sealed partial class SpellCardInfo : Component
{
    private const float SecondsPerMinute = 60;

    public required Label Title { get; init; }
    public Label? Description { get; init; }

    /// <summary>Sets the description's numbers off, as they are what a player compares.</summary>
    public required Color NumberColor { get; init; }

    /// <summary>Takes the description's place on a new hero's card.</summary>
    public Label? HeroName { get; init; }
    public required IReadOnlyList<Image> TitleBackgrounds { get; init; }
    public required IReadOnlyList<Image> Shades { get; init; }

    /// <summary>Says whose card it is, inside <see cref="OwnerBadge"/>.</summary>
    public required Image OwnerPortrait { get; init; }
    public required SceneObject OwnerBadge { get; init; }

    /// <summary>The picture of a boost; cards have theirs in <see cref="CardPictures"/>.</summary>
    public required Image BoostIcon { get; init; }
    public required Animator Animator { get; init; }
    public required SceneObject UltimateDecoration { get; init; }

    /// <summary>As many as a face can hold; a card with more levels shows its level as a share of them.</summary>
    public required IReadOnlyList<SpellCardInfoStars> Stars { get; init; }
    public required SpellCardInfoBondingIndicatorCompact CompactBondingIndicator { get; init; }
    public List<SceneObject> NoBondingObjects { get; } = [];
    public List<SceneObject> BondingLeftObjects { get; } = [];
    public List<SceneObject> BondingRightObjects { get; } = [];

    /// <summary>The spell book marks bonds in its own way.</summary>
    public bool IsSpellBookLayout { get; set; }

    public void Init(
        CardInstance card,
        string titleTxt,
        string descriptionTxt,
        HeroConfig heroConfig,
        bool isMalus,
        bool isHero,
        bool ingame,
        bool leanBond
    )
    {
        ShowWords(titleTxt, descriptionTxt, isHero);
        // A penalty is the board's, unless it strikes one die: then it wears that die's hero, in the hero's colour.
        bool hasOwner = !isHero && (!isMalus || card.Card.HarmsDie);
        if (!isMalus)
            Tint(heroConfig.PrimaryColor, heroConfig.SecondaryColor);
        else if (hasOwner)
            TintShades(heroConfig.SecondaryColor);
        OwnerPortrait.Sprite = heroConfig.Portrait;
        OwnerBadge.SetActive(hasOwner);
        UltimateDecoration.SetActive(card.Card is CardConfigUltimate);
        ShowLevel(card.CardLevel, isHero || isMalus ? 0 : card.Card.GetMaxLevel());
        ShowBond(BondCheck.Of(card.Card, heroConfig), card.HeroInstance, ingame, leanBond);
    }

    /// <summary>Shows a timed boost as a card.</summary>
    public void Init(TimedBoostData data)
    {
        ShowWords(data.Title, $"{data.Duration / SecondsPerMinute} min", isHero: false);
        Tint(data.PrimaryColor, data.SecondaryColor);
        BoostIcon.Sprite = data.Icon;
        BoostIcon.SetActive(true);
    }

    [GeneratedRegex(@"<[^>]*>|(?<number>[+x-]?\d+([.,]\d+)?(\s?%)?)")]
    private static partial Regex TagOrNumber();

    private string Emphasize(Match match) =>
        match.Groups["number"].Success ? $"<color=#{NumberColor.ToHex()}>{match.Value}</color>" : match.Value;

    private void ShowWords(string title, string description, bool isHero)
    {
        Title.Text = title;
        Description?.Text = isHero ? "" : TagOrNumber().Replace(description, Emphasize);
        HeroName?.Text = isHero ? description : "";
    }

    private void Tint(Color primary, Color secondary)
    {
        foreach (var background in TitleBackgrounds)
            background.Color = primary;
        TintShades(secondary);
    }

    private void TintShades(Color secondary)
    {
        foreach (var shade in Shades)
            shade.Color = secondary;
    }

    private void ShowLevel(int level, int maxLevel)
    {
        float lit = maxLevel > Stars.Count ? (float)level / maxLevel * Stars.Count : level;
        Stars.ShowFirst(maxLevel);
        foreach (var (index, star) in Stars.Index())
            star.SetFill(lit - index);
    }

    private void ShowBond(BondCheck? bond, HeroInstance hero, bool ingame, bool lean)
    {
        NoBondingObjects.SetAllActive(bond is null);
        BondingLeftObjects.SetAllActive(bond?.PartNumber == 0);
        BondingRightObjects.SetAllActive(bond?.PartNumber == 1);

        bool completes = bond is not null && hero.HasActiveSpellCard(bond.OtherPart);
        Animator.SetBool("Shine", ingame && completes);
        CompactBondingIndicator.SetActive(
            bond is not null && !IsSpellBookLayout && hero.IsCardUnlocked(bond.OtherPart)
        );
        if (bond is null)
            return;

        var state =
            lean ? BondingIndicatorState.Lean
            : completes ? BondingIndicatorState.Second
            : BondingIndicatorState.First;
        CompactBondingIndicator.Init(bond.Bond, hero.Config, state);
    }
}
