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

    /// <summary>Sets the speed of unpaused play, 1 for normal; it applies at once unless the game is paused.</summary>
    public void SetStandardTimeScale(float timeScale)
    {
        standardTimeScale = timeScale;
        ApplyUnlessPaused();
    }

    /// <summary>Plays at this speed in place of the standard one until the override is unset.</summary>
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

    /// <summary>Stops game time; one <see cref="ResumeTime"/> ends every pause.</summary>
    public void PauseTime() => (Time.Scale, IsPaused) = (0, true);

    public void ResumeTime() => (Time.Scale, IsPaused) = (StandardTimeScale, false);

    private void ApplyUnlessPaused()
    {
        if (!IsPaused)
            Time.Scale = StandardTimeScale;
    }
}
