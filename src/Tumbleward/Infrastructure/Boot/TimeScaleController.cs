namespace Tumbleward.Infrastructure.Boot;

/// <summary>The one owner of the game's time scale. Pauses do not nest: one resume ends them all.</summary>
public sealed class TimeScaleController : Component
{
    private float standardTimeScale = 1;
    private float? standardTimeScaleOverride;

    public bool IsPaused { get; set; }

    /// <summary>The speed of unpaused play, the override included. Setting it here takes effect at the next resume.</summary>
    public float StandardTimeScale
    {
        get => standardTimeScaleOverride ?? standardTimeScale;
        set => standardTimeScale = value;
    }

    public void SetStandardTimeScale(float timeScale)
    {
        standardTimeScale = timeScale;
        ApplyUnlessPaused();
    }

    public void SetStandardTimeScaleOverride(float timeScale)
    {
        standardTimeScaleOverride = timeScale;
        ApplyUnlessPaused();
    }

    public void UnsetStandardTimeScaleOverride()
    {
        standardTimeScaleOverride = null;
        ApplyUnlessPaused();
    }

    public void PauseTime() => (Time.Scale, IsPaused) = (0, true);

    public void ResumeTime() => (Time.Scale, IsPaused) = (StandardTimeScale, false);

    private void ApplyUnlessPaused()
    {
        if (!IsPaused)
            Time.Scale = StandardTimeScale;
    }
}
