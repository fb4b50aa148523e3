/*
 * Each sample's pitch advances a running phase, the phase picks a point on the waveform, and the
 * filter, envelope and pulse then shape it. Phase, filter and noise carry over between samples, so
 * these must be made in time order. An instance therefore renders its tone from the start only
 * once.
 */
namespace Tumbleward.Engine.Audio.Synthesis;

/// <summary>Turns a <see cref="Tone"/> into samples.</summary>
internal sealed class Oscillator(Tone tone)
{
    private readonly Filter? filter = tone.Filter is { } sweep ? new(sweep) : null;
    /// <summary>
    /// Seeded from the tone's length, so a tone gets the same noise each time it is made.
    /// </summary>
    private readonly Random noise = new(Synthesiser.SamplesIn(tone.Seconds));
    private double cycles;

    public int Frames => Synthesiser.SamplesIn(tone.Length);

    /// <summary>Fills the first <see cref="Frames"/> samples.</summary>
    public void Render(Span<float> samples)
    {
        for (int i = 0; i < Frames; i++)
            samples[i] = SampleAt((float)i / Mixer.SampleRate);
    }

    private static float Sine(double cycles) => (float)Math.Sin(Math.Tau * cycles);

    /// <summary>Rounds off a wave's jump at phase 0, which would otherwise alias into a whistle.</summary>
    private static float Rounding(float phase, float step)
    {
        // With a step of 0.01, a saw at phase 0.995 is eased from 0.99 to 0.74, and at phase 0
        // from -1 to 0.
        if (phase < step)
            return -MathF.Pow(1 - phase / step, 2);
        return phase > 1 - step ? MathF.Pow(1 - (1 - phase) / step, 2) : 0;
    }

    private float SampleAt(float time)
    {
        float level = tone.Envelope.LevelAt(time, tone.Seconds);
        float step = HertzAt(time) / Mixer.SampleRate;
        float sample = Wave(step, level);
        // Summing steps keeps the wave unbroken while the pitch moves.
        cycles += step;
        if (filter is not null)
            sample = filter.Process(sample, time / tone.Length);
        // A depth of 0.4 swings the loudness between 1 and 0.6, starting at 0.8.
        return tone.Pulse.Depth == 0
            ? sample * level
            : sample * level * (1 - tone.Pulse.Depth * (1 - Sine(tone.Pulse.Rate * time)) / 2);
    }

    private float HertzAt(float time)
    {
        float hertz = tone.Hertz;
        // Glides by equal ratios: 400 to 100 Hz passes 200 halfway, then stays at 100.
        if (tone.EndHertz != tone.Hertz)
            hertz *= MathF.Pow(tone.EndHertz / tone.Hertz, Math.Min(1, time / tone.GlideSeconds));
        return tone.Bend.Depth == 0 ? hertz : hertz * (1 + tone.Bend.Depth * Sine(tone.Bend.Rate * time));
    }

    private float Wave(float step, float level)
    {
        float phase = (float)(cycles % 1);
        // Overtones scale with the level, so a sine grows purer as it fades.
        return tone.Waveform switch
        {
            Waveform.Sine when tone.Overtones.Depth == 0 => Sine(cycles),
            Waveform.Sine => Sine(
                cycles + tone.Overtones.Depth * level * Sine(cycles * tone.Overtones.Ratio) / Math.Tau
            ),
            Waveform.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            Waveform.Square => (phase < 0.5f ? 1 : -1) + Rounding(phase, step) - Rounding((phase + 0.5f) % 1, step),
            Waveform.Saw => 2 * phase - 1 - Rounding(phase, step),
            _ => 2 * noise.NextSingle() - 1,
        };
    }
}
