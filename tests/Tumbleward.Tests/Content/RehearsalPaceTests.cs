/*
 * Checks how RehearsalPace holds back a worker that calls WaitForRoom, given the time FrameShown
 * reports until the next frame. With none left, a shown frame lets one step through; with plenty,
 * steps need no further frame.
 */
using Tumbleward.Content;

namespace Tumbleward.Tests.Content;

public sealed class RehearsalPaceTests
{
    /// <summary>
    /// Held is how long a blocked step is watched; AtMost turns a step that never returns into a
    /// failure.
    /// </summary>
    private static readonly TimeSpan Held = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan AtMost = TimeSpan.FromSeconds(5);

    [Fact]
    public async Task Without_room_the_rehearsal_takes_one_step_after_each_frame_shown()
    {
        var pace = new RehearsalPace();
        var first = Task.Run(pace.WaitForRoom);
        await Task.Delay(Held);
        Assert.False(first.IsCompleted, "A step was taken before any frame was shown.");

        pace.FrameShown(TimeSpan.Zero);
        await first.WaitAsync(AtMost);
        var second = Task.Run(pace.WaitForRoom);
        await Task.Delay(Held);
        Assert.False(second.IsCompleted, "A second step was taken with the next frame due.");

        pace.FrameShown(TimeSpan.Zero);
        await second.WaitAsync(AtMost);
    }

    [Fact]
    public async Task While_the_next_frame_is_far_off_the_steps_follow_one_another()
    {
        var pace = new RehearsalPace();
        // A minute outlasts the hundred steps by far, so this one frame must do for them all.
        pace.FrameShown(TimeSpan.FromMinutes(1));
        await Task.Run(() =>
            {
                for (int step = 0; step < 100; step++)
                    pace.WaitForRoom();
            })
            .WaitAsync(AtMost);
    }
}
