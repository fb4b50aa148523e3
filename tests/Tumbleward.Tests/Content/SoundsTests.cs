/*
 * Renders the shipped sound effects and songs and measures their samples, since a test cannot
 * listen: peaks and averages stand for loudness, lengths for duration, and the first and last
 * samples for clicks and loop jumps. A last test follows the progress a song reports while it
 * renders.
 */
using Tumbleward.Content.Sounds;
using Tumbleward.Engine.Audio;
using Tumbleward.Infrastructure.Sounds;

namespace Tumbleward.Tests.Content;

public sealed class SoundsTests
{
    [Fact]
    public void Every_effect_is_audible_short_its_own_and_free_of_clicks()
    {
        // An effect without a clip becomes an empty array, which fails the checks below.
        float[][] rendered = [.. SoundEffects.All.Select(effect => effect.Clip?.Render() ?? [])];

        Assert.Equal(Enum.GetValues<SFXType>(), SoundEffects.All.Select(effect => effect.SfxType).Order());
        // The sum of magnitudes serves as a fingerprint: two effects with the same samples would
        // give the same sum.
        Assert.Distinct(rendered.Select(samples => samples.Sum(MathF.Abs)));
        Assert.All(
            rendered,
            samples =>
            {
                Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.6f);
                Assert.InRange(samples.Length, 1, 3.5f * Mixer.SampleRate);
                // Both ends must lie close to zero, as a sudden step from or to silence is heard
                // as a click.
                Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.002f);
            }
        );
    }

    [Fact]
    public void Every_piece_of_music_is_long_loud_wide_and_loops_without_a_jump() =>
        Parallel.ForEach(
            [MenuMusic.Song, GameMusic.Song, ReviveMusic.Song],
            song =>
            {
                float[] samples = song.Render();
                // The channels are interleaved, left at even indices and right at odd ones.
                float[] left = [.. samples.Where((_, i) => i % 2 == 0)];
                float[] right = [.. samples.Where((_, i) => i % 2 == 1)];

                Assert.Equal(2, song.Channels);
                Assert.InRange(left.Length, 30 * Mixer.SampleRate, int.MaxValue);
                Assert.InRange(samples.Average(MathF.Abs), 0.1f, 0.3f);
                Assert.InRange(samples.Max(MathF.Abs), 0.5f, 0.98f);
                // At the loop the last sample is followed by the first, so the two may hardly
                // differ.
                Assert.InRange(left[0] - left[^1], -0.05f, 0.05f);
                Assert.InRange(right[0] - right[^1], -0.05f, 0.05f);
                // Below 0.99 the sides differ enough to sound wide; above 0.5 they still share
                // most of the music.
                Assert.InRange(Correlation(left, right), 0.5, 0.99);
            }
        );

    [Fact]
    public void A_song_can_be_played_from_its_front_long_before_it_is_whole()
    {
        var finished = new List<int>();
        var song = GameMusic.Song;

        song.Render(
            new short[song.Frames * song.Channels],
            new short[song.RingingFrames * song.Channels],
            finished.Add
        );

        // As much as the speaker asks for at once when the music begins, and little more.
        Assert.InRange(finished[0], 0.28f * Mixer.SampleRate, 0.35f * Mixer.SampleRate);
        Assert.Equal(song.Frames, finished[^1]);
        Assert.True(finished.Count > 30, "It is made a stretch at a time.");
        // Each stretch may be at most as long as all that was ready before it: after 0.3 seconds
        // the next report comes by 0.6.
        for (int i = 1; i < finished.Count; i++)
            Assert.InRange(finished[i] - finished[i - 1], 1, finished[i - 1]);
    }

    /// <summary>
    /// Divides the summed products by the strength of both sides, so loudness cancels out: (1, 2)
    /// and (2, 4) give 10 / √(5 × 20) = 1.
    /// </summary>
    private static double Correlation(float[] left, float[] right)
    {
        double lr = 0,
            ll = 0,
            rr = 0;
        for (int i = 0; i < left.Length; i++)
            (lr, ll, rr) = (lr + left[i] * right[i], ll + left[i] * left[i], rr + right[i] * right[i]);
        return lr / Math.Sqrt(ll * rr);
    }
}
