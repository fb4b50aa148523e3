namespace Tumbleward.Interface.Panels;

/// <summary>A panel that animates in and out, on real time. An interrupted animation is finished before the next starts.</summary>
public abstract class PanelWithAnimation : PanelBase
{
    /// <summary>Seconds that opening or closing takes.</summary>
    public abstract float AnimationDuration { get; }

    /// <summary>Stops the look's tweens; with <paramref name="complete"/> they first jump to their ends and report.</summary>
    protected abstract void KillTweens(bool complete);

    protected abstract void PlayOpenAnimation(Action completion);

    protected abstract void PlayCloseAnimation(Action completion);

    protected override void DisplayAsOpen() => SetActive(true);

    private protected sealed override void DisplayBeforeOpening() => DisplayAsClosed();

    private protected sealed override void Open() => PlayOpenAnimation(FinishOpening);

    private protected sealed override void Close()
    {
        if (SceneObject.ActiveSelf)
            PlayCloseAnimation(FinishClosing);
        else
            FinishClosing();
    }

    // When a listener of the panel's own event interrupts, there is no tween yet whose completion would do the rest.
    private protected sealed override void CutOpeningShort()
    {
        KillTweens(complete: true);
        if (State == States.Opening)
            FinishOpening();
    }

    private protected sealed override void CutClosingShort()
    {
        KillTweens(complete: true);
        if (State == States.Closing)
            FinishClosing();
    }
}
