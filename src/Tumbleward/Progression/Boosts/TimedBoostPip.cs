namespace Tumbleward.Progression.Boosts;

/// <summary>A small mark of one boost: in colour while it is active, grey while it is not.</summary>
public sealed class TimedBoostPip : Component
{
    private TimedBoostInstance? boost;

    public required Image Fill { get; init; }
    public required Image Icon { get; init; }

    public void Init(TimedBoostInstance instance)
    {
        boost?.OnStateChanged -= OnStateChanged;
        boost = instance;
        boost.OnStateChanged += OnStateChanged;
        Fill.Color = instance.Data.PrimaryColor;
        OnStateChanged(instance.Activated);
    }

    protected override void OnDestroyed() => boost?.OnStateChanged -= OnStateChanged;

    private void OnStateChanged(bool activated) => Fill.Greyscale = Icon.Greyscale = !activated;
}
