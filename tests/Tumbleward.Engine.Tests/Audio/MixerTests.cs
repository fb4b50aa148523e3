/*
 * Plays sounds through a Mixer that a Runtime drives, and judges the samples read back from it.
 * Play puts a source into the scene, Listen moves the game on and then reads the same span of
 * sound, and Read takes sound without moving the game. Sizes turns the samples into levels from 0
 * to 1, which the tests compare with the clip's peak times the volume times the bus gain. Two
 * clips made for the tests control when their samples are ready and what rings past their end.
 */
using Tumbleward.Engine.Audio;
using Tumbleward.Engine.Audio.Synthesis;

namespace Tumbleward.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private static readonly Recipe Hum = new(peak: 0.3f, room: 0, [Tone.Sine(220, 0.2f).Held(0.005f, 1, 0.01f)]);

    private readonly Mixer mixer = new();
    private readonly Runtime runtime;

    public MixerTests()
    {
        // Waits until the tone is made, since a clip still being made is heard only as far as it
        // has got.
        mixer.Prepare(Hum).Wait();
        runtime = new(new RuntimeOptions { Mixer = mixer, ThrowOnFault = true });
    }

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void Forty_sounds_at_once_stay_under_the_ceiling_and_keep_their_shape()
    {
        // Together the peaks would reach 40 × 0.3 = 12 times the bus gain, so the limiter has to
        // act.
        for (int i = 0; i < 40; i++)
            Play();

        float[] heard = Sizes(Listen(0.15f));

        Assert.InRange(heard.Max(), 0.8f, Limiter.Ceiling + 0.001f);
        // A sine averages 0.64 of its peak; one with its tops cut off comes close to 1.
        float[] settled = heard[(heard.Length / 2)..];
        Assert.InRange(settled.Average() / settled.Max(), 0.6f, 0.7f);
    }

    [Fact]
    public void A_sound_is_heard_at_its_volume_before_the_frame_ends_follows_a_change_and_pitch_shortens_it()
    {
        // At pitch 2 the 0.2 s tone lasts 0.1 s, and half of its peak of 0.3 is 0.15. Read is used
        // without a step, so the sound must be there before the game moves on.
        var source = Play(pitch: 2, volume: 0.5f);
        Assert.Equal(0.15f * Mixer.BusGain, Sizes(Read(0.02f)).Max(), 0.005f);

        source.Volume = 0.25f;
        float[] heard = Sizes(Listen(0.11f));
        // Looks from 0.01 to 0.05 s into this stretch, which is 0.03 to 0.07 s into the sound:
        // after the change of volume has settled and before the end at 0.1 s.
        Assert.Equal(0.075f * Mixer.BusGain, heard[(Mixer.SampleRate / 100)..(Mixer.SampleRate / 20)].Max(), 0.005f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Sizes(Listen(0.1f)).Max());
    }

    [Fact]
    public void A_loop_goes_on_until_its_object_is_switched_off()
    {
        var source = Play(loop: true);
        // Five rounds of the 0.2 s tone, so what is heard next can come only from looping.
        Listen(1);
        Assert.Equal(0.3f * Mixer.BusGain, Sizes(Listen(0.1f)).Max(), 0.01f);

        source.SetActive(false);
        // Read but not judged: silence is asked for only after these 0.02 s.
        Listen(0.02f);
        Assert.Equal(0, Sizes(Listen(0.1f)).Max());
    }

    /// <summary>
    /// The ratios follow the tangent of (pan + 1) × 45°: −0.5 gives tan 22.5° = 0.41, and 0.6 gives
    /// tan 72° = 3.1. A pan of 1 would not fit here, since the left side, which is divided by,
    /// would be silent.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(-0.5f, 0.41f)]
    [InlineData(0, 1)]
    [InlineData(0.6f, 3.1f)]
    public void A_sound_sits_where_it_is_panned_and_is_as_loud_in_the_middle_as_alone(float pan, float rightOverLeft)
    {
        Play(pan: pan, volume: 0.5f);

        short[] heard = Listen(0.1f);
        float left = Sizes(heard, channel: 0).Max();
        float right = Sizes(heard, channel: 1).Max();

        Assert.Equal(rightOverLeft, right / left, 0.05f);
        if (pan == 0)
            Assert.Equal(0.15f * Mixer.BusGain, left, 0.005f);
    }

    [Fact]
    public void A_clip_is_heard_from_its_front_while_the_rest_is_being_made_and_waits_where_it_has_got_to()
    {
        var slow = new SlowClip();
        Play(slow);
        // Render blocks until Finish is set, so it has to run on another thread. The time limits
        // make the test fail, not hang, if it gets stuck.
        Assert.True(slow.FrontIsMade.Wait(TimeSpan.FromSeconds(10)));

        float[] first = Sizes(Listen(0.1f));
        slow.Finish.Set();
        Assert.True(SpinWait.SpinUntil(() => mixer.Prepare(slow).IsCompleted, TimeSpan.FromSeconds(10)));
        float[] rest = Sizes(Listen(0.1f));

        // Its first hundredth of a second is all that is there at first: heard, then nothing until the rest comes.
        int heardAtFirst = first.Count(size => size > 0);
        Assert.InRange(heardAtFirst, SlowClip.FramesAtFirst - 2, SlowClip.FramesAtFirst);
        Assert.InRange(rest.Count(size => size > 0), 0.9f * rest.Length, rest.Length);
    }

    [Fact]
    public void What_rings_at_the_end_of_a_loop_is_heard_over_its_start_only_once_it_has_come_round()
    {
        var clip = new RingingClip();
        Assert.True(SpinWait.SpinUntil(() => mixer.Prepare(clip).IsCompleted, TimeSpan.FromSeconds(10)));
        Play(clip, loop: true);
        // Lets the runtime take up the new source without any game time passing.
        runtime.Step(0);

        var heard = new short[2 * (RingingClip.Length + 300)];
        mixer.Read(heard);

        // The limiter holds everything back by the frames it looks ahead.
        float At(int frame) => Sizes(heard)[frame + 63];
        // The three probes are frame 50, in the first round, frame 1050, where the ringing of 0.1
        // lies over the start of the second, and frame 1200, after it has died away. The last
        // reads index 1263 of the 1300 frames.
        Assert.Equal(0.1f * Mixer.BusGain, At(RingingClip.Ringing / 2), 0.002f);
        Assert.Equal(0.2f * Mixer.BusGain, At(RingingClip.Length + RingingClip.Ringing / 2), 0.002f);
        Assert.Equal(0.1f * Mixer.BusGain, At(RingingClip.Length + 2 * RingingClip.Ringing), 0.002f);
    }

    private static AudioSource Play(
        AudioClip? clip = null,
        float pitch = 1,
        bool loop = false,
        float pan = 0,
        float volume = 1
    )
    {
        var source = Scenes.TopLevel.AddChild(
            "Source",
            new AudioSource
            {
                Clip = clip ?? Hum,
                Pitch = pitch,
                Loop = loop,
                Pan = pan,
                Volume = volume,
            }
        );
        source.Play();
        return source;
    }

    /// <summary>
    /// Steps first, so that changes made to a source since the last frame are taken up before the
    /// sound is read.
    /// </summary>
    private short[] Listen(float seconds)
    {
        runtime.Step(seconds);
        return Read(seconds);
    }

    /// <summary>The next frames, left and right in turn.</summary>
    private short[] Read(float seconds)
    {
        // Rounds down to whole frames before multiplying by the channels, so left and right never
        // come apart.
        var samples = new short[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Read(samples);
        return samples;
    }

    /// <summary>The size of each frame's loudest side, or of one side, 0 to 1.</summary>
    private static float[] Sizes(short[] stereo, int? channel = null) =>
        [
            .. Enumerable
                .Range(0, stereo.Length / 2)
                .Select(frame =>
                    channel is { } side
                        ? Math.Abs(stereo[2 * frame + side])
                        : Math.Max(Math.Abs(stereo[2 * frame]), Math.Abs(stereo[2 * frame + 1]))
                )
                .Select(size => size / (float)short.MaxValue),
        ];

    /// <summary>A steady level in stereo, raised at its start each time it comes round again.</summary>
    private sealed class RingingClip() : RingingTestClip(Length, Ringing)
    {
        public const int Length = 1000;
        public const int Ringing = 100;

        public override void Render(Span<short> samples, Span<short> ringing, Action<int> finished)
        {
            samples.Fill(Stored(0.1f));
            ringing.Fill(Stored(0.1f));
            finished(Frames);
        }
    }

    /// <summary>A steady tone whose first hundredth of a second is made at once, and the rest only when allowed.</summary>
    private sealed class SlowClip : AudioClip
    {
        /// <summary>
        /// Counted in frames, not in single samples: a hundredth of a second.
        /// </summary>
        public const int FramesAtFirst = Mixer.SampleRate / 100;

        public ManualResetEventSlim FrontIsMade { get; } = new();

        public ManualResetEventSlim Finish { get; } = new();

        public override float Seconds => 1;

        public override int Frames => Mixer.SampleRate;

        public override void Render(Span<short> samples, Action<int> finished)
        {
            // The tone swings between 0.2 and 0.4 and never touches 0, so a silent frame in the
            // test can only be one that was not yet available.
            for (int i = 0; i < samples.Length; i++)
                samples[i] = Stored(0.1f * MathF.Sin(MathF.Tau * 1000 * i / Mixer.SampleRate) + 0.3f);
            // The whole buffer is already filled, but only the front is reported. A mixer that
            // read past the reported count would be heard doing so. The signal comes after the
            // report, so whoever waits for it finds the front ready.
            finished(FramesAtFirst);
            FrontIsMade.Set();
            Finish.Wait();
        }
    }
}
