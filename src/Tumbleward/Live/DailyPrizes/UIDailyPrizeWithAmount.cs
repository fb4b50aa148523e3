using Tumbleward.Live.DailyRewards;
using Tumbleward.Live.DailyRewards.Cells;

namespace Tumbleward.Live.DailyPrizes;

/// <summary>The cell of a prize. Its claim is recorded apart from the calendar's.</summary>
public sealed class UIDailyPrizeWithAmount : UIDailyRewardBase<DailyPrizeCurrency>
{
    public required Image IconClaimed { get; init; }
    public int RewardAmount { get; private set; }

    public override bool IsClaimed => DailyProgressionManager.IsPrizeClaimed(SetNumber, Day);

    protected override bool IsDue => Day <= Calendar.CurrentDailyRewardDayToClaim;

    protected override void RecordClaim(DailyRewardData reward) =>
        DailyProgressionManager.Instance?.ClaimReward(reward, SetNumber, Day);

    protected override void OnRewardSet(DailyPrizeCurrency reward)
    {
        IconClaimed.Sprite = reward.GetClaimedSprite();
        RewardAmount = DailyPrizeCurrency.GetAmount(SetNumber, Day);
    }

    protected override void Show(Look look)
    {
        IconClaimed.SetActive(look == Look.Claimed);
        foreach (var icon in Icons)
            icon.SetActive(look != Look.Claimed);
    }
}

/// <summary>The cell of a step without a prize: it has no looks, and is never claimable.</summary>
public sealed class UiNonPrizeProgressionElement : UIDailyRewardBase
{
    protected override bool IsDue => false;

    public override void Claim(bool isDoubled, Action? onDone) => onDone?.Invoke();

    protected override void Show(Look look) { }
}
