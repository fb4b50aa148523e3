/*
 * Checks the handover between a caller and the worker thread of AsideThread. Start sets the given
 * work going, and Finish waits for it and brings back its result or its exception. The work shares
 * plain local variables with the test, which are read only after Finish or Dispose has waited.
 */
using Tumbleward.Desktop.Graphics;

namespace Tumbleward.Tests;

public sealed class AsideThreadTests
{
    [Fact]
    public void Each_start_runs_the_work_once_on_another_thread_and_its_results_are_seen_once_finished()
    {
        int caller = Environment.CurrentManagedThreadId;
        var (runs, ranElsewhere) = (0, true);
        using var aside = new AsideThread(
            "Test",
            () =>
            {
                // Once false it stays false, so a single run on the calling thread fails the test
                // at the end.
                ranElsewhere &= Environment.CurrentManagedThreadId != caller;
                runs++;
            }
        );

        // Finishing before the first start must return without running the work; otherwise the
        // count in round 1 would be 2.
        aside.Finish();
        for (int round = 1; round <= 3; round++)
        {
            aside.Start();
            Assert.True(aside.IsRunning);
            aside.Finish();
            Assert.False(aside.IsRunning);
            Assert.Equal(round, runs);
        }
        Assert.True(ranElsewhere);
    }

    [Fact]
    public void What_the_work_throws_is_thrown_where_it_is_waited_for_and_the_thread_goes_on()
    {
        bool fails = true;
        using var aside = new AsideThread(
            "Test",
            () =>
            {
                if (fails)
                    throw new InvalidOperationException("planned badly");
            }
        );

        aside.Start();
        var thrown = Assert.Throws<InvalidOperationException>(aside.Finish);
        Assert.Equal("planned badly", thrown.Message);

        // The same thread must still serve after a failure. The work succeeds from here on, so the
        // exception below can only come from starting twice without finishing.
        fails = false;
        aside.Start();
        aside.Finish();
        Assert.Throws<InvalidOperationException>(() =>
        {
            aside.Start();
            aside.Start();
        });
    }

    [Fact]
    public void Work_left_running_when_the_thread_is_disposed_of_is_waited_for_and_its_failure_does_not_escape()
    {
        // Holds the work back, so that it is surely unfinished when the test goes on to dispose of
        // the thread.
        using var release = new ManualResetEventSlim();
        bool isDone = false;
        var aside = new AsideThread(
            "Test",
            () =>
            {
                release.Wait();
                isDone = true;
                throw new InvalidOperationException("planned badly");
            }
        );
        aside.Start();
        var error = Console.Error;
        var written = new StringWriter();
        // The console's error stream is shared by the whole process, so it is put back even when
        // disposing throws.
        Console.SetError(written);
        try
        {
            // The release has to come from another thread, as Dispose blocks this one until the
            // work is done.
            ThreadPool.QueueUserWorkItem(_ => release.Set());
            aside.Dispose();
        }
        finally
        {
            Console.SetError(error);
        }

        Assert.True(isDone);
        Assert.Contains("planned badly", written.ToString());
    }
}
