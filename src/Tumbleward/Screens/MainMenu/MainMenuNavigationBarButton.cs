/*
 * Keeps the tab's animator in step with whether the tab is on, both when it is enabled and at each
 * change of control state.
 */
using Tumbleward.Engine.Animation;
using Tumbleward.Interface.Navigation;

namespace Tumbleward.Screens.MainMenu;

/// <summary>A tab of the menu, which rises while it is on.</summary>
public sealed class MainMenuNavigationBarButton : NavigationBarButton<MainPanelPage.PageID>
{
    public const string IsOnParameter = "Is On";
    public const string ActiveState = "Active";
    public const string InactiveState = "Inactive";

    public required Animator Animator { get; init; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Animator.SetBool(IsOnParameter, IsOn);
        // Jumps straight to the resting state, so a tab that appears does not play its rise or
        // fall.
        Animator.Play(IsOn ? ActiveState : InactiveState);
    }

    protected override void DoStateTransition(ControlState state, bool instant)
    {
        base.DoStateTransition(state, instant);
        // Changes made while the tab is hidden are skipped here; OnEnabled catches up.
        if (SceneObject.ActiveInHierarchy)
            Animator.SetBool(IsOnParameter, IsOn);
    }
}
