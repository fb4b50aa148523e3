/*
 * Shows the rules until the continue button hides them through UiManager; that they were shown is
 * recorded separately, by the static method.
 */
using Tumbleward.Foundation.Panels;
using Tumbleward.Interface.Panels;
using Tumbleward.Live.DailyChallenges;

namespace Tumbleward.Screens.Challenges;

/// <summary>Explains the rules before the player's first challenge.</summary>
public sealed class DailyChallengeOnboardingOverlay : PanelWithFadeAnimation
{
    public static void SaveDailyChallengeOnboardingOverlayShown() =>
        DailyChallengeManager.Instance.HasOnboardingOverlayEverBeenShown = true;

    public void OnContinueButtonClicked() => UiManager.Instance.HideOverlay(this);
}
