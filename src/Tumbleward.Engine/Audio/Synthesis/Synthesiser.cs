namespace Tumbleward.Engine.Audio.Synthesis;

/// <summary>The steps that effects and music share on their way from tones to samples.</summary>
internal static class Synthesiser
{
    public static int SamplesIn(float seconds) => (int)MathF.Round(seconds * Mixer.SampleRate);

    /// <summary>Seconds until the last tone, and the room if there is one, has fallen silent.</summary>
    public static float LengthOf(IEnumerable<Tone> tones, float room) =>
        tones.Max(tone => tone.Start + tone.Length) + (room > 0 ? Reverb.TailSeconds : 0);

    public static float[] Mix(IReadOnlyList<Tone> tones, float room)
    {
        var mix = new float[SamplesIn(LengthOf(tones, room)) + 1];
        foreach (var repeats in tones.GroupBy(tone => tone.Unplaced()))
        {
            float[] samples = new Oscillator(repeats.Key).Render();
            foreach (var tone in repeats)
                Add(samples, tone.Level, mix.AsSpan(SamplesIn(tone.Start)));
        }
        if (room > 0)
            Reverb.AddTo(mix, room);
        return mix;
    }

    /// <summary>Scales the samples in place, so that the largest is <paramref name="peak"/>.</summary>
    public static float[] Normalise(float[] samples, float peak)
    {
        float gain = peak / samples.Max(MathF.Abs);
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }

    public static void Add(ReadOnlySpan<float> samples, float level, Span<float> mix)
    {
        for (int i = 0; i < samples.Length; i++)
            mix[i] += samples[i] * level;
    }
}
