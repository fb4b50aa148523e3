/*
 * Mirrors the state of SpeedUpController, which it reads again each frame, so changes made
 * elsewhere show without an event. Refresh picks the owned view, the offer or neither, and the
 * click handlers pass the action to the controller and refresh at once.
 */
using Tumbleward.Battle.LevelFlow;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Interface.VideoButtons;

namespace Tumbleward.Interface.Hud;

/// <summary>Offers the double speed, or shows how much of it is left and switches it.</summary>
public sealed class SpeedUpUI : Component
{
    /// <summary>
    /// The time last written, kept so that the label's text is rebuilt only when the time changes.
    /// </summary>
    private TimeSpan? shownTime;

    public required SceneObject NotOwnedContainer { get; init; }
    public required SceneObject FreeButton { get; init; }
    public required SceneObject RvButton { get; init; }
    public required SceneObject OwnedContainer { get; init; }

    /// <summary>Shown over the switch while the double speed is on.</summary>
    public required SceneObject ActiveLook { get; init; }

    /// <summary>The bar and the label, of no use to a player who owns the speed for good.</summary>
    public required SceneObject TimeLeftContainer { get; init; }
    public required Image ProgressBar { get; init; }
    public required Label TimeLeftLabel { get; init; }
    public required Tutorial ActivateTutorial { get; init; }
    public bool CanDisplayOwned { get; init; } = true;
    public bool CanDisplayNotOwned { get; init; } = true;

    private static SpeedUpController Controller => SpeedUpController.Instance;

    public void Refresh()
    {
        bool showsOwned = Controller.IsAvailable && Controller.CanBeActive && CanDisplayOwned;
        // CanBeActive splits the two cases, so both can never show together. Neither shows if the
        // controller is unavailable or the matching display flag is off.
        bool showsOffer = Controller.IsAvailable && !Controller.CanBeActive && CanDisplayNotOwned;
        OwnedContainer.SetActive(showsOwned);
        NotOwnedContainer.SetActive(showsOffer);
        // With nothing to show, the widget gives up its place in the surrounding layout.
        this.Rect.IgnoresLayout = !showsOwned && !showsOffer;

        if (showsOwned)
            ShowOwned();
        FreeButton.SetActive(Controller.IsNextPurchaseFree);
        // A free purchase takes precedence, so the two buttons are never on together.
        RvButton.SetActive(!Controller.IsNextPurchaseFree && Controller.CanBePurchasedThroughRv);
    }

    public void OnPurchaseForFreeButtonClicked()
    {
        Controller.Purchase(andActivate: true);
        Refresh();
    }

    public void OnPurchaseWithRvFinished(bool success)
    {
        // A finished video leads to the same purchase as the free button; a failed one changes
        // nothing.
        if (success)
            OnPurchaseForFreeButtonClicked();
    }

    public void ToggleActivation()
    {
        Controller.ToggleActivation();
        Refresh();
    }

    protected override void OnStarted() => ActivateTutorial.Id = Controller.ActivateTutorialId;

    protected override void OnEnabled() => Refresh();

    protected override void OnFrame() => Refresh();

    private void ShowOwned()
    {
        ActiveLook.SetActive(Controller.IsActive);
        TimeLeftContainer.SetActive(Controller.OwnershipState == SpeedUpController.OwnershipStates.OwnedTemporarily);
        // The share still left: 30 seconds of 120 fill a quarter of the bar.
        ProgressBar.FillAmount = Controller.TimeLeft / Controller.Duration;
        if (shownTime == Controller.TimeLeftSpan)
            return;
        shownTime = Controller.TimeLeftSpan;
        TimeLeftLabel.Text = $"{shownTime:mm\\:ss}";
    }
}
