/*
 * Holds the castle's starting values, the price curve of its upgrades and the sequence of what
 * they improve. Data ties these together, and Hp and Regen describe the two features its entries
 * refer to.
 */
using Tumbleward.Progression.CastleUpgrades;

namespace Tumbleward.Content.Economy;

/// <summary>How the castle grows, and what that costs. A won level pays for about one upgrade.</summary>
public static class CastleTable
{
    /// <summary>
    /// Prices climb ever more steeply: 20 per step between the first two points (80 over 4), 100
    /// per step between the last two (20000 over 200). The order of Upgrades matters, and its nine
    /// entries add up to 240 health and 1.0 regeneration.
    /// </summary>
    public static CastleData Data =>
        Asset.Of(() =>
            new CastleData
            {
                StartHp = 300,
                StartRegen = 0.5f,
                Pricing = Curve.Linear(
                    (1, 50),
                    (5, 130),
                    (10, 260),
                    (20, 560),
                    (35, 1100),
                    (50, 1800),
                    (100, 5000),
                    (300, 25000)
                ),
                Upgrades =
                [
                    new(Hp, 30),
                    new(Hp, 30),
                    new(Regen, 0.3f),
                    new(Hp, 40),
                    new(Regen, 0.3f),
                    new(Hp, 40),
                    new(Hp, 40),
                    new(Regen, 0.4f),
                    new(Hp, 60),
                ],
            }
        );

    /// <summary>
    /// Holds only the look. The amount stands in each entry of Upgrades, so one feature can serve
    /// steps of 30, 40 and 60.
    /// </summary>
    public static CastleFeature Hp =>
        Asset.Of(() => new CastleFeatureHp { Icon = "icons/heart", Background = "castle/hp" });

    public static CastleFeature Regen =>
        Asset.Of(() => new CastleFeatureRegen { Icon = "icons/regen", Background = "castle/regen" });
}
