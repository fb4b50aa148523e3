using Tumbleward.Engine.Rendering;
using Tumbleward.Interface;
using Tumbleward.Live.DailyRewards.Cells;
using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Live.DailyRewards;

/// <summary>A day that gives one reward line of the economy. It is never doubled, and never reports that it is done.</summary>
public abstract class DailyRewardProvider : DailyRewardData<DailyRewardsPrize>
{
    public const string Reason = "daily_rewards";

    private const int MostFlyingIcons = 20;

    public required CentralizedRewardSO RewardData { get; init; }

    public int GetAmount() => RewardData.GetPaidAmount();

    public override Sprite? GetIcon(int setNumber, int day) => RewardData.GetCurrency()?.CurrencySprite;

    public override void OnClaimed(int setNumber, int day, bool isDoubled, object? source, Action? onDone)
    {
        var granted = RewardData.GrantReward(BuyMethod.Free.ReasonFor(Reason, ""));
        if (DailyRewardsPanel.Instance is not { } page)
            return;
        foreach (var item in granted)
            UiHelper.FlyHome(item, page.GetPositionOfButtonAt(day - 1), MostFlyingIcons);
    }
}

/// <summary>Shown by its own picture, such as a pile of its currency.</summary>
public sealed class DailyRewardFixedAmountResource : DailyRewardProvider
{
    public override Sprite? GetIcon(int setNumber, int day) => Icon;
}

/// <summary>Shown by its own picture if it has one, and else by its currency's.</summary>
public sealed class DailyRewardHeroExp : DailyRewardProvider
{
    public override Sprite? GetIcon(int setNumber, int day) => Icon ?? base.GetIcon(setNumber, day);
}

/// <summary>A day that gives several rewards together.</summary>
public sealed class DailyRewardCompilation : DailyRewardData<DailyRewardsPrizeCompilation>
{
    public required IReadOnlyList<DailyRewardProvider> RewardProviders { get; init; }

    public int GetAmount() => RewardProviders.Count;

    public override void OnClaimed(int setNumber, int day, bool isDoubled, object? source, Action? onDone)
    {
        foreach (var provider in RewardProviders)
            provider.OnClaimed(setNumber, day, isDoubled, source: null, onDone: null);
    }
}
