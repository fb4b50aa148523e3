namespace Tumbleward.Live.DailyRewards.Cells;

/// <summary>The cell that shows one day of the calendar, and claims it.</summary>
public interface IDailyReward
{
    event Action<IDailyReward>? Claimed;
    event Action? Updated;

    int SetNumber { get; }
    int Day { get; }
    DailyRewardData? RewardData { get; }
    bool IsClaimed { get; }
    bool IsClaimable { get; }
    bool CanBeDoubled { get; }

    void Init(DailyRewardData rewardData, int setNumber, int day);

    void ReInit();

    void Claim(bool isDoubled, Action? onDone);

    /// <summary>Claims, and ends when the reward says that it is done.</summary>
    IEnumerator<Wait> ClaimCR(bool isDoubled);

    IDailyRewardUI GetUiElement();
}

/// <summary>Where the effects of a cell start from.</summary>
public interface IDailyRewardUI
{
    UiRect GetRectTransform();

    UiRect GetBankRectTransform();
}
