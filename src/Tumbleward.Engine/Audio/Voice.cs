namespace Tumbleward.Engine.Audio;

/// <summary>One clip sounding in the mixer: the frame thread steers it, and the device's thread reads it.</summary>
internal sealed class Voice(Task<float[]> rendering, float pitch, bool loops)
{
    /// <summary>The most that the gain moves from one sample to the next, so that no change clicks.</summary>
    private const float GainStep = 1 / (0.01f * Mixer.SampleRate);

    private volatile float volume = float.NaN;
    private volatile bool isStopped;
    private float? gain;
    private double position;

    public void SetVolume(float value) => volume = Math.Clamp(value, 0, 1);

    public void Stop() => isStopped = true;

    /// <summary>Adds the next stretch of the clip to <paramref name="mix"/>, and answers whether more is to come.</summary>
    public bool AddTo(Span<float> mix)
    {
        if (float.IsNaN(volume) || !rendering.IsCompletedSuccessfully)
            return !isStopped && !rendering.IsFaulted;

        float[] samples = rendering.Result;
        float target = isStopped ? 0 : volume;
        float level = gain ?? target;
        foreach (ref float sum in mix)
        {
            if (position >= samples.Length)
            {
                if (!loops)
                    return false;
                position -= samples.Length;
            }
            level += Math.Clamp(target - level, -GainStep, GainStep);
            sum += level * SampleAtPosition(samples);
            position += pitch;
        }
        gain = level;
        return !isStopped || level > 0;
    }

    private float SampleAtPosition(float[] samples)
    {
        int index = (int)position;
        float next =
            index + 1 < samples.Length ? samples[index + 1]
            : loops ? samples[0]
            : 0;
        return float.Lerp(samples[index], next, (float)(position - index));
    }
}
