namespace Tumbleward.Interface.Navigation;

/// <summary>A carousel of any number of pages made of just two widgets, which swap roles at each step.</summary>
public abstract class HorizontalPagesButtonsNavigatorBase : Component
{
    private bool isSwapped;

    /// <summary>After the swap and before anything moves: the moment to fill the entering page.</summary>
    public event Action? NavigationStarted;

    public event Action? NavigationEnded;

    /// <summary>The widget that shows at first.</summary>
    public required UiRect VisiblePageWidget { private get; init; }

    /// <summary>The widget that is spare at first.</summary>
    public required UiRect ExitingPageWidget { private get; init; }

    public required Button LeftButton { get; init; }
    public required Button RightButton { get; init; }

    public UiRect ActiveOrEnteringPage => isSwapped ? ExitingPageWidget : VisiblePageWidget;
    public UiRect InactiveOrExitingPage => isSwapped ? VisiblePageWidget : ExitingPageWidget;

    public void NavigateLeft(Action? onStarted = null, Action? onFinished = null) =>
        DoNavigate(toTheRight: false, onStarted, onFinished);

    public void NavigateRight(Action? onStarted = null, Action? onFinished = null) =>
        DoNavigate(toTheRight: true, onStarted, onFinished);

    /// <summary>Calls <see cref="SwapPages"/>, <see cref="InvokeNavigationStarted"/> and, when it has played, <see cref="InvokeNavigationEnded"/>.</summary>
    protected abstract void DoNavigate(bool toTheRight, Action? onStarted, Action? onFinished);

    protected override void OnEnabled() => SetButtonsInteractable(true);

    /// <summary>Begins a step; the buttons are dead until it ends.</summary>
    protected void SwapPages()
    {
        SetButtonsInteractable(false);
        isSwapped = !isSwapped;
    }

    protected void InvokeNavigationStarted(Action? onStarted)
    {
        onStarted?.Invoke();
        NavigationStarted?.Invoke();
    }

    protected void InvokeNavigationEnded(Action? onFinished)
    {
        SetButtonsInteractable(true);
        onFinished?.Invoke();
        NavigationEnded?.Invoke();
    }

    private void SetButtonsInteractable(bool interactable) =>
        LeftButton.Interactable = RightButton.Interactable = interactable;
}
