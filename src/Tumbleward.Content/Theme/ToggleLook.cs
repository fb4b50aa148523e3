namespace Tumbleward.Content.Theme;

/// <summary>Eases a toggle's look between off (0) and on (1), however the toggle came to change.</summary>
internal sealed class ToggleLook(Toggle toggle, Action<float> show) : Component
{
    private const float Seconds = 0.15f;

    private float progress;

    private float Goal => toggle.IsOn ? 1 : 0;

    protected override void OnEnabled() => show(progress = Goal);

    protected override void OnLateFrame()
    {
        if (progress == Goal)
            return;

        progress = Calc.MoveTowards(progress, Goal, Time.UnscaledDelta / Seconds);
        show(Ease.InOutQuad.Apply(progress));
    }
}
