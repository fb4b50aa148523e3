namespace Tumbleward.Engine.Animation;

/// <summary>Plays one clip at a time on request. Deactivating its object puts back all that the clip changed.</summary>
/// <param name="clip">What <see cref="Play()"/> plays.</param>
public sealed class ClipPlayer(Clip? clip = null) : Component
{
    private readonly Playhead playhead = new();

    /// <summary>Whether it starts its own clip whenever it is enabled.</summary>
    public bool PlaysOnEnable { get; init; }

    /// <summary>Plays on real time, so also while the game is paused.</summary>
    public bool Unscaled { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>The clip that is playing, or whose last pose is held.</summary>
    public Clip? Current => playhead.Clip;

    public bool IsPlaying => Current is { } current && (current.Loops || !playhead.HasEnded);

    public void Play() => playhead.Start(clip);

    /// <summary>Plays a clip from its start, blending into it over <paramref name="blend"/> seconds.</summary>
    public void Play(Clip other, float blend = 0) => playhead.Start(other, blend: blend);

    /// <summary>Stops, and puts back all that the clip changed.</summary>
    public void Stop() => playhead.Reset(null);

    internal override void OnAnimate() =>
        playhead.Advance(Speed * (Unscaled || Current is { Unscaled: true } ? Time.UnscaledDelta : Time.Delta));

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        if (!SceneObject.ActiveInHierarchy)
            Stop();
    }
}
