namespace Tumbleward.Engine.Audio.Synthesis;

/// <summary>The steps that effects and music share on their way from tones to samples.</summary>
internal static class Synthesiser
{
    public static int SamplesIn(float seconds) => (int)MathF.Round(seconds * Mixer.SampleRate);

    /// <summary>Seconds until the last tone, and the room if there is one, has fallen silent.</summary>
    public static float LengthOf(IEnumerable<Tone> tones, float room) =>
        tones.Max(tone => tone.Start + tone.Length) + (room > 0 ? Reverb.TailSeconds : 0);

    /// <summary>Mixes the tones into <paramref name="mix"/>, in mono, and adds the room.</summary>
    public static void Mix(IReadOnlyList<Tone> tones, float room, Span<float> mix)
    {
        foreach (var repeats in tones.GroupBy(tone => tone.Unplaced()))
        {
            var oscillator = new Oscillator(repeats.Key);
            using var samples = new WorkingSamples(oscillator.Frames);
            oscillator.Render(samples.Span);
            foreach (var tone in repeats)
                Add(samples.Span, tone.Level, mix[SamplesIn(tone.Start)..]);
        }
        if (room > 0)
            Reverb.AddTo(mix, room);
    }

    /// <summary>Scales the samples in place, so that the largest is <paramref name="peak"/>.</summary>
    public static void Normalise(Span<float> samples, float peak)
    {
        float largest = 0;
        foreach (float sample in samples)
            largest = MathF.Max(largest, MathF.Abs(sample));
        foreach (ref float sample in samples)
            sample *= peak / largest;
    }

    /// <summary>Adds as much of <paramref name="samples"/> as fits into <paramref name="mix"/>.</summary>
    public static void Add(ReadOnlySpan<float> samples, float level, Span<float> mix)
    {
        int length = Math.Min(samples.Length, mix.Length);
        for (int i = 0; i < length; i++)
            mix[i] += samples[i] * level;
    }

    /// <summary>Adds a mono tone to a stereo mix, left and right in turn, at its place.</summary>
    public static void AddStereo(ReadOnlySpan<float> samples, Tone tone, Span<float> mix)
    {
        (float left, float right) = Panning.SharesOf(tone.Place);
        int length = Math.Min(samples.Length, mix.Length / 2);
        for (int i = 0; i < length; i++)
        {
            mix[2 * i] += samples[i] * tone.Level * left;
            mix[2 * i + 1] += samples[i] * tone.Level * right;
        }
    }
}
