/*
 * Shows one milestone's reward, the points it needs and whether it can be or has been claimed. The
 * claim comes in two versions: Refresh draws the one the player has already seen, while
 * OnScreenOpened draws the true one and then records it as seen. Between the two calls the widget
 * can therefore lag behind on purpose, until the progress bar reaches it.
 */
using Tumbleward.Engine.Localization;
using Tumbleward.Interface.Widgets;
using Tumbleward.Live.DailyChallenges;
using Tumbleward.Progression.Rewards;

namespace Tumbleward.Screens.Challenges;

/// <param name="IsInitialized">Tells the first milestone of the first pack from no data.</param>
public readonly record struct DailyChallengeMilestoneWidgetData(
    int IndexInPacksArray,
    int MilestoneIndex,
    bool IsInitialized = true
);

/// <summary>A reward on the milestone bar.</summary>
public sealed class DailyChallengeMilestoneWidget : Widget<DailyChallengeMilestoneWidgetData>
{
    public required Image Icon { get; init; }
    public required Label AmountLabel { get; init; }
    public required Label PointsRequiredLabel { get; init; }
    public required SceneObject ClaimableGo { get; init; }
    public required SceneObject NotClaimedGo { get; init; }
    public required SceneObject ClaimedGo { get; init; }
    public LocalizedText PointsRequiredFormattedText { get; init; } = "Challenge.Points";

    private static DailyChallengeManager Manager => DailyChallengeManager.Instance;
    /// <summary>
    /// Looked up by index on each use, so it needs data to be set; Refresh and OnScreenOpened
    /// return early without it.
    /// </summary>
    private DailyChallengePackState Pack => Manager.Packs[Data.IndexInPacksArray];

    /// <summary>Shows the state that the player has already seen.</summary>
    public override void Refresh()
    {
        if (!IsDataSet)
            return;

        ShowReward(Manager.GetRewards(Pack, Data.MilestoneIndex));
        PointsRequiredLabel.Localize(PointsRequiredFormattedText, Manager.GetPointsRequired(Pack, Data.MilestoneIndex));
        RefreshClaimableAndClaimed(
            Manager.IsRewardClaimableAccordingToPlayerSeenData(Pack, Data.MilestoneIndex),
            Manager.IsRewardClaimedAccordingToPlayerSeenData(Pack, Data.MilestoneIndex)
        );
    }

    /// <summary>Catches up with the true state.</summary>
    public void OnScreenOpened()
    {
        // DailyChallengeMilestonesWidget calls this on each frame in which its bar stands at or
        // past the milestone, so it has to bear repetition.
        if (!IsDataSet)
            return;

        RefreshClaimableAndClaimed(
            Manager.IsRewardClaimable(Pack, Data.MilestoneIndex),
            Manager.IsRewardClaimed(Pack, Data.MilestoneIndex)
        );
        // Recorded after drawing, so that a later Refresh, which reads the seen data, agrees with
        // what is now on screen.
        Manager.UpdatePlayerSeenIsRewardClaimed(Pack, Data.MilestoneIndex);
    }

    private void RefreshClaimableAndClaimed(bool isClaimable, bool isClaimed)
    {
        // Claimed and not claimed are opposites, while claimable is set on its own: a reward that
        // is ready but not yet taken shows both the claimable and the not claimed mark.
        ClaimableGo.SetActive(isClaimable);
        ClaimedGo.SetActive(isClaimed);
        NotClaimedGo.SetActive(!isClaimed);
    }

    private void ShowReward(IReadOnlyList<CentralizedRewardSO> rewards)
    {
        // Set both ways, since a pooled widget may have shown a milestone without rewards before.
        Icon.SetActive(rewards.Count > 0);
        AmountLabel.SetActive(rewards.Count > 0);
        if (rewards.Count == 0)
        {
            ChallengeLog.Warning($"No rewards for Milestone #{Data.MilestoneIndex + 1}.");
            return;
        }

        if (rewards.Count > 1)
            ChallengeLog.Warning(
                $"{rewards.Count} rewards for Milestone #{Data.MilestoneIndex + 1}. Can only display the first."
            );
        // A reward without a currency leaves the icon with no sprite, but its amount is still
        // shown.
        Icon.Sprite = rewards[0].GetCurrency()?.CurrencySprite;
        AmountLabel.Text = $"x{rewards[0].GetPaidAmount()}";
    }
}
