/*
 * Builds the cards that the heroes share, with their weights and strengths. Each property makes
 * its card in an Asset factory and ends with a CardDesign method, which fills in an empty name,
 * the text keys, the icon and the three penalty lists. SpellBookPage reads the three single-side
 * cards and the cooldown card and copies their names, weights and first-level values into each
 * hero's better copies, so a change to one of those four moves the heroes' cards too.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Cards;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Content.Cards;

/// <summary>The cards that a level-up can offer to any hero. A hero's own cards weigh 1.</summary>
public static class CommonCards
{
    /// <summary>
    /// NewHero is not in this list, so code that looks only in the database does not find it.
    /// </summary>
    public static CardDB Database =>
        Asset.Of(() =>
            new CardDB
            {
                Data =
                [
                    GrowBasicSide,
                    GrowFancySide,
                    GrowCrazySide,
                    GrowAll,
                    GrowSides,
                    Cooldown,
                    NoCooldown,
                    SlowMonsters,
                    RepairCastle,
                ],
            }
        );

    /// <summary>Offered for each hero who may still join the board. It shows that hero.</summary>
    public static CardNewHero NewHero =>
        Asset.Of(() => new CardNewHero { Name = nameof(NewHero) }.Showing("badges/dice_plus"));

    /// <summary>
    /// A hero's copy adds 1 plus the step to this number, so 4 here gives 5, 6 and 7 at the copy's
    /// levels 1 to 3.
    /// </summary>
    public static CardGeneralGrowSingleSide GrowBasicSide =>
        GrowSide(nameof(GrowBasicSide), Projectile.Type.Basic, shots: 4);
    public static CardGeneralGrowSingleSide GrowFancySide =>
        GrowSide(nameof(GrowFancySide), Projectile.Type.Fancy, shots: 3);
    public static CardGeneralGrowSingleSide GrowCrazySide =>
        GrowSide(nameof(GrowCrazySide), Projectile.Type.Crazy, shots: 2);

    public static CardGeneralGrowAll GrowAll =>
        Asset.Of(() =>
            new CardGeneralGrowAll
            {
                MultiUse = true,
                BaseWeight = 0.35f,
                Levels = [new() { Add = 1 }],
            }.ShowingSides()
        );

    /// <summary>
    /// No name is set, so Showing takes the class name, and the title is looked up as
    /// "CardGeneralGrowSides.Title".
    /// </summary>
    public static CardGeneralGrowSides GrowSides =>
        Asset.Of(() =>
            new CardGeneralGrowSides
            {
                MultiUse = true,
                BaseWeight = 0.35f,
                Levels = [new() { Sides = [0, 0, 0, 0, 2, 2] }],
            }.ShowingSides()
        );

    /// <summary>
    /// The heroes' copies add 0.03 a level to this 0.2, which gives 0.23, 0.26 and 0.29.
    /// </summary>
    public static CardGeneralCooldown Cooldown =>
        Asset.Of(() =>
            new CardGeneralCooldown
            {
                MultiUse = true,
                BaseWeight = 0.5f,
                Levels = [new() { PercentDecrease = 0.2f }],
            }.Showing(CardDesign.Badged("icons/die", "cooldown"))
        );

    public static CardNoCooldown NoCooldown =>
        Asset.Of(() =>
            new CardNoCooldown
            {
                MultiUse = true,
                HasNoDiceAnimation = true,
                BaseWeight = 0.12f,
                Levels = [new() { NumberOfRolls = 8 }],
            }.Showing(CardDesign.Badged("icons/die", "speed"))
        );

    /// <summary>
    /// MalusCards uses the same class with a positive modifier to hasten monsters. The name set
    /// here keeps the texts of the two apart, since Showing would otherwise name both after the
    /// class.
    /// </summary>
    public static CardModifyEnemySpeed SlowMonsters =>
        Asset.Of(() =>
            new CardModifyEnemySpeed
            {
                Name = nameof(SlowMonsters),
                HasNoDiceAnimation = true,
                BaseWeight = 0.12f,
                Levels = [new() { SpeedModifier = -0.12f }],
            }.Showing(CardDesign.Badged("icons/skull", "slow"))
        );

    public static CardBonusCastleHealth RepairCastle =>
        Asset.Of(() =>
            new CardBonusCastleHealth
            {
                Name = nameof(RepairCastle),
                MultiUse = true,
                HasNoDiceAnimation = true,
                BaseWeight = 0.12f,
                Levels = [new() { HealAmount = 80 }],
            }.Showing(CardDesign.Badged("icons/castle", "heal"))
        );

    /// <summary>
    /// Three cards are made through this one method, so each hands in its own name as the asset's
    /// key.
    /// </summary>
    private static CardGeneralGrowSingleSide GrowSide(string name, Projectile.Type type, int shots) =>
        Asset.Named(
            name,
            () =>
                new CardGeneralGrowSingleSide
                {
                    Name = name,
                    Type = type,
                    RequiredProjectile = type,
                    MultiUse = true,
                    BaseWeight = 0.5f,
                    Levels = [new() { Value = shots }],
                }.ShowingSides()
        );
}
