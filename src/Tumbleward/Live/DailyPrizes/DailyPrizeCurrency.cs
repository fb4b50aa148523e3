/*
 * Defines the two kinds of step on the prize bar: one pays a currency in an amount looked up by
 * set and day in the progression config, and the other pays nothing and just reports that it is
 * done.
 */
using Tumbleward.Engine.Rendering;
using Tumbleward.Live.DailyRewards;
using Tumbleward.Live.Meta;

namespace Tumbleward.Live.DailyPrizes;

/// <summary>A step of the prize bar that pays an amount of a currency.</summary>
public sealed class DailyPrizeCurrency : DailyRewardData<UIDailyPrizeWithAmount>
{
    public required CurrencyData Currency { get; init; }
    public ICurrencyRewardHandler? RewardHandler { get; init; }
    public Sprite? ClaimedIcon { get; init; }

    /// <summary>
    /// Gives 0 while no manager is registered.
    /// </summary>
    public static int GetAmount(int set, int day) =>
        DailyProgressionManager.Instance?.Config.GetPrizeAmountForDay(set, day) ?? 0;

    public override Sprite? GetIcon(int setNumber, int day) => Icon ?? Currency.Icon;

    /// <summary>
    /// GetIcon ignores its arguments here, so the zeros stand for no particular day.
    /// </summary>
    public Sprite? GetClaimedSprite() => ClaimedIcon ?? GetIcon(0, 0);

    public override void OnClaimed(int setNumber, int day, bool isDoubled, object? source, Action? onDone)
    {
        // A prize of 50 pays 100 when doubled.
        int amount = GetAmount(setNumber, day) * (isDoubled ? 2 : 1);
        Log.Info($"You get {amount} currency");
        RewardHandler?.Pay(source, Currency, amount, onDone);
    }
}

/// <summary>A step of the prize bar without a prize.</summary>
public sealed class NonPrizeProgressionData : DailyRewardData<UiNonPrizeProgressionElement>
{
    public override bool CanBeClaimed(int setNumber, int day) => false;

    public override void OnClaimed(int setNumber, int day, bool isDoubled, object? source, Action? onDone) =>
        onDone?.Invoke();
}
