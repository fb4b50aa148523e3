using Tumbleward.Engine.Rendering;

namespace Tumbleward.Engine.Tests.Rendering;

public sealed class ConcurrentRasterTests
{
    private const int Threads = 8;
    private const int Side = 96;

    /// <summary>
    /// Each thread reads its own copy of the largest documents, so that they are parsed side by side, and paints the
    /// same shared pictures and letters as the others, so that one native picture or path is drawn by all at once.
    /// </summary>
    [Fact]
    public void Pictures_read_and_painted_on_many_threads_at_once_match_those_made_one_at_a_time()
    {
        string folder = ShippedFiles.PathOf("art");
        string[] texts =
        [
            .. Directory
                .EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
                .OrderByDescending(file => new FileInfo(file).Length)
                .Take(24)
                .Select(File.ReadAllText),
        ];
        Sprite[] shared =
        [
            .. texts.Select(text => Sprite.FromSvg(text + "<!-- shared -->")),
            .. "Tumbleward 0123456789".Select(letter => Font.Default.GlyphOf(letter, 0.08f)),
        ];
        Sprite[] OwnCopies(string name) => [.. texts.Select(text => Sprite.FromSvg(text + $"<!-- {name} -->"))];

        var alone = OwnCopies("alone").Concat(shared).Select(sprite => sprite.Rasterise(Side, Side)).ToArray();
        var together = new uint[Threads][][];
        using var start = new Barrier(Threads);
        Thread[] threads =
        [
            .. Enumerable
                .Range(0, Threads)
                .Select(thread => new Thread(() =>
                {
                    var sprites = OwnCopies($"{thread}").Concat(shared.Reverse()).ToArray();
                    start.SignalAndWait();
                    together[thread] = [.. sprites.Select(sprite => sprite.Rasterise(Side, Side))];
                })),
        ];
        Array.ForEach(threads, thread => thread.Start());
        Array.ForEach(threads, thread => thread.Join());
        for (int thread = 0; thread < Threads; thread++)
        {
            var made = together[thread][..texts.Length].Concat(together[thread][texts.Length..].Reverse()).ToArray();
            for (int i = 0; i < alone.Length; i++)
                Assert.True(alone[i].AsSpan().SequenceEqual(made[i]), $"picture {i} on thread {thread}");
        }
    }
}
