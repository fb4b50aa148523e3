namespace Tumbleward.Engine.Audio;

/// <summary>A sound whose length is known at once and whose samples are made only if somebody can hear them.</summary>
public abstract class AudioClip
{
    public abstract float Seconds { get; }

    /// <summary>1 for a clip that the mixer places left or right; 2 for one made in stereo, left before right.</summary>
    public virtual int Channels => 1;

    /// <summary>How many samples each channel has.</summary>
    public abstract int Frames { get; }

    /// <summary>Makes the samples, -1 to 1, at <see cref="Mixer.SampleRate"/>. Slow; safe on any thread.</summary>
    public float[] Render()
    {
        var samples = new float[Frames * Channels];
        Render(samples, _ => { });
        return samples;
    }

    /// <summary>
    /// Fills <paramref name="samples"/> from the front, and tells <paramref name="finished"/> how many frames from the
    /// start are final each time more are, so that a long clip can be heard before it is whole.
    /// </summary>
    public abstract void Render(Span<float> samples, Action<int> finished);
}
