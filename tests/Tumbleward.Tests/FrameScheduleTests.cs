using Tumbleward.Desktop;

namespace Tumbleward.Tests;

public sealed class FrameScheduleTests
{
    private const int FramesPerSecond = 60;
    private const int Poses = 30;
    private const float Frame = 1f / FramesPerSecond;

    [Fact]
    public void Without_a_pose_rate_every_frame_comes_at_the_full_rate()
    {
        var schedule = new FrameSchedule(FramesPerSecond, motionFrameRate: null);
        for (int i = 0; i < 100; i++)
            Assert.Equal(Frame, schedule.Next(i * Frame, isStirred: false, changed: false));
        Assert.False(schedule.IsQuiet);
    }

    [Fact]
    public void A_screen_that_changes_only_with_its_poses_waits_for_the_next_pose_and_looks_between_them_now_and_then()
    {
        var (schedule, now) = Quiet();

        var frames = Run(schedule, ref now, seconds: 1);

        // Thirty poses and a look between every fourth, where sixty frames came before.
        Assert.InRange(frames.Count, 36, 39);
        Assert.InRange(frames.Count(frame => frame.IsLook), 7, 8);
        Assert.All(frames.Where(frame => !frame.IsLook), frame => Assert.InRange(SincePose(frame.At), 0, 0.002f));
    }

    [Fact]
    public void A_screen_that_stays_quiet_looks_half_as_often_after_a_second_until_something_stirs()
    {
        var (schedule, now) = Quiet();
        Run(schedule, ref now, seconds: 1.5f);

        var later = Run(schedule, ref now, seconds: 1);
        schedule.Next(now, isStirred: true, changed: false);
        var (_, stirred) = Quiet(schedule, now);
        var afterStir = Run(schedule, ref stirred, seconds: 1);

        Assert.InRange(later.Count(frame => frame.IsLook), 3, 4);
        Assert.InRange(afterStir.Count(frame => frame.IsLook), 7, 8);
    }

    [Theory]
    [InlineData(true, false)] // a click, a key, a resize or an expose
    [InlineData(false, true)] // something moved between two poses: an entrance, a tween or a scroll
    public void What_the_player_or_the_window_does_or_a_change_between_poses_brings_back_the_full_rate_at_once(
        bool isStirred,
        bool changed
    )
    {
        var (schedule, now) = Quiet();

        // The frame of a pose, then one half way to the next, as a wait for the player ends, or as a look falls.
        float between = now + schedule.Next(now, isStirred: false, changed: true) / 2;
        Assert.Equal(Frame, schedule.Next(between, isStirred, changed));
        Assert.False(schedule.IsQuiet);
    }

    [Fact]
    public void A_change_at_a_pose_keeps_the_quiet_as_the_poses_themselves_change_the_picture()
    {
        var (schedule, now) = Quiet();
        float nextPose = (MathF.Floor(now * Poses) + 1) / Poses + 0.001f;

        Assert.True(schedule.Next(nextPose, isStirred: false, changed: true) > Frame);
        Assert.True(schedule.IsQuiet);
    }

    private static float SincePose(float now) => now - MathF.Floor(now * Poses) / Poses;

    /// <summary>A schedule that has seen a screen still but for its poses until it turned quiet, and the time then.</summary>
    private static (FrameSchedule Schedule, float Now) Quiet() => Quiet(new FrameSchedule(FramesPerSecond, Poses), 10);

    private static (FrameSchedule Schedule, float Now) Quiet(FrameSchedule schedule, float now)
    {
        Run(schedule, ref now, seconds: 1, until: () => schedule.IsQuiet);
        Assert.True(schedule.IsQuiet);
        return (schedule, now);
    }

    /// <summary>Runs frames as the schedule asks for them; each changes the picture only if it falls on a new pose.</summary>
    private static List<(float At, bool IsLook)> Run(
        FrameSchedule schedule,
        ref float now,
        float seconds,
        Func<bool>? until = null
    )
    {
        var frames = new List<(float, bool)>();
        float end = now + seconds;
        long lastPose = (long)MathF.Floor(now * Poses) - 1;
        while (now < end && until?.Invoke() != true)
        {
            long pose = (long)MathF.Floor(now * Poses);
            float wait = schedule.Next(now, isStirred: false, changed: pose != lastPose);
            frames.Add((now, pose == lastPose));
            (lastPose, now) = (pose, now + wait);
        }
        return frames;
    }
}
