/*
 * Checks the timing of routines by frames: runs of one routine type that overlap on a runner, and
 * steps chained on a single routine. Callbacks write to lists, which are compared once enough
 * frames have passed for everything to end.
 */
using Tumbleward.Foundation.Runner;
using Tumbleward.Infrastructure.Publisher;

namespace Tumbleward.Tests.Foundation;

public sealed class RoutineRunnerTests : RuntimeTest
{
    [Fact]
    public void Of_two_overlapping_runs_the_first_to_end_calls_the_latest_callback_and_stops_the_other()
    {
        var runner = Spawn(new ZentorRoutineRunner());
        var called = new List<string>();

        runner.StartRoutine<Sleep, int>(2, () => called.Add("first"));
        var routine = runner.StartRoutine<Sleep, int>(5, () => called.Add("second"));
        // Ten frames outlast both sleeps, of 2 and 5, so a second callback from the longer run
        // would be caught.
        Step(10);

        Assert.Equal(["second"], called);
        Assert.False(routine.Running);
    }

    [Fact]
    public void Each_step_of_a_chained_routine_begins_on_the_frame_after_the_last()
    {
        var frames = new List<long>();
        var values = new List<float>();

        var routine = new Routine()
            .Then(() => frames.Add(Time.FrameCount))
            .Then(() => frames.Add(Time.FrameCount))
            .Interpolate(0f, 10f, 0.1f, float.Lerp, easing: _ => 0, values.Add)
            .Start();
        Run(1);

        // The first step runs on the frame of Start itself, the second one frame later.
        Assert.Equal([0, 1], frames);
        // This easing never leaves 0, so the closing 10 shows that the end value is given exactly,
        // whatever the easing says.
        Assert.Equal((0, 10), (values[^2], values[^1]));
        Assert.True(routine.IsCompleted);
    }

    private sealed class Sleep : ZentorRoutine<int>
    {
        protected override IEnumerator<Wait> ExecuteCo(int frames)
        {
            yield return Wait.Frames(frames);
        }
    }
}
