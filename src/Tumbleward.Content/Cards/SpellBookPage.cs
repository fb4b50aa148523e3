using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Cards;
using Tumbleward.Content.Heroes;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Content.Cards;

/// <summary>The twelve cards that a hero can collect.</summary>
internal static class SpellBookPage
{
    private const int Size = 12;

    /// <summary>
    /// The hero's own cards, then as many dice cards as there is room for, then the ultimate. A dice card is the hero's
    /// better copy of a common card, and takes that card's place in its offers. Saves rely on the order.
    /// </summary>
    public static IReadOnlyList<CardConfig> Of(
        string heroId,
        HeroShots shots,
        CardConfigUltimate ultimate,
        params CardConfig[] own
    )
    {
        CardConfig[] diceCards =
        [
            GrowSide(heroId, shots.Basic, CommonCards.GrowBasicSide),
            GrowSide(heroId, shots.Fancy, CommonCards.GrowFancySide),
            GrowSide(heroId, shots.Crazy, CommonCards.GrowCrazySide),
            Cooldown(heroId),
        ];
        return [.. own.Concat(diceCards).Take(Size - 1), ultimate];
    }

    private static CardGeneralGrowSingleSide GrowSide(
        string heroId,
        ITemplate<Projectile> shot,
        CardGeneralGrowSingleSide common
    ) =>
        Asset.Named(
            $"{heroId}.{common.Name}",
            () =>
                new CardGeneralGrowSingleSide
                {
                    Name = $"{heroId}.{common.Name}",
                    Type = common.Type,
                    RequiredProjectile = common.Type,
                    MultiUse = true,
                    BaseWeight = common.BaseWeight,
                    RemoveFromIngamePool = common,
                    Levels = PerLevel.Card(step => new CardEffectGrowOneSide
                    {
                        Value = common.Levels[0].Value + 1 + step,
                    }),
                }.Showing(CardDesign.Badged(shot.Prototype.UIIcon, "dice_plus"), texts: common.Name)
        );

    private static CardGeneralCooldown Cooldown(string heroId)
    {
        var common = CommonCards.Cooldown;
        return Asset.Named(
            $"{heroId}.{common.Name}",
            () =>
                new CardGeneralCooldown
                {
                    Name = $"{heroId}.{common.Name}",
                    MultiUse = true,
                    BaseWeight = common.BaseWeight,
                    RemoveFromIngamePool = common,
                    Levels = PerLevel.Card(step => new CardEffectGeneralCooldown
                    {
                        PercentDecrease = common.Levels[0].PercentDecrease + (0.03f * (step + 1)),
                    }),
                }.Showing(CardDesign.Badged($"heroes/{heroId}/emblem", "cooldown"), texts: common.Name)
        );
    }
}
