using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Screens.Dailies;

/// <summary>One chest of a points track, with the stretch of bar that leads up to it.</summary>
public sealed class UIDailyFeaturesChestCheckpoint : Component
{
    public const string CanBeOpenedFlag = "Can Be Opened";
    public const string OpenTrigger = "Open";
    public const string OpenedState = "Opened";
    public const string NotReachedState = "Not Reached";

    private bool isRewardClaimed;

    public event Action<UIDailyFeaturesChestCheckpoint>? ButtonClicked;

    public required Image ProgressBar { get; init; }
    public required Animator Animator { get; init; }
    public required Label PointsRequiredLabel { get; init; }
    public required Button Button { get; init; }
    public required SceneObject CanBeClickedIndicator { get; init; }
    public required Image ClosedChest { get; init; }
    public required Image OpenChest { get; init; }

    /// <summary>The chests from the first of a track to its last; any further ones look like the last.</summary>
    public required IReadOnlyList<(Sprite Closed, Sprite Open)> Looks { get; init; }

    public int Index { get; private set; }

    /// <summary>The points at which this chest's stretch of the bar starts: those of the chest before it.</summary>
    public int MinValue { get; private set; }

    /// <summary>The points at which the chest opens and its stretch of the bar is full.</summary>
    public int PointsRequired { get; private set; }

    public int Points
    {
        get => Calc.FloorToInt(PointsFloat);
        set => PointsFloat = value;
    }

    /// <summary>
    /// The points on the track, fractions and all, as the bar counts up to them; it fills the chest's stretch.
    /// </summary>
    public float PointsFloat
    {
        get;
        set
        {
            field = value;
            ProgressBar.FillAmount = (value - MinValue) / (PointsRequired - MinValue);
            ShowOpenable(!IsRewardClaimed && Points >= PointsRequired);
        }
    }

    public bool IsRewardClaimed
    {
        get => isRewardClaimed;
        set
        {
            SetClaimed(value);
            if (value)
                Animator.Play(OpenedState);
        }
    }

    public void SetSettings(int index, int min, int max)
    {
        (Index, MinValue, PointsRequired) = (index, min, max);
        (ClosedChest.Sprite, OpenChest.Sprite) = Looks[Math.Min(index, Looks.Count - 1)];
        PointsRequiredLabel.Text = $"{max}";
    }

    public void Open()
    {
        Animator.SetTrigger(OpenTrigger);
        SetClaimed(true);
    }

    public void ResetAnimator()
    {
        Animator.ResetTrigger(OpenTrigger);
        ShowOpenable(false);
        Animator.Play(NotReachedState);
    }

    public void OnButtonClicked() => ButtonClicked?.Invoke(this);

    private void SetClaimed(bool isClaimed)
    {
        isRewardClaimed = isClaimed;
        Button.Interactable = !isClaimed;
        if (isClaimed)
            ShowOpenable(false);
    }

    private void ShowOpenable(bool canBeOpened)
    {
        Animator.SetBool(CanBeOpenedFlag, canBeOpened);
        CanBeClickedIndicator.SetActive(canBeOpened);
    }
}
