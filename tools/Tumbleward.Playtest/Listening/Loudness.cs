/*
 * Measures stereo sound at 44.1 kHz in two separate passes. One weights both channels and sums
 * them into the powers of overlapping blocks, from which the gated loudness and the loudest block
 * are both taken; the other looks for the peak in the unweighted samples. Filters are made anew
 * for each measurement, so nothing carries over from one to the next. A stretch shorter than one
 * block has no loudness and reads minus infinity.
 */
namespace Tumbleward.Playtest.Listening;

/// <summary>How loud a stereo stretch sounds, by the broadcasters' measure.</summary>
/// <param name="IntegratedLufs">The whole stretch, with its quiet moments gated out.</param>
/// <param name="TruePeakDbtp">The highest peak, between the samples too, against full scale.</param>
/// <param name="LoudestLufs">The loudest 400 ms.</param>
public readonly record struct Loudness(double IntegratedLufs, double TruePeakDbtp, double LoudestLufs)
{
    private const int SampleRate = 44_100;
    private const double BlockSeconds = 0.4;
    private const int BlocksPerWindow = 4;
    private const double AbsoluteGateLufs = -70;
    private const double RelativeGateLu = -10;
    /// <summary>
    /// Lufs adds this after the logarithm, so the absolute gate has to take it off again before
    /// turning a level back into a power.
    /// </summary>
    private const double Offset = -0.691;

    /// <summary>Measures frames, left and right in turn, of full scale 1.</summary>
    public static Loudness Of(ReadOnlySpan<float> stereo)
    {
        double[] blocks = BlockPowers(stereo);
        return new(
            Integrated(blocks),
            TruePeak(stereo),
            blocks.Length == 0 ? double.NegativeInfinity : Lufs(blocks.Max())
        );
    }

    private static double Lufs(double power) => Offset + 10 * Math.Log10(power);

    /// <summary>The mean square of each 400 ms block, weighted as the ear hears, for blocks that start every 100 ms.</summary>
    private static double[] BlockPowers(ReadOnlySpan<float> stereo)
    {
        int frames = stereo.Length / 2;
        // 17,640 frames to a block, over 4, makes a hop of 4,410 frames. Powers are summed per hop
        // first, so that overlapping blocks can share them.
        int hop = (int)(SampleRate * BlockSeconds / BlocksPerWindow);
        // The division drops the frames after the last whole hop.
        var hops = new double[frames / hop];
        // Each channel needs its own filter, because a filter remembers the samples it has just
        // seen.
        var left = KWeighting.For(SampleRate);
        var right = KWeighting.For(SampleRate);
        for (int i = 0; i < hops.Length * hop; i++)
        {
            double l = left.Next(stereo[2 * i]);
            double r = right.Next(stereo[2 * i + 1]);
            // The channels are added, not averaged: the same tone in both reads about 3 dB louder
            // than in one alone.
            hops[i / hop] += l * l + r * r;
        }

        // Ten hops, or one second, give 7 blocks; three hops or fewer give none.
        int blockCount = Math.Max(0, hops.Length - BlocksPerWindow + 1);
        var blocks = new double[blockCount];
        for (int b = 0; b < blockCount; b++)
        {
            for (int h = b; h < b + BlocksPerWindow; h++)
                blocks[b] += hops[h];
            blocks[b] /= BlocksPerWindow * hop;
        }
        return blocks;
    }

    private static double Integrated(double[] blocks)
    {
        // Lufs turned round: -70 LUFS becomes a power of about 1.17e-7, so blocks can be compared
        // without a logarithm for each.
        double absoluteGate = Math.Pow(10, (AbsoluteGateLufs - Offset) / 10);
        var audible = blocks.Where(power => power > absoluteGate).ToArray();
        if (audible.Length == 0)
            return double.NegativeInfinity;

        // The second gate lies 10 LU under the mean of what passed the first, a tenth of its
        // power. Powers of 1, 1 and 0.01 average 0.67, so the gate is 0.067 and the 0.01 drops
        // out. The loudest block is never below the mean, so the last average always has something
        // to work on.
        double relativeGate = audible.Average() * Math.Pow(10, RelativeGateLu / 10);
        return Lufs(audible.Where(power => power > relativeGate).Average());
    }

    /// <summary>The peak of the signal as a converter would draw it, found at four times the sample rate.</summary>
    private static double TruePeak(ReadOnlySpan<float> stereo)
    {
        const int Factor = 4;
        const int HalfTaps = 12;
        // One row of weights for each quarter step between two samples: a sinc under a window that
        // fades to zero 12 samples away.
        var kernel = new double[Factor, 2 * HalfTaps];
        for (int phase = 0; phase < Factor; phase++)
        {
            for (int k = 0; k < 2 * HalfTaps; k++)
            {
                // The distance from the wanted point to tap k. Tap 11 is the current frame, so at
                // phase 2 taps 11 and 12 lie at -0.5 and 0.5, halfway between two frames.
                double x = k - HalfTaps + 1 - (double)phase / Factor;
                double window = 0.5 + 0.5 * Math.Cos(Math.PI * x / HalfTaps);
                // The sinc is 0/0 at its centre, where its limit is 1.
                kernel[phase, k] = (x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x)) * window;
            }
        }

        double peak = 0;
        int frames = stereo.Length / 2;
        for (int channel = 0; channel < 2; channel++)
        {
            for (int i = 0; i < frames; i++)
            {
                peak = Math.Max(peak, Math.Abs(stereo[2 * i + channel]));
                // Phase 0 is the sample itself, already taken above, so only the three points
                // between are worked out.
                for (int phase = 1; phase < Factor; phase++)
                {
                    double sum = 0;
                    for (int k = 0; k < 2 * HalfTaps; k++)
                    {
                        // Neighbours beyond either end of the stretch count as silence.
                        int at = i + k - HalfTaps + 1;
                        if (at >= 0 && at < frames)
                            sum += kernel[phase, k] * stereo[2 * at + channel];
                    }
                    peak = Math.Max(peak, Math.Abs(sum));
                }
            }
        }
        return 20 * Math.Log10(peak);
    }

    /// <summary>The ear's weighting: a shelf that lifts the top by 4 dB, then a cut below about 40 Hz.</summary>
    private sealed class KWeighting(Biquad shelf, Biquad highPass)
    {
        public static KWeighting For(double sampleRate)
        {
            double k = Math.Tan(Math.PI * 1681.974450955533 / sampleRate);
            const double ShelfQ = 0.7071752369554196;
            double vh = Math.Pow(10, 3.999843853973347 / 20);
            double vb = Math.Pow(vh, 0.4996667741545416);
            // Dividing the other coefficients by a0 here lets Biquad do without it.
            double a0 = 1 + k / ShelfQ + k * k;
            var shelf = new Biquad(
                (vh + vb * k / ShelfQ + k * k) / a0,
                2 * (k * k - vh) / a0,
                (vh - vb * k / ShelfQ + k * k) / a0,
                2 * (k * k - 1) / a0,
                (1 - k / ShelfQ + k * k) / a0
            );

            k = Math.Tan(Math.PI * 38.13547087602444 / sampleRate);
            const double PassQ = 0.5003270373238773;
            a0 = 1 + k / PassQ + k * k;
            // The weights 1, -2, 1 add up to zero, so a constant offset in the sound adds no
            // loudness once the filter has settled.
            var highPass = new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / PassQ + k * k) / a0);
            return new(shelf, highPass);
        }

        public double Next(double sample) => highPass.Next(shelf.Next(sample));
    }

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        /// <summary>
        /// The last two inputs and outputs, zero at first. Samples must therefore come in order and
        /// from one channel only.
        /// </summary>
        private double x1,
            x2,
            y1,
            y2;

        public double Next(double x)
        {
            double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
