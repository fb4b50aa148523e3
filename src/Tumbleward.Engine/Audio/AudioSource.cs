namespace Tumbleward.Engine.Audio;

/// <summary>Plays one clip at a time, on real time. It keeps the same time whether or not there is a sound device.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private float endsAt = float.NegativeInfinity;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>0 to 1, set before <see cref="Play"/>. It can change while the clip plays, from the end of the frame on.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed of the next <see cref="Play"/>; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Where the next <see cref="Play"/> sounds, from -1 (left) through 0 (the middle) to 1 (right).</summary>
    public float Pan { get; set; }

    public bool Loop { get; set; }

    public bool IsPlaying => Time.RealNow < endsAt;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;

        endsAt = Loop ? float.PositiveInfinity : Time.RealNow + Clip.Seconds / Pitch;
        voice = Runtime.Current.Options.Mixer?.Add(Clip, Pitch, Loop, Pan, Volume);
    }

    public void Stop()
    {
        // The device runs a little behind the game, so a clip that has ended here is left to ring out there.
        if (IsPlaying)
            voice?.Stop();
        voice = null;
        endsAt = float.NegativeInfinity;
    }

    // A voice starts at the volume the source had when it began, and is heard from the device's next stretch rather
    // than from the end of the frame that began it, which may be a long one.
    protected internal override void OnLateFrame() => voice?.SetVolume(Volume);

    protected override void OnDisabled() => Stop();
}
