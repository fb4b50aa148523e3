/*
 * Checks that a long clip kept in packed blocks sounds the same through a voice as the plain
 * samples it was made from. A nested test clip holds those samples and copies them out when a
 * rendering asks for them, so each test can work out what it should hear. Two tests wait for the
 * rendering to finish and then play it, at its own pitch and below it. The third holds the clip
 * after its first stretch, plays what is ready, lets it go on and plays the rest with the same
 * voice.
 */
using Tumbleward.Engine.Audio;
using ClipRendering = Tumbleward.Engine.Audio.Rendering;

namespace Tumbleward.Engine.Tests.Audio;

public sealed class PackedClipTests
{
    /// <summary>
    /// Shared between tests, since rendering it only reads its sample arrays and it has no Hold to
    /// wait for.
    /// </summary>
    private static readonly LongClip Clip = new();

    [Fact]
    public void A_long_loop_is_kept_packed_and_heard_to_the_sample_across_its_blocks_and_round_its_end()
    {
        var rendering = Made(Clip);
        var voice = new Voice(rendering, pitch: 1, loops: true, pan: 0, volume: 1);
        // Room for once round the clip and two blocks more, so the start is heard again with the
        // ringing over it.
        var heard = new float[2 * (LongClip.Length + 2 * SamplePacking.BlockFrames)];

        Assert.True(rendering.IsPacked);
        Assert.True(voice.AddTo(heard));
        for (int i = 0; i < heard.Length; i++)
        {
            int at = i % (2 * LongClip.Length);
            // The ringing belongs to the end of the clip, so the first pass has none and only the
            // first 5000 frames of the second pass add it.
            float ringing = i >= 2 * LongClip.Length && at < 2 * LongClip.Ringing ? Clip.RingingSamples[at] : 0;
            if (heard[i] != (Clip.Samples[at] + ringing) / AudioClip.FullScale)
                Assert.Fail($"Sample {i} is {heard[i]}.");
        }
    }

    [Fact]
    public void Off_its_pitch_a_packed_clip_blends_neighbours_across_the_edges_of_its_blocks()
    {
        const float Pitch = 0.75f;
        var voice = new Voice(Made(Clip), Pitch, loops: false, pan: 0, volume: 1);
        // Three blocks heard at 0.75 use up 2.25 blocks of the clip, so the blend crosses two
        // block edges.
        var heard = new float[2 * 3 * SamplePacking.BlockFrames];

        voice.AddTo(heard);
        for (int frame = 0; frame < heard.Length / 2; frame++)
        {
            // Heard frame 1 lies at 0.75, three quarters of the way from clip frame 0 to frame 1;
            // heard frame 4 lies at 3 and takes that frame unblended.
            double position = frame * (double)Pitch;
            int at = (int)position;
            for (int channel = 0; channel < 2; channel++)
            {
                float blended = float.Lerp(
                    Clip.Samples[2 * at + channel],
                    Clip.Samples[2 * (at + 1) + channel],
                    (float)(position - at)
                );
                Assert.Equal(blended / AudioClip.FullScale, heard[2 * frame + channel], 1e-6f);
            }
        }
    }

    [Fact]
    public async Task While_it_is_made_a_packed_clip_is_heard_up_to_its_last_whole_block_and_goes_on_from_there()
    {
        var slow = new LongClip { Hold = new ManualResetEventSlim() };
        var rendering = new ClipRendering(slow, Task.Factory);
        // The clip renders on another task, so the test waits for its first stretch and fails if
        // none is ready within ten seconds.
        Assert.True(SpinWait.SpinUntil(() => rendering.ReadyFrames > 0, TimeSpan.FromSeconds(10)));
        var voice = new Voice(rendering, pitch: 1, loops: false, pan: 0, volume: 1);
        var first = new float[2 * LongClip.Stretch];
        var rest = new float[2 * LongClip.Stretch];

        voice.AddTo(first);
        // The event stays set, so the clip runs through its later waits without stopping.
        slow.Hold.Set();
        await rendering.Task;
        voice.AddTo(rest);

        // Integer division drops the part block at the end of the stretch, which cannot be played
        // yet.
        int ready = LongClip.Stretch / SamplePacking.BlockFrames * SamplePacking.BlockFrames;
        // The last ready frame is held back, so ready - 1 frames are heard and then silence. The
        // voice does not move on through that silence: its next sound is the very frame it held
        // back.
        float[] expected = [.. slow.Samples.Take(2 * (ready - 1)).Select(sample => sample / AudioClip.FullScale)];
        Assert.Equal(expected, first[..expected.Length]);
        Assert.All(first[expected.Length..], sample => Assert.Equal(0, sample));
        Assert.Equal(slow.Samples[2 * (ready - 1)] / AudioClip.FullScale, rest[0]);
    }

    private static ClipRendering Made(AudioClip clip)
    {
        var rendering = new ClipRendering(clip, Task.Factory);
        rendering.Task.Wait();
        return rendering;
    }

    /// <summary>Ten seconds and a little of a hissing hum in stereo, made in uneven stretches, that rings round its end.</summary>
    private sealed class LongClip : RingingTestClip
    {
        public const int Length = 10 * Mixer.SampleRate + 123;
        public const int Ringing = 5000;
        public const int Stretch = 30_001;

        public LongClip()
            : base(Length, Ringing)
        {
            var random = new Random(3);
            Samples =
            [
                .. Enumerable
                    .Range(0, 2 * Length)
                    .Select(i => (short)(8000 * MathF.Sin(i * 0.01f) + random.Next(-900, 900))),
            ];
            RingingSamples = [.. Enumerable.Range(0, 2 * Ringing).Select(_ => (short)random.Next(-500, 500))];
        }

        public short[] Samples { get; }

        public short[] RingingSamples { get; }

        /// <summary>If given, what the clip waits for once its first stretch is made.</summary>
        public ManualResetEventSlim? Hold { get; init; }

        /// <summary>
        /// Reports a running total of frames: 30001, then 60002, and at last Length. The ringing is
        /// copied before that last report, so it is there when the clip is said to be finished.
        /// </summary>
        public override void Render(Span<short> samples, Span<short> ringing, Action<int> finished)
        {
            for (int from = 0; from < Length; from += Stretch)
            {
                int to = Math.Min(Length, from + Stretch);
                Samples.AsSpan(2 * from, 2 * (to - from)).CopyTo(samples[(2 * from)..]);
                if (to == Length)
                    RingingSamples.CopyTo(ringing);
                finished(to);
                Hold?.Wait();
            }
        }
    }
}
