using Tumbleward.Engine.Audio;
using Tumbleward.Engine.Audio.Synthesis;

namespace Tumbleward.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private static readonly Recipe Hum = new(peak: 0.5f, room: 0, [Tone.Sine(220, 0.2f).Held(0.005f, 1, 0.01f)]);

    private readonly Mixer mixer = new();
    private readonly Runtime runtime;

    public MixerTests()
    {
        mixer.Prepare(Hum).Wait();
        runtime = new(new RuntimeOptions { Mixer = mixer, ThrowOnFault = true });
    }

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void Forty_sounds_at_once_stay_under_full_scale_and_keep_their_shape()
    {
        for (int i = 0; i < 40; i++)
            Play();

        float[] heard = Listen(0.15f);

        Assert.InRange(heard.Max(), 0.6f, 0.99f);
        // A sine averages 0.64 of its peak; one with its tops cut off comes close to 1.
        float[] settled = heard[(heard.Length / 2)..];
        Assert.InRange(settled.Average() / settled.Max(), 0.6f, 0.7f);
    }

    [Fact]
    public void A_volume_set_after_play_holds_from_the_first_sample_and_pitch_shortens_the_clip()
    {
        var source = Play(pitch: 2);
        Assert.Equal(0, Read(0.01f).Max());
        source.Volume = 0.2f;

        Assert.Equal(0.1f, Listen(0.11f).Max(), 0.005f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Listen(0.1f).Max());
    }

    [Fact]
    public void A_loop_goes_on_until_its_object_is_switched_off()
    {
        var source = Play(loop: true);
        Listen(1);
        Assert.Equal(0.5f, Listen(0.1f).Max(), 0.01f);

        source.SetActive(false);
        Listen(0.02f);
        Assert.Equal(0, Listen(0.1f).Max());
    }

    private static AudioSource Play(float pitch = 1, bool loop = false)
    {
        var source = Scenes.TopLevel.AddChild(
            "Source",
            new AudioSource
            {
                Clip = Hum,
                Pitch = pitch,
                Loop = loop,
            }
        );
        source.Play();
        return source;
    }

    private float[] Listen(float seconds)
    {
        runtime.Step(seconds);
        return Read(seconds);
    }

    /// <summary>The size of each of the next samples, 0 to 1.</summary>
    private float[] Read(float seconds)
    {
        var samples = new short[(int)(seconds * Mixer.SampleRate)];
        mixer.Read(samples);
        return Array.ConvertAll(samples, sample => MathF.Abs(sample) / short.MaxValue);
    }
}
