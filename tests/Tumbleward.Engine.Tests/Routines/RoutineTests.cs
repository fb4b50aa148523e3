namespace Tumbleward.Engine.Tests.Routines;

public sealed class RoutineTests : RuntimeTest
{
    private readonly List<string> calls = [];
    private readonly Owner owner;

    public RoutineTests() => owner = Spawn(new Owner());

    [Fact]
    public void A_routine_runs_to_its_first_real_wait_at_once_and_a_zero_wait_is_one_frame()
    {
        var routine = owner.StartRoutine(
            Steps("a", Wait.Frames(0), Wait.Until(() => true), Wait.Seconds(0), Wait.Frames(2))
        );
        Assert.Equal(["a0", "a1", "a2"], calls);
        Step(2);
        Assert.Equal("a3", calls[^1]);
        Step();
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void While_the_game_is_paused_only_waits_in_game_time_stand_still()
    {
        Time.Scale = 0;
        var second = Wait.Seconds(1);
        var scaled = owner.StartRoutine(Steps("scaled", second, second));
        var real = owner.StartRoutine(Steps("real", Wait.RealSeconds(1), Wait.Frame, Wait.EndOfFrame));
        Run(1.1f);
        Assert.Equal((false, true), (scaled.IsDone, real.IsDone));

        Time.Scale = 2;
        Run(0.9f);
        Assert.False(scaled.IsDone);
        Run(0.2f);
        Assert.True(scaled.IsDone);
    }

    [Fact]
    public void A_nested_routine_costs_no_frame_and_stops_with_its_caller()
    {
        var routine = owner.StartRoutine(
            Steps("outer", Wait.For(Steps("first", Wait.Frame)), Wait.For(Steps("second", Wait.Frame)))
        );
        Step();
        routine.Stop();
        Step(2);
        Assert.Equal(["outer0", "first0", "first1", "outer1", "second0"], calls);
    }

    [Fact]
    public void A_caller_goes_on_after_its_nested_routine_throws()
    {
        var failing = Steps("inner", Wait.Until(() => throw new InvalidOperationException()));
        owner.StartRoutine(Steps("outer", Wait.For(failing)));
        Assert.Single(Runtime.TakeFaults());
        Assert.Equal(["outer0", "inner0", "outer1"], calls);
    }

    [Fact]
    public void Deactivating_ends_routines_for_good_but_not_delayed_calls_and_disabling_ends_neither()
    {
        owner.StartRoutine(Steps("a", Wait.Frame, Wait.Frame));
        owner.CallAfter(0.1f, () => calls.Add("delayed"));
        owner.Enabled = false;
        Step();
        owner.SetActive(false);
        owner.StartRoutine(Steps("never"));
        owner.SetActive(true);
        Run(0.2f);
        Assert.Equal(["a0", "a1", "delayed"], calls);
    }

    private IEnumerator<Wait> Steps(string name, params Wait[] waits)
    {
        calls.Add($"{name}0");
        for (int i = 0; i < waits.Length; i++)
        {
            yield return waits[i];
            calls.Add($"{name}{i + 1}");
        }
    }

    private sealed class Owner : Component;
}
