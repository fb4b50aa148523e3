/*
 * Checks how castle stats, prices and feature unlocks follow from a small hand-made upgrade list,
 * without starting a game.
 */
using Tumbleward.Progression.CastleUpgrades;

namespace Tumbleward.Tests.Progression;

public sealed class CastleDataTests
{
    private static readonly CastleFeatureHp Hp = new() { Icon = "icons/heart", Background = "castle/hp" };
    private static readonly CastleFeatureRegen Regen = new() { Icon = "icons/regen", Background = "castle/regen" };
    private static readonly CastleFeaturePalisade Palisade = new()
    {
        Icon = "icons/castle",
        Background = "castle/palisade",
    };

    private static readonly CastleData Castle = new()
    {
        StartHp = 100,
        StartRegen = 1,
        Pricing = Curve.Linear((1, 1234), (2, 1235), (4, 1225), (5, 1225)),
        Upgrades = [new(Hp, 20.5f), new(Regen, 0.5f), new(Palisade, 9)],
    };

    /// <summary>
    /// Upgrades are applied in turn from level 2 on and start over at level 5. HP goes 100, 120.5
    /// to 120, then 140.5 to 140; rounding only at the end would give 141. Prices round to tens:
    /// 1235 becomes 1240, but 1225 becomes 1220.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 1, 1230)]
    [InlineData(2, 120, 1, 1240)]
    [InlineData(4, 120, 1.5f, 1220)]
    [InlineData(5, 140, 1.5f, 1220)]
    public void Upgrades_repeat_and_halves_round_to_even(int level, int hp, float regen, int price) =>
        Assert.Equal((new CastleConfig(hp, regen), price), (Castle.GetCastleConfig(level), Castle.GetPrice(level)));

    [Fact]
    public void A_feature_opens_one_level_before_its_first_upgrade()
    {
        CastleFeature[] features =
        [
            Hp,
            Regen,
            Palisade,
            new CastleFeatureHp { Icon = Hp.Icon, Background = Hp.Background },
        ];

        // Regen first counts at level 3 and so opens at 2, the palisade at 3. The copy of Hp looks
        // the same but is not the instance in the list, and gets 100.
        Assert.Equal([0, 2, 3, 100], features.Select(Castle.GetUnlocksAtCastleLevel));
    }
}
