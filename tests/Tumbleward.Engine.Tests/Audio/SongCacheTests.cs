/*
 * Checks that a song is made once, kept in a file and read back by later renderings, and that it
 * sounds the same when the file is damaged, cannot be written or fails while playing. Each test
 * first renders the tune without a cache to learn how it should sound. It then renders through a
 * cache on a folder of its own and compares what a voice plays. The tune counts its renders, and
 * that first one counts too, so a cached song brings the count to 2 and a remade one to 3.
 */
using Tumbleward.Engine.Audio;
using ClipRendering = Tumbleward.Engine.Audio.Rendering;

namespace Tumbleward.Engine.Tests.Audio;

public sealed class SongCacheTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no two tests share a folder. It is only named
    /// here, not created.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), $"songs-{Guid.NewGuid():N}");
    private readonly Tune tune = new();

    public void Dispose()
    {
        // One test puts a plain file where the folder should be, so both kinds have to be cleared
        // away.
        if (File.Exists(folder))
            File.Delete(folder);
        else if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Fails unless the folder holds exactly one finished song.
    /// </summary>
    private string SongFile => Assert.Single(Directory.GetFiles(folder, "*.song"));

    [Fact]
    public void A_song_made_once_is_played_from_its_file_and_the_next_run_reads_it_back_without_making_it()
    {
        float[] expected = Heard(Made(cache: null));

        var first = Made(new SongCache(folder));
        Assert.True(first.IsKept);
        Assert.Equal(expected, Heard(first));

        var second = Made(new SongCache(folder));
        Assert.True(second.IsKept);
        // One render without a cache and one to fill it; the second cache added none.
        Assert.Equal(2, tune.Renders);
        Assert.Equal(expected, Heard(second));
        Assert.Empty(Directory.GetFiles(folder, "*.writing"));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("a block changed")]
    [InlineData("the ringing changed")]
    [InlineData("its heading changed")]
    [InlineData("another song's")]
    public void A_damaged_file_is_not_played_but_the_song_is_made_again_and_its_file_written_anew(string damage)
    {
        float[] expected = Heard(Made(cache: null));
        Made(new SongCache(folder));
        Damage(SongFile, damage);

        var again = Made(new SongCache(folder));
        Assert.Equal(3, tune.Renders);
        Assert.Equal(expected, Heard(again));

        // A fourth rendering that leaves the count at 3 shows that the damaged file was replaced
        // by a good one.
        Assert.Equal(expected, Heard(Made(new SongCache(folder))));
        Assert.Equal(3, tune.Renders);
    }

    [Fact]
    public void Where_the_cache_cannot_be_written_a_song_is_kept_in_memory_and_sounds_the_same()
    {
        float[] expected = Heard(Made(cache: null));
        // A file of that name stands in the way, so the cache can neither create its folder nor
        // write into it.
        File.WriteAllText(folder, "");

        var rendering = Made(new SongCache(folder));

        Assert.False(rendering.IsKept);
        Assert.Equal(expected, Heard(rendering));
    }

    /// <summary>Closing the file writes out what its buffer holds, and a full disk refuses that too.</summary>
    [Fact]
    public void Where_the_disk_is_full_a_song_is_kept_in_memory_and_no_file_is_left_half_written()
    {
        float[] expected = Heard(Made(cache: null));
        Directory.CreateDirectory(folder);
        // This has to match the name the cache writes under, the first 12 bytes of the key as 24
        // hex digits and then the process id, or the write would miss the link.
        string name = Convert.ToHexStringLower(SongCache.KeyOf(tune)!.AsSpan(0, 12));
        // On Linux /dev/full refuses what is written to it as if the disk were full, so writing
        // through this link fails.
        File.CreateSymbolicLink(Path.Combine(folder, $"{name}.song.{Environment.ProcessId}.writing"), "/dev/full");

        var rendering = Made(new SongCache(folder));

        Assert.False(rendering.IsKept);
        Assert.Equal(expected, Heard(rendering));
        // Looks at all entries, not just songs, so a link left behind would fail the test too.
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    /// <summary>
    /// Changed in place, as a failing disk would leave it, rather than replaced as another copy of the game does: a
    /// file cut short ends before a block, and one written over holds blocks that no longer unpack.
    /// </summary>
    [Theory]
    [InlineData("cut short")]
    [InlineData("written over")]
    public async Task A_file_that_can_no_longer_be_played_from_is_let_go_of_and_the_song_made_again_in_memory(
        string damage
    )
    {
        float[] expected = Heard(Made(cache: null));
        var rendering = Made(new SongCache(folder));
        // Opened for sharing, since the rendering may still hold the file open to play from it.
        using (var file = File.Open(SongFile, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
        {
            if (damage == "cut short")
                file.SetLength(0);
            else
                file.Write(new byte[file.Length]);
        }

        var voice = new Voice(rendering, pitch: 1, loops: true, pan: 0, volume: 1);
        var first = new float[2 * SamplePacking.BlockFrames];
        Assert.True(voice.AddTo(first));
        Assert.False(rendering.IsKept);
        // The voice lives on but falls silent after at most one frame, the two samples skipped
        // here, because its block can no longer be read.
        Assert.All(first[2..], sample => Assert.Equal(0, sample));

        // The song is made again in the background and the same rendering takes it up, so this
        // asks until a new voice hears all of it. The spin has no limit of its own; WaitAsync ends
        // the test after 20 seconds.
        await Task.Run(() => SpinWait.SpinUntil(() => tune.Renders == 3 && Heard(rendering).SequenceEqual(expected)))
            .WaitAsync(TimeSpan.FromSeconds(20));
    }

    private ClipRendering Made(SongCache? cache)
    {
        var rendering = new ClipRendering(tune, Task.Factory, cache);
        rendering.Task.Wait();
        return rendering;
    }

    /// <summary>The tune from its start, once round and on into its start again, where its ringing is heard.</summary>
    private static float[] Heard(ClipRendering rendering)
    {
        var voice = new Voice(rendering, pitch: 1, loops: true, pan: 0, volume: 1);
        var heard = new float[2 * (Tune.Length + 2 * SamplePacking.BlockFrames)];
        voice.AddTo(heard);
        return heard;
    }

    /// <summary>
    /// Rewrites the file with one kind of damage. The single-bit changes keep its length, so only a
    /// check of the contents can find them.
    /// </summary>
    private void Damage(string file, string damage)
    {
        byte[] bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case "empty":
                bytes = [];
                break;
            case "cut short":
                bytes = bytes[..^100];
                break;
            case "a block changed":
                bytes[bytes.Length / 2] ^= 0x10;
                break;
            case "the ringing changed":
                bytes[200] ^= 0x01;
                break;
            case "its heading changed":
                bytes[3] ^= 0x20;
                break;
            case "another song's":
                // Another recipe gives another key and so a second file. Its bytes are sound but
                // belong to the wrong song, and the file itself is deleted so that one song
                // remains.
                var other = new Tune { Recipe = "another tune" };
                var rendering = new ClipRendering(other, Task.Factory, new SongCache(folder));
                rendering.Task.Wait();
                string otherFile = Directory.GetFiles(folder, "*.song").Single(path => path != file);
                bytes = File.ReadAllBytes(otherFile);
                File.Delete(otherFile);
                break;
        }
        File.WriteAllBytes(file, bytes);
    }

    /// <summary>Ten seconds and a little of a hum in stereo that rings round its end, which counts how often it is made.</summary>
    private sealed class Tune() : RingingTestClip(Length, Ringing)
    {
        public const int Length = 10 * Mixer.SampleRate + 777;
        private const int Ringing = 5000;

        private int renders;

        public int Renders => renders;

        public string Recipe { get; init; } = "a tune";

        public override void Render(Span<short> samples, Span<short> ringing, Action<int> finished)
        {
            // Renders run on task threads, so the count is raised atomically.
            Interlocked.Increment(ref renders);
            // The length of the recipe is the seed: 6 for "a tune" and 12 for "another tune". Two
            // recipes of the same length would sound alike.
            var random = new Random(Recipe.Length);
            for (int i = 0; i < samples.Length; i++)
                samples[i] = (short)(6000 * MathF.Sin(i * 0.013f) + random.Next(-700, 700));
            for (int i = 0; i < ringing.Length; i++)
                ringing[i] = (short)random.Next(-400, 400);
            finished(Length);
        }

        protected internal override bool WriteRecipe(BinaryWriter recipe)
        {
            recipe.Write(Recipe);
            return true;
        }
    }
}
