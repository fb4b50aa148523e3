namespace Tumbleward.Live.BattlePass;

/// <summary>The chest beyond the last level, which fills again and again.</summary>
public sealed class BattlePassInfiniteReward : Component
{
    public required Image ProgressBar { get; init; }
    public required Label ProgressText { get; init; }
    public required Label ClaimAmountText { get; init; }
    public required SceneObject LockedContainer { get; init; }
    public required SceneObject ClaimedContainer { get; init; }
    public required SceneObject NotificationPip { get; init; }
    public required SceneObject ClaimableAnimation { get; init; }

    public void UpdateProgress(BattlePassManager pass)
    {
        ProgressBar.FillAmount = (float)pass.InfiniteRewardXp / pass.EndLevelXPRequirement;
        ProgressText.Text = $"{pass.InfiniteRewardXp}/{pass.EndLevelXPRequirement}";
        ClaimAmountText.Text = $"{pass.ClaimedInfiniteRewards}/{pass.EndLevelRepeatAmount}";
        LockedContainer.SetActive(!pass.IsMaxLevel);
        ClaimedContainer.SetActive(pass.IsMaxLevel && !pass.CanClaimInfiniteReward);
        NotificationPip.SetActive(pass.HasUnclaimedInfiniteRewards());
        ClaimableAnimation.SetActive(pass.HasUnclaimedInfiniteRewards());
    }

    public void OnClaimButtonClicked() => BattlePassManager.Instance.ClaimInfiniteReward();
}
