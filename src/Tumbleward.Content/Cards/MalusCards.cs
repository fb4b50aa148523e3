/*
 * Builds the penalty cards and groups them by strength. CardDesign.Showing hands the three lists
 * to each card that is not itself a penalty. The cards here pass through Showing as well, so they
 * must have IsMalus set before that call: without it, making a penalty would ask for the very
 * lists that it belongs to.
 */
using Tumbleward.BattleContent.Cards;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Content.Cards;

/// <summary>The penalties that come with the cards of a survival battle, in three strengths.</summary>
public static class MalusCards
{
    public static IReadOnlyList<CardConfig> Easy => [CastleDamage(20), Cooldown(0.05f), EnemySpeed(0.04f)];

    /// <summary>
    /// Crumbling and a blanked side start at this strength; the easy list has neither.
    /// </summary>
    public static IReadOnlyList<CardConfig> Medium =>
        [CastleDamage(45), Crumbling(0.3f), Cooldown(0.1f), EnemySpeed(0.08f), BlankRandomSide];

    public static IReadOnlyList<CardConfig> Hard =>
        [CastleDamage(80), Crumbling(0.7f), Cooldown(0.2f), EnemySpeed(0.14f), BlankBestSide];

    /// <summary>
    /// Holds 3 + 5 + 5 = 13 cards. A new penalty gets in by joining one of the three lists.
    /// </summary>
    public static CardDB Database => Asset.Of(() => new CardDB { Data = [.. Easy, .. Medium, .. Hard] });

    public static CardMalusNullifySide BlankRandomSide =>
        BlankSide(nameof(BlankRandomSide), isRandom: true, "dice_minus");
    public static CardMalusNullifySide BlankBestSide => BlankSide(nameof(BlankBestSide), isRandom: false, "curse");

    /// <summary>
    /// The damage is part of the asset's key, so 20, 45 and 80 are three assets. Name stays empty,
    /// so Showing names them after the class and they share one set of texts.
    /// </summary>
    private static CardMalusCastleDamage CastleDamage(float damage) =>
        Asset.Named(
            $"CastleDamage {damage}",
            () =>
                new CardMalusCastleDamage
                {
                    IsMalus = true,
                    MultiUse = true,
                    Levels = [new() { Damage = damage }],
                }.Showing(CardDesign.Badged("icons/castle", "explode"))
        );

    private static CardMalusCastleRecurringDamage Crumbling(float damage) =>
        Asset.Named(
            $"Crumbling {damage}",
            () =>
                new CardMalusCastleRecurringDamage
                {
                    IsMalus = true,
                    MultiUse = true,
                    Levels = [new() { Damage = damage }],
                }.Showing(CardDesign.Badged("icons/castle", "curse"))
        );

    /// <summary>
    /// The value goes in as a positive number, just as in the helpful cooldown card; it is the
    /// card's class that differs, not the sign.
    /// </summary>
    private static CardMalusCooldown Cooldown(float longer) =>
        Asset.Named(
            $"Cooldown {longer}",
            () =>
                new CardMalusCooldown
                {
                    IsMalus = true,
                    MultiUse = true,
                    Levels = [new() { PercentDecrease = longer }],
                }.Showing(CardDesign.Badged("icons/die", "slow"))
        );

    /// <summary>
    /// Here the sign makes the penalty: CommonCards.SlowMonsters gives the same class a negative
    /// modifier. The fixed name gives the three strengths common texts that differ from that
    /// card's.
    /// </summary>
    private static CardModifyEnemySpeed EnemySpeed(float faster) =>
        Asset.Named(
            $"EnemySpeed {faster}",
            () =>
                new CardModifyEnemySpeed
                {
                    Name = "HastenMonsters",
                    IsMalus = true,
                    MultiUse = true,
                    Levels = [new() { SpeedModifier = faster }],
                }.Showing(CardDesign.Badged("icons/skull", "speed"))
        );

    private static CardMalusNullifySide BlankSide(string name, bool isRandom, string badge) =>
        Asset.Named(
            name,
            () =>
                new CardMalusNullifySide
                {
                    Name = name,
                    IsRandom = isRandom,
                    IsMalus = true,
                    MultiUse = true,
                    BaseWeight = 0.5f,
                    Levels = [new()],
                }.Showing(CardDesign.Badged("icons/die", badge))
        );
}
