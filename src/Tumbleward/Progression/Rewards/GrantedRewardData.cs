/*
 * Carries the outcome of a grant to whatever displays it: MultiRewardSO.GrantReward, for example,
 * joins the entries of its lines into one list, in line order. The item type travels as a plain
 * string, so the compiler cannot check that it is one of the constants below. The sprite may be
 * null, which a reader of the entry must handle.
 */
using Tumbleward.Engine.Rendering;
using Tumbleward.Progression.Pets;

namespace Tumbleward.Progression.Rewards;

/// <summary>One thing that was granted, as reward screens and flying icons show it.</summary>
/// <param name="ItemTypeId">One of <see cref="RewardItemTypes"/>.</param>
public readonly record struct GrantedRewardData(
    string ItemId,
    string ItemTypeId,
    Sprite? Sprite,
    int Amount,
    string Text
);

/// <summary>The values of <see cref="GrantedRewardData.ItemTypeId"/>.</summary>
public static class RewardItemTypes
{
    public const string InGameCurrency = "IN_GAME_CURRENCY";
    public const string Key = "KEY";
    public const string Blueprint = "BLUEPRINT";
    public const string BattlePassXp = "BATTLE_PASS_XP";
    public const string Gear = "GEAR";
    public const string HeroXp = "HERO_XP";
    public const string HeroShard = "HERO_SHARD";
    public const string HeroUnlock = "HERO_UNLOCK";
    public const string Pet = "PET";
    public const string ConsumableSpells = "CONSUMABLE_SPELLS";
    public const string TalismanShard = "TALISMAN_SHARD";
    public const string SpeedUp = "SPEED_UP";
    public const string TimedBoost = "TIMED_BOOST";
    public const string BattlePassUnlock = "BATTLE_PASS_UNLOCK";
    /// <summary>
    /// Its value does not follow its name, so compare with the constant, not a spelled-out string.
    /// </summary>
    public const string SkipTicket = "Hopnik";
}
