/*
 * Opens the boost screen and ties each pip to its boost once, at the start. Availability is read
 * each time the button is enabled, while the tutorial mark follows the controller's refreshes.
 */
using Tumbleward.Interface.Tutorials;
using Tumbleward.Progression.Boosts;

namespace Tumbleward.Screens.TimedBoosts;

/// <summary>The side button that opens the boosts, with a pip for each that is lit while it runs.</summary>
public sealed class TimedBoostButton : UiElement
{
    public required TimedBoostScreen TimedBoostScreen { get; init; }

    /// <summary>In the order of the boosts.</summary>
    public required IReadOnlyList<TimedBoostPip> Pips { get; init; }

    public required SceneObject Content { get; init; }
    public required Tutorial ActivateTutorial { get; init; }

    private static TimedBoostController Boosts => TimedBoostController.Instance;

    public void OnClick() => TimedBoostScreen.SetActive(true);

    protected override void OnEnabled()
    {
        Content.SetActive(Boosts.IsAvailable);
        // Taken out of the layout as well, so the hidden button leaves no gap.
        Rect.IgnoresLayout = !Boosts.IsAvailable;
    }

    protected override void OnStarted()
    {
        // Pairs by position and stops at the shorter list.
        foreach (var (pip, boost) in Pips.Zip(Boosts.CurrentBoosts))
            pip.Init(boost);
        // Subscribed once at the start, so it is released on destruction and not on disabling.
        Boosts.OnRefreshInstances += UpdateTutorial;
        UpdateTutorial();
    }

    protected override void OnDestroyed() => TimedBoostController.InstanceOrNull?.OnRefreshInstances -= UpdateTutorial;

    private void UpdateTutorial() => ActivateTutorial.SetActive(!ActivateTutorial.IsCompleted());
}
