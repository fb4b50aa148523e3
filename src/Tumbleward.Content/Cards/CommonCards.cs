using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Cards;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Content.Cards;

/// <summary>The cards that a level-up can offer to any hero.</summary>
public static class CommonCards
{
    public static CardDB Database => Asset.Of(() => new CardDB { Data = [GrowBasicSide, RepairCastle] });

    /// <summary>Offered beside the others while the board has room.</summary>
    public static CardNewHero NewHero => Asset.Of(() => new CardNewHero { Icon = "badges/dice_plus" });

    public static CardGeneralGrowSingleSide GrowBasicSide =>
        Asset.Of(() =>
            new CardGeneralGrowSingleSide
            {
                LocalizationTitleId = "GrowBasicSide.Title",
                Icon = "badges/dice_plus",
                Type = Projectile.Type.Basic,
                RequiredProjectile = Projectile.Type.Basic,
                MultiUse = true,
                Levels = [new() { Value = 3, LocalizationDescriptionId = "GrowBasicSide.Description" }],
            }
        );

    public static CardBonusCastleHealth RepairCastle =>
        Asset.Of(() =>
            new CardBonusCastleHealth
            {
                LocalizationTitleId = "RepairCastle.Title",
                Icon = "badges/heal",
                HasNoDiceAnimation = true,
                MultiUse = true,
                BaseWeight = 0.3f,
                Levels = [new() { HealAmount = 100, LocalizationDescriptionId = "RepairCastle.Description" }],
            }
        );
}
