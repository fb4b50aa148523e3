/*
 * Fills the cards from the controller's current boosts when it opens and again at each refresh
 * while it is open. It listens only while enabled, so opening it has to fetch the state afresh.
 */
using Tumbleward.Interface.Tutorials;
using Tumbleward.Progression.Boosts;

namespace Tumbleward.Screens.TimedBoosts;

/// <summary>Lists the boosts, a card for each.</summary>
public sealed class TimedBoostScreen : Component
{
    /// <summary>In the order of the boosts.</summary>
    public required IReadOnlyList<TimedBoostCard> TimedBoostCards { get; init; }

    public required Tutorial ActivateTutorial { get; init; }

    public void SetCards()
    {
        // Pairs by position; a card or boost without a partner is left alone.
        foreach (var (card, boost) in TimedBoostCards.Zip(TimedBoostController.Instance.CurrentBoosts))
            card.Initialize(boost);
        ActivateTutorial.SetActive(!ActivateTutorial.IsCompleted());
    }

    public void OnCloseClick() => SetActive(false);

    protected override void OnEnabled()
    {
        SetCards();
        TimedBoostController.Instance.OnRefreshInstances += SetCards;
    }

    protected override void OnDisabled() => TimedBoostController.InstanceOrNull?.OnRefreshInstances -= SetCards;
}
