using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.Infrastructure.Settings;

/// <summary>How often each kind of rewarded video may be watched, and what it costs in gems after that.</summary>
public sealed class RVLimitationVars
{
    private List<RVLimitationData>? parsedRVLimitationData;

    public enum RVScenario
    {
        InGameTakeAll,
        InGameReRoll,
        InGameRevive,
        RewardsDoubleReward,
        RewardsExtraPack,
        RewardsBlacksmithUpgrade,
        MiscPets,
        MiscShop,
        MiscSpeedUp,
        MiscTimedBoost,
        SWSpin,
        IngameHero,
    }

    /// <summary>The scenario's name as the logs and analytics write it.</summary>
    public static string ScenarioName(RVScenario scenario) =>
        scenario switch
        {
            RVScenario.InGameTakeAll => "InGame_TakeAll",
            RVScenario.InGameReRoll => "InGame_ReRoll",
            RVScenario.InGameRevive => "InGame_Revive",
            RVScenario.RewardsDoubleReward => "Rewards_DoubleReward",
            RVScenario.RewardsExtraPack => "Rewards_ExtraPack",
            RVScenario.RewardsBlacksmithUpgrade => "Rewards_BlacksmithUpgrade",
            RVScenario.MiscPets => "Misc_Pets",
            RVScenario.MiscShop => "Misc_Shop",
            RVScenario.MiscSpeedUp => "Misc_SpeedUp",
            RVScenario.MiscTimedBoost => "Misc_TimedBoost",
            RVScenario.SWSpin => "SW_Spin",
            RVScenario.IngameHero => "Ingame_Hero",
            _ => scenario.ToString(),
        };

    public enum LimitationType
    {
        PerAttempt,
        Daily,
        HalfDay,
        NoLimit,
    }

    /// <summary>The limits that hold when the remote value gives none.</summary>
    public required IReadOnlyList<RVLimitationData> AuthoredData { get; init; }

    public IReadOnlyList<RVLimitationData> Data => parsedRVLimitationData ?? AuthoredData;

    /// <summary>Reads the remote limits anew and forgets the uses that count no more.</summary>
    public void OnEnterLevelMode()
    {
        parsedRVLimitationData = ParseRemoteLimits(DVR.RvLimitationData);
        ResetRVScenarios();
    }

    /// <summary>Forgets the uses that are old enough to count no more.</summary>
    public void ResetRVScenarios()
    {
        foreach (var limit in Data)
        {
            int? hours = limit.LimitationType switch
            {
                LimitationType.PerAttempt => 0,
                LimitationType.HalfDay => 12,
                LimitationType.Daily => 24,
                _ => null,
            };
            if (hours is not null)
                SaveGameManager.Instance.ResetRVScenarioUses(limit.Scenario, hours.Value);
        }
    }

    /// <summary>Whether <paramref name="uses"/> have used up the scenario's free videos; <paramref name="gemCost"/> is then the price in gems.</summary>
    public bool IsRVLimited(RVScenario scenario, int uses, out int gemCost)
    {
        var limit = Data.FirstOrDefault(entry => entry.Scenario == scenario);
        gemCost = limit?.GemCost ?? 0;
        return limit is { LimitationType: not LimitationType.NoLimit } && uses >= limit.Quantity;
    }

    private static List<RVLimitationData>? ParseRemoteLimits(string text)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        if (RemoteJson.Parse<RvLimitationDataSet>(text)?.RvLimitationData is { } limits)
            return [.. limits.OfType<RVLimitationData>()];

        Log.Error("[Ads] The remote video limits hold no list. Using the built-in ones.");
        return null;
    }

    /// <summary>Null when the game can use the remote limits: kinds that exist, counts and prices it can hold. Empty means the authored ones.</summary>
    public static string? RemoteLimitsProblem(string json) =>
        json.Length == 0
            ? null
            : RemoteJson.Problem<RvLimitationDataSet>(
                json,
                set => RemoteJson.FirstProblem(set.RvLimitationData, ProblemOf)
            );

    private static string? ProblemOf(RVLimitationData limit) =>
        limit switch
        {
            { Scenario: var scenario } when !Enum.IsDefined(scenario) => $"there is no scenario {(int)scenario}",
            { LimitationType: var type } when !Enum.IsDefined(type) => $"there is no limitation type {(int)type}",
            { Quantity: var quantity } when !Usable.Count.Contains(quantity) => $"quantity {quantity}",
            { GemCost: var cost } when !Usable.Price.Contains(cost) => $"gem cost {cost}",
            _ => null,
        };

    public sealed record RVLimitationData(
        RVScenario Scenario,
        LimitationType LimitationType,
        int Quantity,
        int GemCost
    );

    internal sealed record RvLimitationDataSet(List<RVLimitationData> RvLimitationData);
}
