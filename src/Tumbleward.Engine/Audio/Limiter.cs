namespace Tumbleward.Engine.Audio;

/// <summary>Turns a signal down while it is too loud, and rounds off the peaks that come before it has reacted.</summary>
internal sealed class Limiter
{
    /// <summary>Below this level the signal passes untouched.</summary>
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;
    private const float Attack = 1 / (0.0002f * Mixer.SampleRate);
    private const float Release = 1 / (0.15f * Mixer.SampleRate);

    private float loudness;

    public float Process(float sample)
    {
        float size = MathF.Abs(sample);
        loudness += (size - loudness) * (size > loudness ? Attack : Release);
        if (loudness > Knee)
            size *= Knee / loudness;
        if (size > Knee)
            size = Knee + (Ceiling - Knee) * MathF.Tanh((size - Knee) / (Ceiling - Knee));
        return MathF.CopySign(size, sample);
    }
}
