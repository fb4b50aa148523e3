using Tumbleward.Content.Sounds;
using Tumbleward.Engine.Audio;
using Tumbleward.Infrastructure.Sounds;

namespace Tumbleward.Tests.Content;

public sealed class SoundsTests
{
    [Fact]
    public void Every_effect_is_audible_short_its_own_and_free_of_clicks()
    {
        float[][] rendered = [.. SoundEffects.All.Select(effect => effect.Clip?.Render() ?? [])];

        Assert.Equal(Enum.GetValues<SFXType>(), SoundEffects.All.Select(effect => effect.SfxType).Order());
        Assert.Distinct(rendered.Select(samples => samples.Sum(MathF.Abs)));
        Assert.All(
            rendered,
            samples =>
            {
                Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.6f);
                Assert.InRange(samples.Length, 1, 3.5f * Mixer.SampleRate);
                Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.002f);
            }
        );
    }

    [Fact]
    public void Every_piece_of_music_is_long_loud_and_loops_without_a_jump() =>
        Parallel.ForEach(
            [MenuMusic.Song, GameMusic.Song, ReviveMusic.Song],
            song =>
            {
                float[] samples = song.Render();

                Assert.InRange(samples.Length, 30 * Mixer.SampleRate, int.MaxValue);
                Assert.InRange(samples.Average(MathF.Abs), 0.1f, 0.3f);
                Assert.InRange(samples[0] - samples[^1], -0.05f, 0.05f);
            }
        );
}
