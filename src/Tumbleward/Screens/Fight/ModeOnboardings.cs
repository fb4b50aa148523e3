using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Panels;

namespace Tumbleward.Screens.Fight;

/// <summary>Explains survival, the first time the player switches to it.</summary>
public sealed class OnboardingSurvival : PanelWithFadeAnimation
{
    public void OnHideClicked() => UiManager.Instance.HideOverlay(this);
}

/// <summary>Explains cursed replays, before the first step back into an earlier world.</summary>
public sealed class CursedModeOnboardingOverlay : PanelWithFadeAnimation
{
    public CursedModeOnboardingOverlay() => Closing.Add(SaveCursedModeOnboardingOverlayShown);

    public void OnContinueButtonClicked() => UiManager.Instance.HideOverlay(this);

    private static void SaveCursedModeOnboardingOverlayShown() =>
        SaveGameManager.Instance.CursedModeOnboardingOverlayShown = true;
}
