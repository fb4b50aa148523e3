/*
 * Checks when LineWriter hands queued lines to its callback: a log's first line, an urgent line
 * and Finish bring lines out at once, and the rest wait for the patience given to the constructor.
 * The callback puts lines in a shared queue from another thread, so the tests poll that queue
 * through Shows or hold the callback on semaphores. A patience of ten minutes keeps the timer out
 * of the tests that look at the other causes.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Tumbleward.Engine.Storage;

namespace Tumbleward.Engine.Tests.Storage;

public sealed class LineWriterTests
{
    /// <summary>Far longer than any test waits, so that only an urgent line or the finish can bring lines out.</summary>
    private static readonly TimeSpan Forever = TimeSpan.FromMinutes(10);

    /// <summary>
    /// Bounds the polling and the awaited signals, so that a line which never comes ends in a
    /// failed assertion instead of a hang.
    /// </summary>
    private static readonly TimeSpan AtMost = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Filled on the writer's thread while the test thread reads it, hence the concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<string> written = new();

    [Fact]
    public async Task An_urgent_line_brings_out_every_line_before_it_at_once_and_in_order()
    {
        var writer = new LineWriter((log, line) => written.Enqueue($"{log}: {line}"), Forever);
        writer.Add("game.log", "started", urgent: false);
        writer.Add("analytics.jsonl", "{}", urgent: false);
        // Both logs must have had their first line out before the next ones are added, or those
        // could come out for being first rather than for the urgent line.
        Assert.True(await Shows(2));

        writer.Add("game.log", "loaded", urgent: false);
        writer.Add("analytics.jsonl", "[]", urgent: false);
        writer.Add("game.log", "warned", urgent: true);

        Assert.True(await Shows(5));
        Assert.Equal(
            ["game.log: started", "analytics.jsonl: {}", "game.log: loaded", "analytics.jsonl: []", "game.log: warned"],
            written
        );

        writer.Add("game.log", "closing", urgent: false);
        writer.Finish();
        // No wait is needed here, because Finish returns only once the remaining lines are
        // written.
        Assert.Equal("game.log: closing", written.Last());
    }

    [Fact]
    public async Task The_first_line_of_each_log_comes_out_at_once_and_later_ones_wait()
    {
        var writer = new LineWriter((log, line) => written.Enqueue($"{log}: {line}"), Forever);
        writer.Add("game.log", "started", urgent: false);
        Assert.True(await Shows(1));

        writer.Add("game.log", "loaded", urgent: false);
        await Task.Delay(TimeSpan.FromMilliseconds(200));
        Assert.Single(written);

        writer.Add("analytics.jsonl", "{}", urgent: false);
        Assert.True(await Shows(3));
        // The first line of the second log also brings out "loaded", which was waiting before it,
        // so order holds across logs.
        Assert.Equal(["game.log: started", "game.log: loaded", "analytics.jsonl: {}"], written);
        writer.Finish();
    }

    [Fact]
    public async Task Other_lines_come_out_by_themselves_within_the_patience()
    {
        var writer = new LineWriter((_, line) => written.Enqueue(line), TimeSpan.FromMilliseconds(200));
        writer.Add("game.log", "quiet", urgent: false);

        Assert.True(await Shows(1));
        writer.Finish();
    }

    /// <summary>Another thread may log while the game closes: its line must not be left behind once the writer stops.</summary>
    [Fact]
    public async Task A_line_added_while_the_last_lines_are_written_is_written_too()
    {
        // The callback signals writing when it has a line in hand and then blocks until release
        // gets a permit, which lets the test act in the middle of a write.
        using var writing = new SemaphoreSlim(0);
        using var release = new SemaphoreSlim(0);
        var writer = new LineWriter(
            (_, line) =>
            {
                writing.Release();
                release.Wait();
                written.Enqueue(line);
            },
            Forever
        );
        writer.Add("game.log", "closing", urgent: true);
        Assert.True(await writing.WaitAsync(AtMost));
        // Finish waits for the blocked callback, so calling it on the test thread would stop the
        // test from ever releasing that callback.
        var finishing = Task.Run(writer.Finish);
        writer.Add("game.log", "closed", urgent: false);
        release.Release();
        Assert.True(await writing.WaitAsync(AtMost));
        writer.Add("game.log", "late word from a worker", urgent: false);
        // One permit lets "closed" through and the other serves the late line, which was added
        // while "closed" was still in hand.
        release.Release(2);

        await finishing.WaitAsync(AtMost);
        Assert.Equal(["closing", "closed", "late word from a worker"], written);
    }

    private async Task<bool> Shows(int count)
    {
        var clock = Stopwatch.StartNew();
        while (written.Count < count && clock.Elapsed < AtMost)
            await Task.Delay(10);
        // Equality makes too many lines fail as well: with three lines written, Shows(2) leaves
        // the loop and returns false.
        return written.Count == count;
    }
}
