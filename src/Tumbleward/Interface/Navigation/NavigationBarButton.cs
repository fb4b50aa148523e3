namespace Tumbleward.Interface.Navigation;

/// <summary>The tab of one page. A locked tab cannot be switched on by the player, but still reports the tap.</summary>
public abstract class NavigationBarButton<T> : Toggle
    where T : struct, Enum
{
    protected NavigationBarButton() => Changed.Add(OnToggleValueChanged);

    public required Image Icon { get; init; }
    public required Image LockedIcon { get; init; }
    public required T PageID { get; init; }

    /// <summary>A tap on the tab while it is off, locked or not; raised before it switches.</summary>
    public Signal OnClick { get; } = new();

    public Signal<T> OnActivated { get; } = new();
    public Signal<T> OnDeactivated { get; } = new();

    public bool IsLocked
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            DoStateTransition(State, instant: false);
        }
    }

    public override bool IsInteractable() => base.IsInteractable() && !IsLocked;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsOn)
            return;

        ReportTap();
        base.OnPointerClick(pointer);
    }

    public override void OnSubmit()
    {
        ReportTap();
        base.OnSubmit();
    }

    protected override void DoStateTransition(ControlState state, bool instant)
    {
        base.DoStateTransition(state, instant);
        if (!IsRunning)
            return;

        LockedIcon.SetActive(IsLocked);
        Icon.SetActive(!IsLocked);
    }

    private void ReportTap()
    {
        if (IsRunning && base.IsInteractable())
            OnClick.Invoke();
    }

    private void OnToggleValueChanged(bool isOn)
    {
        DoStateTransition(State, instant: false);
        (isOn ? OnActivated : OnDeactivated).Invoke(PageID);
    }
}
