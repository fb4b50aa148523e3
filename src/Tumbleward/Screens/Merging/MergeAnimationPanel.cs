using Tumbleward.Engine.Animation;
using Tumbleward.Interface.Widgets;

namespace Tumbleward.Screens.Merging;

/// <summary>Three pieces whirl together and come out as one. It can be closed once its clip has ended.</summary>
public sealed class MergeAnimationPanel : Component
{
    public event Action? Clicked;

    /// <summary>The moment at which the new item is revealed.</summary>
    public event Action? Merged;

    public required Button CloseButton { get; init; }
    public required Label TapToCloseText { get; init; }
    public required ClipPlayer Player { get; init; }

    /// <summary>The three picks; the first turns into the result.</summary>
    public required IReadOnlyList<HeroGearInstanceWidget> Pieces { get; init; }
    public required MergeOutcome Outcome { get; init; }

    public void PlayAnimation()
    {
        AllowClosing(false);
        Player.Play();
    }

    public void OnMerged() => Merged?.Invoke();

    public void OnAnimationEnded() => AllowClosing(true);

    public void OnClicked() => Clicked?.Invoke();

    private void AllowClosing(bool allowed)
    {
        TapToCloseText.SetActive(allowed);
        CloseButton.Interactable = allowed;
    }
}
