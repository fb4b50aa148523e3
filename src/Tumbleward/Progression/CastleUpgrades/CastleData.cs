using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.Progression.CastleUpgrades;

/// <summary>Turns a castle level into the castle's stats and the price of its next upgrade.</summary>
public sealed class CastleData : ConfigAsset
{
    private const int PriceStep = 10;
    private const int NeverUnlockedLevel = 100;

    /// <summary>The castle's health at castle level 1.</summary>
    public required int StartHp { get; init; }

    /// <summary>The health that the castle at level 1 regains each second of battle, up to full.</summary>
    public required float StartRegen { get; init; }

    /// <summary>Coins to upgrade from a castle level.</summary>
    public required Curve Pricing { get; init; }

    /// <summary>What leaving level 1, 2 and so on adds. The list repeats.</summary>
    public required IReadOnlyList<CastleUpgradeInstance> Upgrades { get; init; }

    public CastleConfig GetCastleConfig(int castleLevel)
    {
        var castle = new CastleConfig(StartHp, StartRegen);
        for (int level = 1; level < castleLevel; level++)
            castle = GetUpgradeInstance(level).Apply(castle);
        return castle;
    }

    public CastleConfig GetCastleConfigFromSave() => GetCastleConfig(SaveGameManager.Instance.CastleLevel);

    public int GetCastleHp(int castleLevel) => GetCastleConfig(castleLevel).Hp;

    public float GetCastleRegen(int castleLevel) => GetCastleConfig(castleLevel).Regen;

    /// <summary>Coins for the upgrade from that castle level, rounded to tens.</summary>
    public int GetPrice(int currentCastleLevel) =>
        PriceStep * Calc.RoundToInt(Pricing.Evaluate(currentCastleLevel) / PriceStep);

    public int GetNextPriceFromSave() => GetPrice(SaveGameManager.Instance.CastleLevel);

    /// <summary>The upgrade gained by leaving <paramref name="castleLevel"/>.</summary>
    public CastleUpgradeInstance GetUpgradeInstance(int castleLevel) => Upgrades[(castleLevel - 1) % Upgrades.Count];

    /// <summary>The castle level from which the feature shows as open; 0 for the one that the castle starts with.</summary>
    public int GetUnlocksAtCastleLevel(CastleFeature feature)
    {
        int index = Upgrades.TakeWhile(upgrade => upgrade.Feature != feature).Count();
        if (index == Upgrades.Count)
            return NeverUnlockedLevel;
        return index == 0 ? 0 : index + 1;
    }
}
