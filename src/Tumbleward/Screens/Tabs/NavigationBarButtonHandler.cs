using Tumbleward.Engine.Localization;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.Labels;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Screens.HeroDetails;
using Tumbleward.Screens.MainMenu;

namespace Tumbleward.Screens.Tabs;

/// <summary>Decides for the tab on its object whether it is locked, shows its dot, or is pointed at by a tutorial.</summary>
public abstract class NavigationBarButtonHandler : Component
{
    /// <summary>Gear, keys and pets arrive from many screens with no event of their own, so dots are also checked by the clock.</summary>
    private const float DotCheckSeconds = 0.5f;

    private float nextDotCheck;
    private bool isInteractable;
    private bool initialised;
    private Tutorial? waitingTutorial;

    public required MainMenuNavigationBarButton Toggle { get; init; }
    public required MessageOnScreen MessageOnScreen { get; init; }
    public LocalizedText LockedMessage { get; init; } = "Menu.Locked";

    /// <summary>Dots and tutorials show only on tabs that the player could go to.</summary>
    public bool IsInteractableAndOff => isInteractable && !Toggle.IsOn;

    protected static SaveGameManager Save => SaveGameManager.Instance;

    /// <summary>No tutorial starts while the launch's popups are being shown.</summary>
    protected static bool IsIntroBusy => Main.Instance.GetIntroOverlayHandler().Busy;

    // After a battle the menu is enabled a moment before its bar is switched off for the rewards.
    private bool CanBeTapped => Toggle.IsInteractable() && !Main.Instance.LevelMode.IsInPostLevel;

    /// <summary>An override sets the lock first, then calls this, then reads <see cref="IsInteractableAndOff"/>.</summary>
    public virtual void Refresh()
    {
        isInteractable = CanBeTapped;
        RefreshDot();
    }

    /// <summary>For the tabs that have one. It starts no tutorial, so it is safe under any popup.</summary>
    protected virtual void RefreshDot() { }

    /// <summary>Whether the clock is to check the dot again: a tab whose dot is told of its changes says when.</summary>
    protected virtual bool IsDotDue => true;

    protected virtual void OnTabActivated() => Refresh();

    protected virtual void OnTabDeactivated() => Refresh();

    protected virtual void OnTutorialCompleted(string id) => Refresh();

    /// <summary>Makes this tab the next step of a tutorial, as soon as the tab bar is free.</summary>
    protected void PointAtTab(Tutorial tutorial)
    {
        if (!MustWait(tutorial))
        {
            OverlayTutorialManager.Instance.TryPlay(tutorial.Id, SceneObject, Toggle.OnClick);
            return;
        }

        waitingTutorial = tutorial;
        tutorial.SetActive(false);
    }

    protected override void OnCreated()
    {
        Toggle.OnClick.Add(OnClick);
        Toggle.OnActivated.Add(_ => OnTabActivated());
        Toggle.OnDeactivated.Add(_ => OnTabDeactivated());
    }

    protected override void OnEnabled()
    {
        if (initialised)
            Refresh();
        Save.TutorialCompleted += OnTutorialCompleted;
    }

    protected override void OnDisabled()
    {
        SaveGameManager.InstanceOrNull?.TutorialCompleted -= OnTutorialCompleted;
        if (initialised)
            Main.InstanceOrNull?.GetIntroOverlayHandler().OnCompleted -= Refresh;
    }

    protected override void OnStarted()
    {
        Main.Instance.GetIntroOverlayHandler().OnCompleted += Refresh;
        Refresh();
        initialised = true;
    }

    protected override void OnFrame()
    {
        bool hasWaitEnded = waitingTutorial is not null && !MustWait(waitingTutorial);
        if (hasWaitEnded)
            waitingTutorial = null;
        if (hasWaitEnded || CanBeTapped != isInteractable)
            Refresh();

        if (Time.RealNow < nextDotCheck)
            return;
        nextDotCheck = Time.RealNow + DotCheckSeconds;
        if (IsDotDue)
            RefreshDot();
    }

    /// <summary>Another lesson may end on the hero page, through which a raised tab would show.</summary>
    private static bool MustWait(Tutorial tutorial) =>
        OverlayTutorialManager.Instance.IsPlayingOtherThan(tutorial.Id)
        || UiManager.Instance.IsOverlayActive<HeroPage>();

    private void OnClick()
    {
        if (Toggle.IsLocked)
            MessageOnScreen.PlayMessage(LockedMessage.Value, Toggle.SceneObject);
        else
            SoundManager.Instance.PlaySFX(SFXType.MainMenuButtonTap);
    }
}
