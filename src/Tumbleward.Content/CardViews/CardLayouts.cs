using Tumbleward.Content.Theme;
using Tumbleward.Interface.Cards;

namespace Tumbleward.Content.CardViews;

/// <summary>Cards as every screen shows them. Place one like any piece, and fill it with its <c>Init</c>.</summary>
public static class CardLayouts
{
    /// <summary>A card of 332 x 690 with picture, title, description and stars. It grows in whenever it is shown.</summary>
    public static LevelUpgradeCard SpellCard(this ISceneNode parent, float entranceDelay = 0) =>
        View(new CardFace(parent.Group("SpellCard"), CardShape.Full, Palette.Slate, entranceDelay));

    /// <summary>A card of 240 x 350 without a description, for pages of many.</summary>
    public static LevelUpgradeCard SmallSpellCard(this ISceneNode parent, float entranceDelay = 0) =>
        View(new CardFace(parent.Group("SpellCard"), CardShape.Small, Palette.Slate, entranceDelay));

    /// <summary>A penalty of 332 x 400, in one colour whichever hero it strikes.</summary>
    public static LevelUpgradeCard MalusCard(this ISceneNode parent, float entranceDelay = 0) =>
        View(new CardFace(parent.Group("MalusCard"), CardShape.Malus, Palette.Curse, entranceDelay), isMalus: true);

    /// <summary>Has the card tell the stock of an ultimate, on its lower edge.</summary>
    public static LevelUpgradeCard CountingUltimates(this LevelUpgradeCard card)
    {
        var tag = card.ScalingObject.Badge(color: Palette.Well).Bottom(-18).Right(-6).Hidden();
        var empty = tag.Icon("icons/warning", 52).Floating().Left(-34).Hidden();
        card.Counter = tag.SceneObject.Add(new UltimateCounter { Counter = tag.Caption, NoCards = empty.SceneObject });
        return card;
    }

    public static SpellCardInfoStars LevelStar(this ISceneNode parent, float side)
    {
        var dark = parent.Icon("icons/star_empty", side).Named("Star");
        return dark.SceneObject.Add(new SpellCardInfoStars { FillImage = dark.Icon("icons/star", side) });
    }

    /// <summary>A bond's icon on a medal, over how many of its halves the card would bring into play.</summary>
    public static SpellCardInfoBondingIndicatorCompact BondBadge(this ISceneNode parent, float side)
    {
        var medal = parent.Disc(Palette.Slate, side).Named("Bond");
        var centre = medal.Patch(Palette.Well, Plate.Round).Stretch(side * 0.12f);
        return medal.SceneObject.Add(
            new SpellCardInfoBondingIndicatorCompact
            {
                MainColor = medal,
                SecondaryColor = centre,
                Icon = medal.Icon(side: side * 0.74f),
                FirstPartGO = medal.Text(size: TextSize.Small).Saying("1/2").Bottom(-18).SceneObject,
                SecondPartGO = medal
                    .Text(size: TextSize.Body)
                    .Saying("2/2")
                    .Tinted(Palette.Gold)
                    .Bottom(-22)
                    .Pulsing(0.12f)
                    .SceneObject,
                LeanIconGO = medal.Icon("badges/bond", side * 0.5f).Bottom(-side * 0.2f).SceneObject,
            }
        );
    }

    private static LevelUpgradeCard View(CardFace face, bool isMalus = false) =>
        face.Root.Add(
            new LevelUpgradeCard
            {
                Info = face.Info,
                Pictures = face.Pictures,
                Button = face.Button,
                Animator = face.Animator,
                Blink = face.Blink,
                ScalingObject = face.Body.SceneObject,
                IsNewIndicator = face.IsNew,
                IsMalus = isMalus,
            }
        );
}
