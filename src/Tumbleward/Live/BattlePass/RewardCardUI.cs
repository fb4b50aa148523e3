using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Live.BattlePass;

/// <summary>One level's reward on one track. It can always be pressed; the manager decides whether that claims it.</summary>
public sealed class RewardCardUI : Component
{
    public required bool IsPaidTrack { get; init; }
    public required Image RewardIcon { get; init; }
    public required Label QuantityText { get; init; }

    /// <summary>The level is still ahead.</summary>
    public required SceneObject LockedUnavailableOverlay { get; init; }

    /// <summary>The level is reached, but the premium track is not owned.</summary>
    public required SceneObject LockedAvailableOverlay { get; init; }
    public required SceneObject ClaimedOverlay { get; init; }

    /// <summary>Draws the eye while the reward can be claimed.</summary>
    public required SceneObject Attention { get; init; }

    public int Level { get; private set; }

    public void SetupCard(CentralizedRewardSO reward, int rewardLevel)
    {
        Level = rewardLevel;
        RewardIcon.Sprite = reward.GetCurrency()?.CurrencySprite;
        int amount = reward.GetPaidAmount();
        QuantityText.Text = amount >= 2 ? $"x{amount}" : "";
    }

    public void UpdateCardState(bool isLocked, bool isAvailable, bool isClaimed)
    {
        LockedAvailableOverlay.SetActive(isLocked && isAvailable);
        LockedUnavailableOverlay.SetActive(isLocked && !isAvailable);
        ClaimedOverlay.SetActive(isClaimed);
        Attention.SetActive(!isLocked && !isClaimed);
    }

    public void OnClaimButtonClicked() =>
        BattlePassManager.Instance.ClaimReward(Level, IsPaidTrack, SceneObject, BuyMethod.Free);
}
