namespace Tumbleward.Engine.Tweens;

/// <summary>A tween that belongs to a template and can be played again and again from the same start.</summary>
public sealed class TweenPlayer(Func<Tween> build) : Component
{
    private Tween? tween;

    /// <summary>Whether it plays whenever it is enabled, and rewinds whenever it is disabled.</summary>
    public bool PlaysWhileEnabled { get; init; }

    public bool IsPlaying => tween is { IsDone: false, IsPaused: false };

    public Tween Restart()
    {
        Rewind();
        return tween = build();
    }

    public void Rewind()
    {
        tween?.Rewind();
        tween = null;
    }

    public void Pause() => tween?.IsPaused = true;

    public void Complete() => tween?.Kill(complete: true);

    protected override void OnEnabled()
    {
        if (PlaysWhileEnabled)
            Restart();
    }

    protected override void OnDisabled()
    {
        if (PlaysWhileEnabled)
            Rewind();
    }
}
