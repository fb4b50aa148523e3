namespace Tumbleward.Engine.Audio.Synthesis;

/// <summary>A small room: a few dull echoes that feed back, smeared until they blur.</summary>
internal static class Reverb
{
    /// <summary>After this long the room has fallen silent.</summary>
    public const float TailSeconds = 0.7f;

    private const float Feedback = 0.7f;
    private const float Brightness = 0.55f;
    private const float Smearing = 0.6f;

    /// <summary>The room does not answer below about 250 Hz, which would only muddy the bass.</summary>
    private const float BassCut = 0.035f;

    // In samples; primes, so that no two echoes keep coinciding.
    private static readonly int[] EchoDelays = [1259, 1433, 1607, 1759, 1931, 2083];
    private static readonly int[] SmearDelays = [211, 347, 563];

    public static void AddTo(float[] samples, float amount)
    {
        float[] dry = WithoutBass(samples);
        var wet = new float[samples.Length];
        foreach (int delay in EchoDelays)
            AddEcho(dry, wet, delay);
        foreach (int delay in SmearDelays)
            Smear(wet, delay);
        for (int i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * amount / MathF.Sqrt(EchoDelays.Length);
    }

    private static float[] WithoutBass(float[] samples)
    {
        var result = new float[samples.Length];
        float bass = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            bass += (samples[i] - bass) * BassCut;
            result[i] = samples[i] - bass;
        }
        return result;
    }

    private static void AddEcho(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        float dulled = 0;
        for (int i = 0; i < dry.Length; i++)
        {
            dulled += (line[i % delay] - dulled) * Brightness;
            wet[i] += dulled;
            line[i % delay] = dry[i] + dulled * Feedback;
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            float delayed = line[i % delay];
            line[i % delay] = samples[i] + delayed * Smearing;
            samples[i] = delayed - line[i % delay] * Smearing;
        }
    }
}
