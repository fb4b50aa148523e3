/*
 * Measures the game's recorded sound for loudness, and checks the Loudness meter itself against
 * tones whose readings can be worked out. Sample arrays are interleaved, left then right, so the
 * loops step by pairs and a length counts both sides.
 */
using Tumbleward.Engine.Audio;
using Tumbleward.Playtest.Listening;

namespace Tumbleward.Tests.Listening;

public sealed class ListeningTests
{
    [Fact]
    public void The_first_battle_and_the_menu_are_as_loud_as_desktop_games_without_reaching_full_scale()
    {
        var recording = Recording.Make(menuSeconds: 30);

        Assert.Equal(["battle", "levelEnd", "menu"], recording.Parts.Select(part => part.Name));
        Assert.InRange(Loudness.Of(recording.PartSamples("battle")).IntegratedLufs, -20, -16);
        Assert.InRange(Loudness.Of(recording.PartSamples("menu")).IntegratedLufs, -22, -18);

        int loudest = 0;
        long sidesApart = 0;
        var samples = recording.Samples;
        for (int i = 0; i < samples.Length; i += 2)
        {
            // Widened to int because Math.Abs throws on short.MinValue, which has no positive
            // counterpart in a short.
            loudest = Math.Max(loudest, Math.Max(Math.Abs((int)samples[i]), Math.Abs((int)samples[i + 1])));
            sidesApart += Math.Abs(samples[i] - samples[i + 1]);
        }
        // The lower bound rules out a silent recording, the upper one a sample at full scale.
        Assert.InRange(loudest, 1, short.MaxValue - 1);
        // There are Length / 2 pairs, so a sum above Length means that the sides differ by more
        // than 2 steps on average.
        Assert.True(sidesApart > samples.Length, "Left and right differ.");
    }

    [Theory]
    // A 1 kHz tone at -20 dBFS on both sides reads -20 LUFS. A tone at a quarter of the sample rate, sampled between
    // its crests, peaks at -9 dBFS in its samples and at -6 between them; the ear's weighting lifts it by 3 to 4 dB.
    [InlineData(1000, 0.1, 0, -20, -20)]
    [InlineData(1000, 0.5, 0, -6, -6)]
    [InlineData(11025, 0.5, 45, -2.5, -6)]
    public void The_meter_reads_tones_as_the_standard_does(
        double hertz,
        double amplitude,
        double phaseDegrees,
        double lufs,
        double truePeak
    )
    {
        // Two channels of ten seconds.
        var stereo = new float[2 * 10 * Mixer.SampleRate];
        for (int i = 0; i < stereo.Length / 2; i++)
        {
            double phase = Math.Tau * hertz * i / Mixer.SampleRate + phaseDegrees * Math.PI / 180;
            stereo[2 * i] = stereo[2 * i + 1] = (float)(amplitude * Math.Sin(phase));
        }

        var loudness = Loudness.Of(stereo);

        Assert.Equal(lufs, loudness.IntegratedLufs, 0.5);
        // The tone is steady, so its loudest moment reads the same as the whole.
        Assert.Equal(lufs, loudness.LoudestLufs, 0.5);
        Assert.Equal(truePeak, loudness.TruePeakDbtp, 0.2);
    }

    [Fact]
    public void Silence_and_quiet_moments_do_not_count()
    {
        var stereo = new float[2 * 20 * Mixer.SampleRate];
        // A quarter of the length in pairs is the first ten of twenty seconds; the rest stays
        // zero. Averaged in, that silence would halve the power and pull the reading down by 3 dB,
        // to about -23.
        for (int i = 0; i < stereo.Length / 4; i++)
            stereo[2 * i] = stereo[2 * i + 1] = (float)(0.1 * Math.Sin(Math.Tau * 1000 * i / Mixer.SampleRate));

        Assert.Equal(-20, Loudness.Of(stereo).IntegratedLufs, 0.3);
    }
}
