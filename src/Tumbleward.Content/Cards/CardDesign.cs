using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Rendering;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Content.Cards;

/// <summary>
/// Finishes a card with its icon, texts and penalties:
/// <c>Asset.Of(() => new CardArcherDaggerSplit { Levels = PerLevel.Card(step => ...) }.About(ArcherShots.Dagger, "split"))</c>.
/// Its texts are "Name.Title", "Name.Description" and, in the spell book, "Name.LongDescription", after its class
/// unless it is given a name.
/// </summary>
internal static class CardDesign
{
    /// <summary>A hero's card about one of its attacks. It is offered when the die fires that attack, and rides only on those shots.</summary>
    /// <param name="badge">A picture of badges/, shown over the shot's.</param>
    /// <param name="picture">In place of the shot's icon.</param>
    /// <param name="anyKind">For a card that must ride on the hero's other attacks too.</param>
    public static T About<T>(
        this T card,
        ITemplate<Projectile> shot,
        string badge,
        Sprite? picture = null,
        bool anyKind = false
    )
        where T : CardConfig
    {
        card.RequiredProjectile = anyKind ? null : shot.Prototype.ProjectileType;
        return card.Showing(Badged(picture ?? shot.Prototype.UIIcon, badge));
    }

    public static T UltimateOf<T>(this T card, string heroId)
        where T : CardConfigUltimate
    {
        card.Title = typeof(T).Name;
        card.CardRarity = CardConfig.Rarity.Rare;
        return card.Showing($"ultimates/{heroId}");
    }

    /// <summary>A card that changes its die, and is pictured by the sides that it changes.</summary>
    public static T ShowingSides<T>(this T card, string? texts = null)
        where T : CardConfig => card.Showing(null, texts);

    /// <summary>Any card, under a picture of its own.</summary>
    /// <param name="texts">The name of its texts, when several cards share them.</param>
    public static T Showing<T>(this T card, Sprite? icon, string? texts = null)
        where T : CardConfig
    {
        if (card.Name.Length == 0)
            card.Name = typeof(T).Name;
        card.Icon = icon;
        NameTexts(card, texts ?? card.Name);
        if (!card.IsMalus)
            (card.EasyMalusMatch, card.MediumMalusMatch, card.HardMalusMatch) = (
                MalusCards.Easy,
                MalusCards.Medium,
                MalusCards.Hard
            );
        return card;
    }

    /// <summary>Two cards of one hero that fuse into <paramref name="outcome"/>.</summary>
    public static CardBondConfig Bond(CardConfig left, CardConfig right, CardConfig outcome) =>
        new(left, right, outcome, outcome.Icon ?? "badges/bond");

    public static Sprite Badged(Sprite picture, string badge) =>
        Sprite.Compose(
            new SpriteLayer(picture, Scale: 0.86f, X: -0.07f, Y: 0.07f),
            new SpriteLayer($"badges/{badge}", Scale: 0.54f, X: 0.23f, Y: -0.23f)
        );

    private static void NameTexts(CardConfig card, string name)
    {
        card.LocalizationTitleId = $"{name}.Title";
        card.LocalizationDescriptionId = $"{name}.Description";
        card.LocalizationLongDescriptionId = $"{name}.LongDescription";
        for (int level = 1; level <= card.GetMaxLevel(); level++)
        {
            if (card.GetEffect(level) is { } effect)
                effect.LocalizationDescriptionId = effect.LocalizationUpgradeId = card.LocalizationDescriptionId;
        }
    }
}
