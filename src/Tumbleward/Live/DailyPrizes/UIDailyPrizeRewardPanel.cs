using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Rendering;
using Tumbleward.Live.DailyRewards.Cells;

namespace Tumbleward.Live.DailyPrizes;

/// <summary>The popup that presents a prize, and claims it when its button is pressed.</summary>
public sealed class UIDailyPrizeRewardPanel : Component
{
    public const string EnterState = "Reward Get Animation";
    public const string ExitState = "Reward Get Exit Animation";

    private const float ExitSeconds = 1;

    private Sprite? prizeOpenedIcon;
    private Action? claim;

    public required Image ChestRewardIcon { get; init; }
    public required Label ChestRewardText { get; init; }
    public required Button ChestRewardButton { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>A reward that is no prize has nothing to present, and is claimed at once.</summary>
    public void Show(IDailyReward reward, bool isDoubled, Action? onClosed)
    {
        if (reward is not UIDailyPrizeWithAmount prize)
        {
            reward.Claim(isDoubled, onClosed);
            return;
        }

        claim = () =>
        {
            prize.Claim(isDoubled, onDone: null);
            StartRoutine(Hide(onClosed));
        };
        SetActive(true);
        Animator.Play(EnterState);
        ChestRewardIcon.Sprite = prize.RewardData?.GetIcon(prize.SetNumber, prize.Day);
        prizeOpenedIcon = prize.IconClaimed.Sprite;
        ChestRewardText.Text = $"{prize.RewardAmount * (isDoubled ? 2 : 1)}";
    }

    /// <summary>For the moment of the animation at which the prize opens.</summary>
    public void UpdatePrizeIcon() => ChestRewardIcon.Sprite = prizeOpenedIcon;

    protected override void OnCreated()
    {
        ChestRewardButton.Clicked.Add(ClaimOnce);
        SetActive(claim is not null);
    }

    /// <summary>The button is still there while the popup leaves.</summary>
    private void ClaimOnce()
    {
        (var pending, claim) = (claim, null);
        pending?.Invoke();
    }

    private IEnumerator<Wait> Hide(Action? onClosed)
    {
        Animator.Play(ExitState);
        yield return Wait.Seconds(ExitSeconds);
        SetActive(false);
        onClosed?.Invoke();
    }
}
