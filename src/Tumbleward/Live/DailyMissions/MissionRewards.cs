/*
 * Pays out a mission's reward, either as points on the day's track or as coins or gems in the
 * save. Both kinds take the amount from the mission and ignore the source; the currency kind also
 * reports the payment to analytics.
 */
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Analytics;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Live.Missions;
using Tumbleward.Progression.Economy;
using Tumbleward.Shop;

namespace Tumbleward.Live.DailyMissions;

/// <summary>Pays in points of the day's track.</summary>
public sealed class DailyMissionsPointsMissionReward(Sprite icon) : MissionReward
{
    public override Sprite Icon => icon;

    public override void Grant(IMission mission, object? source)
    {
        Log.Info($"Granting x{mission.Reward} Daily Missions Points.");
        DailyMissionsQuestManager.Instance.GrantPoints(mission.Reward);
    }
}

/// <summary>Pays in coins or gems.</summary>
public sealed class InGameCurrencyMissionReward : MissionReward
{
    public required Shop.InGameCurrencyProvider CurrencyProvider { get; init; }
    public required string CurrencyId { get; init; }

    public override Sprite? Icon => CurrencyProvider.GetSprite(CurrencyId);

    public override void Grant(IMission mission, object? source)
    {
        Log.Info($"Granting x{mission.Reward} {CurrencyId}.");
        // Checked before the save is touched, so an unknown currency is neither paid nor reported.
        // The choice below relies on it, as it takes whatever isn't coins for gems.
        if (CurrencyId is not (CurrencyIds.Coin or CurrencyIds.Gem))
        {
            Log.Warning($"Unrecognized currency \"{CurrencyId}\": can not grant.");
            return;
        }

        var save = SaveGameManager.Instance;
        // The compound assignment stores the sum and also yields it: 100 coins and a reward of 50
        // give a balance of 150 for the report.
        int balance = CurrencyId == CurrencyIds.Coin ? save.Coins += mission.Reward : save.Gems += mission.Reward;
        Main.Instance.Analytics.OnResourceObtained(
            CurrencyId,
            mission.Reward,
            balance,
            new(ResourceFlowReasons.Other, "mission_reward", mission.Id)
        );
    }
}
