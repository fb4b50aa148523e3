namespace Tumbleward.Engine.Audio;

/// <summary>A sound whose length is known at once and whose samples are made only if somebody can hear them.</summary>
public abstract class AudioClip
{
    /// <summary>What a sample of full scale, 1, is stored as.</summary>
    public const float FullScale = 32768;

    public abstract float Seconds { get; }

    /// <summary>1 for a clip that the mixer places left or right; 2 for one made in stereo, left before right.</summary>
    public virtual int Channels => 1;

    /// <summary>How many samples each channel has.</summary>
    public abstract int Frames { get; }

    /// <summary>Makes the samples, -1 to 1, at <see cref="Mixer.SampleRate"/>. Slow; safe on any thread.</summary>
    public float[] Render()
    {
        var samples = new short[Frames * Channels];
        Render(samples, _ => { });
        return Array.ConvertAll(samples, sample => sample / FullScale);
    }

    /// <summary>
    /// Fills <paramref name="samples"/> from the front, in 16 bits, and tells <paramref name="finished"/> how many frames
    /// from the start are final each time more are, so that a long clip can be heard before it is whole.
    /// </summary>
    public abstract void Render(Span<short> samples, Action<int> finished);

    /// <summary>A sample of -1 to 1 as it is stored.</summary>
    protected internal static short Stored(float sample) =>
        (short)Math.Clamp(MathF.Round(sample * FullScale), short.MinValue, short.MaxValue);
}
