namespace Tumbleward.Engine.Audio.Synthesis;

/// <summary>
/// A small room: a few dull echoes that feed back, smeared until they blur. It takes one sample at a time, each after
/// the one before, so a song's samples can be given to it a stretch at a time, and in place.
/// </summary>
internal sealed class Reverb
{
    /// <summary>After this long the room has fallen silent.</summary>
    public const float TailSeconds = 0.7f;

    /// <summary>After this long the room has forgotten what came before, to a ten-thousandth.</summary>
    public const float SettleSeconds = 1;

    private const float Feedback = 0.7f;
    private const float Brightness = 0.55f;
    private const float Smearing = 0.6f;

    /// <summary>The room does not answer below about 250 Hz, which would only muddy the bass.</summary>
    private const float BassCut = 0.035f;

    // In samples; primes, so that no two echoes keep coinciding. The two sides of a stereo room answer apart.
    private static readonly int[][] EchoDelays =
    [
        [1259, 1433, 1607, 1759, 1931, 2083],
        [1307, 1493, 1621, 1811, 1973, 2129],
    ];
    private static readonly int[][] SmearDelays =
    [
        [211, 347, 563],
        [227, 359, 577],
    ];

    private readonly Echo[] echoes;
    private readonly Smear[] smears;
    private readonly float amount;
    private float bass;

    /// <param name="amount">How much of the room is heard beside the dry sound.</param>
    /// <param name="side">0 for the left or only side, 1 for the right.</param>
    public Reverb(float amount, int side = 0)
    {
        echoes = [.. EchoDelays[side].Select(delay => new Echo(delay))];
        smears = [.. SmearDelays[side].Select(delay => new Smear(delay))];
        this.amount = amount / MathF.Sqrt(echoes.Length);
    }

    /// <summary>Adds the room to every sample, in place.</summary>
    public static void AddTo(Span<float> samples, float amount)
    {
        var room = new Reverb(amount);
        foreach (ref float sample in samples)
            sample = room.Next(sample);
    }

    /// <summary>The next sample, with the room's answer to it and to all before it.</summary>
    public float Next(float sample)
    {
        bass += (sample - bass) * BassCut;
        float dry = sample - bass;
        float wet = 0;
        foreach (var echo in echoes)
            wet += echo.Next(dry);
        foreach (var smear in smears)
            wet = smear.Next(wet);
        return sample + wet * amount;
    }

    /// <summary>A dull echo that feeds back into itself.</summary>
    private sealed class Echo(int delay)
    {
        private readonly float[] line = new float[delay];
        private float dulled;
        private int index;

        public float Next(float dry)
        {
            dulled += (line[index] - dulled) * Brightness;
            line[index] = dry + dulled * Feedback;
            index = (index + 1) % delay;
            return dulled;
        }
    }

    /// <summary>Passes every pitch alike, but blurs an echo in time.</summary>
    private sealed class Smear(int delay)
    {
        private readonly float[] line = new float[delay];
        private int index;

        public float Next(float sample)
        {
            float delayed = line[index];
            line[index] = sample + delayed * Smearing;
            float output = delayed - line[index] * Smearing;
            index = (index + 1) % delay;
            return output;
        }
    }
}
