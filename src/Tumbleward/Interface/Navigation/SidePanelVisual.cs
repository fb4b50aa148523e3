namespace Tumbleward.Interface.Navigation;

/// <summary>Shows the backing of a column of side buttons only while the column holds any.</summary>
public sealed class SidePanelVisual : Component
{
    public required Image BackgroundImage { get; init; }

    public void Refresh() =>
        BackgroundImage.Enabled = SceneObject.Children.Any(entry => entry.ActiveSelf && !entry.Rect.IgnoresLayout);

    // The buttons take their places as they are enabled, which is after this.
    protected override void OnEnabled() => StartRoutine(RefreshNextFrame());

    private IEnumerator<Wait> RefreshNextFrame()
    {
        yield return Wait.Frame;
        Refresh();
    }
}
