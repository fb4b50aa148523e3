using Tumbleward.Engine.Localization;

namespace Tumbleward.Live.DailyRewards.Cells;

/// <summary>The game's cells: a button that shows exactly one of its looks, and claims any day up to the calendar's.</summary>
public abstract class DailyRewardsPrizeButton<T> : UIDailyRewardBase<T>
    where T : DailyRewardData
{
    public required Button ClaimButton { get; init; }

    protected override bool IsDue => Day <= Calendar.CurrentDailyRewardDayToClaim;

    public void Claim() => Claim(isDoubled: false, onDone: null);

    protected override string GetDayFormat() => Texts.Get("UI DailyChallenge.DayX");

    protected override void Show(Look look)
    {
        ClaimButton.Interactable = Interactable;
        NotClaimableContent?.SetActive(look == Look.NotClaimable);
        ClaimableContent?.SetActive(look == Look.Claimable);
        ClaimedContent?.SetActive(look == Look.Claimed);
    }
}

/// <summary>The cell of a day with one reward.</summary>
public sealed class DailyRewardsPrize : DailyRewardsPrizeButton<DailyRewardProvider>
{
    public required IReadOnlyList<Label> AmountTexts { get; init; }

    /// <summary>As it was when the cell was built.</summary>
    public int RewardAmount { get; private set; }

    protected override void OnRewardSet(DailyRewardProvider reward)
    {
        RewardAmount = reward.GetAmount();
        foreach (var label in AmountTexts)
            label.Text = $"x{RewardAmount}";
    }
}

/// <summary>The pictures and amounts of one reward, in each look of a cell.</summary>
public sealed record PrizeCompilationEntry(IReadOnlyList<Image> Icons, IReadOnlyList<Label> AmountTexts);

/// <summary>The cell of a day with several rewards.</summary>
public sealed class DailyRewardsPrizeCompilation : DailyRewardsPrizeButton<DailyRewardCompilation>
{
    /// <summary>One for each of the day's rewards.</summary>
    public required IReadOnlyList<PrizeCompilationEntry> Entries { get; init; }

    protected override void OnRewardSet(DailyRewardCompilation reward)
    {
        foreach (var (entry, provider) in Entries.Zip(reward.RewardProviders))
        {
            int amount = provider.GetAmount();
            foreach (var icon in entry.Icons)
                icon.Sprite = provider.GetIcon(SetNumber, Day);
            foreach (var label in entry.AmountTexts)
                label.Text = $"x{amount}";
        }
    }
}
