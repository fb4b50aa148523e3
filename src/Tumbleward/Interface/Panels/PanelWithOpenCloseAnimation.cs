namespace Tumbleward.Interface.Panels;

/// <summary>A popup: the screen dims, and a box grows out of nothing and overshoots.</summary>
public class PanelWithOpenCloseAnimation : PanelWithAnimation
{
    public required Image Background { get; init; }

    public required UiRect Popup { get; init; }

    /// <summary>The dimmer's opacity once open, 0 to 1.</summary>
    public float BackgroundOpacity { get; init; } = 0.5f;

    /// <summary>Real seconds of the dimmer's fade.</summary>
    public float FadeDuration { get; init; } = 0.25f;

    /// <summary>Real seconds in which the popup grows open or shrinks shut.</summary>
    public float ScaleDuration { get; init; } = 0.3f;

    public override float AnimationDuration => MathF.Max(FadeDuration, ScaleDuration);

    protected override void KillTweens(bool complete)
    {
        Tween.KillAll(Background, complete);
        Tween.KillAll(Popup.SceneObject, complete);
    }

    protected override void PlayOpenAnimation(Action completion) =>
        Play(BackgroundOpacity, scale: 1).Eased(Ease.OutBack).OnComplete(completion);

    protected override void PlayCloseAnimation(Action completion) => Play(opacity: 0, scale: 0).OnComplete(completion);

    protected override void DisplayAsOpen()
    {
        Display(BackgroundOpacity, scale: 1);
        base.DisplayAsOpen();
    }

    protected override void DisplayAsClosed()
    {
        base.DisplayAsClosed();
        Display(opacity: 0, scale: 0);
    }

    private Tween Play(float opacity, float scale)
    {
        Background.FadeTo(opacity, FadeDuration).Unscaled();
        return Popup.SceneObject.ScaleTo(scale, ScaleDuration).Unscaled();
    }

    private void Display(float opacity, float scale)
    {
        Background.Color = Background.Color.WithAlpha(opacity);
        Popup.SceneObject.LocalScale = new Vector3(scale);
    }
}
