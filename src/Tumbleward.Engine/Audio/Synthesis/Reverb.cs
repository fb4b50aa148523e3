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

    /// <summary>
    /// In one pass, since every step looks only at the sample in hand and at what came before it: a song is tens of
    /// megabytes of samples, and copies of it would double what rendering one costs.
    /// </summary>
    public static void AddTo(float[] samples, float amount)
    {
        var echoes = EchoDelays.Select(delay => new Echo(delay)).ToArray();
        var smears = SmearDelays.Select(delay => new Smear(delay)).ToArray();
        float spread = MathF.Sqrt(EchoDelays.Length);
        float bass = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            bass += (samples[i] - bass) * BassCut;
            float dry = samples[i] - bass;
            float wet = 0;
            foreach (var echo in echoes)
                wet += echo.Next(dry, i);
            foreach (var smear in smears)
                wet = smear.Next(wet, i);
            samples[i] += wet * amount / spread;
        }
    }

    /// <summary>A dull echo that feeds back into itself.</summary>
    private sealed class Echo(int delay)
    {
        private readonly float[] line = new float[delay];
        private float dulled;

        public float Next(float dry, int index)
        {
            dulled += (line[index % delay] - dulled) * Brightness;
            line[index % delay] = dry + dulled * Feedback;
            return dulled;
        }
    }

    /// <summary>Passes every pitch alike, but blurs an echo in time.</summary>
    private sealed class Smear(int delay)
    {
        private readonly float[] line = new float[delay];

        public float Next(float sample, int index)
        {
            float delayed = line[index % delay];
            line[index % delay] = sample + delayed * Smearing;
            return delayed - line[index % delay] * Smearing;
        }
    }
}
