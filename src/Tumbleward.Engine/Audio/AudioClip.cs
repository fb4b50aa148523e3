namespace Tumbleward.Engine.Audio;

/// <summary>A sound whose length is known at once and whose samples are made only if somebody can hear them.</summary>
public abstract class AudioClip
{
    public abstract float Seconds { get; }

    /// <summary>Makes the mono samples, -1 to 1, at <see cref="Mixer.SampleRate"/>. Slow; safe on any thread.</summary>
    public abstract float[] Render();
}
