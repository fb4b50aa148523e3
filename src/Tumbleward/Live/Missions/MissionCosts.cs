using Tumbleward.Live.Meta;

namespace Tumbleward.Live.Missions;

/// <summary>The price of skipping or replacing a mission.</summary>
public interface IMissionCurrencyCost
{
    CurrencyData Currency { get; }

    int GetCost(IMission mission);
}

public abstract class MissionCurrencyCostBase : IMissionCurrencyCost
{
    public required CurrencyData Currency { get; init; }

    public abstract int GetCost(IMission mission);

    /// <summary>The share of a price that goes with what is left to do.</summary>
    public static int ForRemainder(IMission mission, int fullCost) =>
        Calc.RoundToInt(Calc.Clamp01(1 - mission.ProgressionAmount) * fullCost);
}

public sealed class CostByRemainingObjective : MissionCurrencyCostBase
{
    /// <summary>The price for each unit of the objective, of which only the part still to do is charged.</summary>
    public required int CostPerObjectiveAmount { get; init; }

    public override int GetCost(IMission mission) =>
        mission is CountedObjectiveMission counted
            ? ForRemainder(mission, counted.Objective * CostPerObjectiveAmount)
            : 0;
}

public sealed class CostByMissionTier : MissionCurrencyCostBase
{
    public required IReadOnlyDictionary<MissionTier, int> CostPerTiers { get; init; }

    public override int GetCost(IMission mission)
    {
        if (!CostPerTiers.TryGetValue(mission.Tier, out int cost))
            Log.Warning($"No cost found for tier {mission.Tier.Name}");
        return cost;
    }
}
