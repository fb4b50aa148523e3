/*
 * Defines the damage, cooldown and reward boosts with their multipliers and upgrade prices. Each
 * property passes its type, look and five multipliers to Boost, which pairs them with the shared
 * UpgradeCosts, and All collects the three for the game.
 */
using Tumbleward.Engine.Rendering;
using Tumbleward.Progression.Boosts;

namespace Tumbleward.Content.Economy;

/// <summary>The three timed boosts.</summary>
public static class Boosts
{
    /// <summary>Gems to leave each level; nothing lies beyond the last.</summary>
    private static readonly int[] UpgradeCosts = [50, 120, 250, 500, 0];

    public static TimedBoostData Damage =>
        Boost(TimedBoostType.Damage, "boosts/damage", Color.Hex(0xF2564B), [1.2f, 1.3f, 1.4f, 1.5f, 1.6f]);

    /// <summary>It multiplies the dice's charge time, so less is better.</summary>
    public static TimedBoostData Cooldown =>
        Boost(TimedBoostType.Cooldown, "boosts/cooldown", Color.Hex(0x3FA9F5), [0.9f, 0.85f, 0.8f, 0.75f, 0.7f]);

    /// <summary>It multiplies the chest's hero experience and nothing else.</summary>
    public static TimedBoostData Reward =>
        Boost(TimedBoostType.Reward, "boosts/rewards", Color.Hex(0xFFC233), [1.25f, 1.4f, 1.6f, 1.8f, 2]);

    /// <summary>
    /// A new boost type needs its own property and a place in this list.
    /// </summary>
    public static TimedBoostVars All => new() { Enabled = true, Data = [Damage, Cooldown, Reward] };

    /// <summary>
    /// Zip pairs by position and stops at the shorter list: Damage gets (1.2, 50), (1.3, 120) and
    /// so on to (1.6, 0). A sixth multiplier without a sixth cost would be dropped silently. The
    /// type's name also forms the asset name and the text key, as in DamageBoost and
    /// TimedBoost.Damage.Title, so renaming a type changes both.
    /// </summary>
    private static TimedBoostData Boost(TimedBoostType type, Sprite icon, Color color, float[] multipliers) =>
        Asset.Named(
            $"{type}Boost",
            () =>
                new TimedBoostData
                {
                    Type = type,
                    TitleText = $"TimedBoost.{type}.Title",
                    Icon = icon,
                    PrimaryColor = color,
                    SecondaryColor = color.Darker(0.3f),
                    UpgradeData =
                    [
                        .. multipliers.Zip(
                            UpgradeCosts,
                            (multiplier, cost) => new TimedBoostUpgradeData(multiplier, cost)
                        ),
                    ],
                }
        );
}
