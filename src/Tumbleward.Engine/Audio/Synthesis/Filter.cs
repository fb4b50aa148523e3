namespace Tumbleward.Engine.Audio.Synthesis;

internal enum FilterKind
{
    LowPass,
    BandPass,
}

/// <summary>A filter whose frequency moves over the length of a tone.</summary>
internal readonly record struct FilterSweep(FilterKind Kind, float From, float To, float Resonance);

/// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
internal sealed class Filter(FilterSweep sweep)
{
    private const float HighestHertz = 0.45f * Mixer.SampleRate;

    private readonly float fixedStep = sweep.From == sweep.To ? StepAt(sweep.From) : float.NaN;
    private float bandState;
    private float lowState;

    /// <param name="progress">How far the sweep has come, 0 to 1.</param>
    public float Process(float sample, float progress)
    {
        float step = float.IsNaN(fixedStep)
            ? StepAt(sweep.From * MathF.Pow(sweep.To / sweep.From, progress))
            : fixedStep;
        float damping = 1 / sweep.Resonance;
        float band = (bandState + step * (sample - lowState)) / (1 + step * (step + damping));
        float low = lowState + step * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return sweep.Kind == FilterKind.LowPass ? low : band;
    }

    private static float StepAt(float hertz) => MathF.Tan(MathF.PI * Math.Min(hertz, HighestHertz) / Mixer.SampleRate);
}
