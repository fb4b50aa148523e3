namespace Tumbleward.Engine.Audio;

/// <summary>
/// Keeps a stereo signal under its ceiling by turning it down just before a peak comes, a little late, and up again
/// slowly. Below the ceiling it passes untouched.
/// </summary>
internal sealed class Limiter
{
    /// <summary>1.5 dB under full scale, so that the peaks between samples stay under -1 dBFS too.</summary>
    public const float Ceiling = 0.84f;

    /// <summary>How far ahead the limiter looks, in frames (1.5 ms); the signal comes out one frame less late.</summary>
    private const int Lookahead = 64;
    private const float Release = 1 / (0.12f * Mixer.SampleRate);

    private readonly float[] needed = new float[Lookahead];
    private readonly float[] smoothing = new float[Lookahead];
    private readonly float[] delayed = new float[2 * (Lookahead - 1)];
    private double smoothingSum = Lookahead;
    private float held = 1;
    private int index;
    private int delayIndex;

    public Limiter()
    {
        Array.Fill(needed, 1f);
        Array.Fill(smoothing, 1f);
    }

    /// <summary>Limits the frames of <paramref name="stereo"/>, left and right in turn, in place.</summary>
    public void Process(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            needed[index] = peak > Ceiling ? Ceiling / peak : 1;

            // The gain must be down to what the loudest frame ahead needs; the average over the lookahead of that
            // falls smoothly, and still reaches each frame's need before the frame leaves the delay line.
            float lowest = needed[0];
            for (int k = 1; k < Lookahead; k++)
                lowest = MathF.Min(lowest, needed[k]);
            held = lowest < held ? lowest : held + (lowest - held) * Release;
            smoothingSum += held - smoothing[index];
            smoothing[index] = held;
            float gain = (float)(smoothingSum / Lookahead);

            // The frame that leaves is the oldest whose need the window above still holds.
            int slot = 2 * delayIndex;
            (float left, float right) = (delayed[slot], delayed[slot + 1]);
            (delayed[slot], delayed[slot + 1]) = (stereo[i], stereo[i + 1]);
            stereo[i] = left * gain;
            stereo[i + 1] = right * gain;
            index = (index + 1) % Lookahead;
            delayIndex = (delayIndex + 1) % (Lookahead - 1);
        }
    }
}
