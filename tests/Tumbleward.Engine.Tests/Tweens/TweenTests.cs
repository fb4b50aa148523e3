/*
 * Checks when tweens and sequences start, end, loop and die, and which callbacks they make. The
 * tests animate one box, advance time with Step and Run, and compare its final state with the
 * names that callbacks leave in a shared list. That list shows order and repeats, so a callback
 * made twice fails a test as surely as a missing one.
 */
namespace Tumbleward.Engine.Tests.Tweens;

public sealed class TweenTests : RuntimeTest
{
    private readonly List<string> calls = [];
    private readonly SceneObject box;

    public TweenTests() => box = Scenes.TopLevel.AddChild("box");

    [Fact]
    public void A_tween_starts_from_the_value_after_its_delay_runs_while_inactive_and_ends_exactly()
    {
        box.MoveTo(Axis.X, 0.3f, 0.2f).Delayed(0.1f).Eased(Ease.InQuad).OnComplete(Note("complete"));
        // Moves the box after the tween is made but within its delay. At 0.12 s the tween is 0.02
        // s into its 0.2 s, and a tenth squared is 0.01, so X is about 4.95; a start taken at
        // creation would give nearly 0.
        box.Position = Vectors.Right * 5;
        box.SetActive(false);
        Run(0.12f);
        Assert.InRange(box.Position.X, 4, 5);
        Run(0.3f);
        Assert.Equal(0.3f, box.Position.X);
        Assert.Equal(["complete"], calls);
    }

    [Theory]
    [InlineData(true, 2, "complete kill")]
    [InlineData(false, 1, "kill")]
    public void Killing_completes_inside_the_call_or_not_at_all(bool complete, float scale, string heard)
    {
        // The second handler kills with completion from inside the completion itself, which must
        // not make "complete" be heard twice.
        box.ScaleTo(2, 1).OnComplete(Note("complete")).OnComplete(() => Tween.KillAll(box, true)).OnKill(Note("kill"));
        Tween.KillAll(box, complete);
        Assert.Equal(scale, box.LocalScale.X);
        Run(2);
        Assert.Equal(heard, string.Join(' ', calls));
    }

    [Fact]
    public void A_tween_can_complete_itself_from_its_own_update()
    {
        box.ScaleTo(2, 1).OnUpdate(() => Tween.KillAll(box, complete: true)).OnComplete(Note("complete"));
        Step();
        Assert.Equal(2, box.LocalScale.X);
        Assert.Equal(["complete"], calls);
    }

    [Fact]
    public void A_tween_dies_quietly_with_its_target()
    {
        var killed = box.ScaleTo(2, 0.1f).OnKill(Note("kill"));
        var left = box.MoveTo(Vectors.Up, 0.1f).OnComplete(Note("complete"));
        box.Destroy();
        Step();
        // Killing a tween whose target is already gone must stay silent too.
        killed.Kill();
        Run(0.2f);
        Assert.True(left.IsDone);
        Assert.Empty(calls);
    }

    [Fact]
    public void A_sequence_keeps_its_order_however_long_the_frame_and_an_empty_one_completes_while_paused()
    {
        Tween
            .Sequence(box)
            .Then(box.MoveTo(Axis.X, 1, 0.01f))
            .With(box.ScaleTo(2, 0.02f))
            .Call(() => calls.Add($"{box.Position.X} {box.LocalScale.X}"))
            .Pause(0.01f)
            .Then(box.MoveTo(Axis.X, 3, 0.01f))
            .OnComplete(() => calls.Add($"{box.Position.X}"));
        // One step of 0.1 s outlasts the whole 0.04 s sequence, yet the call must see X at 1 and
        // scale 2, before the last move takes X to 3.
        Runtime.Step(0.1f);
        Time.Scale = 0;
        Tween.Sequence(box).OnComplete(Note("empty"));
        Step();
        Assert.Equal(["1 2", "3", "empty"], calls);
    }

    [Fact]
    public void A_sequence_killed_by_one_of_its_calls_makes_no_more()
    {
        Tween.Sequence(box).Call(() => Tween.KillAll(box)).Call(Note("late")).OnComplete(Note("complete"));
        Step(2);
        Assert.Empty(calls);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 1)]
    [InlineData(LoopMode.Yoyo, 0)]
    [InlineData(LoopMode.Incremental, 4)]
    public void Loops_end_where_their_mode_leaves_them(LoopMode mode, float end)
    {
        // Four rounds take 0.4 s of the 0.5 s run. Restart ends at 1, Yoyo goes 0, 1, 0, 1, 0, and
        // Incremental adds 1 a round to reach 4.
        box.MoveTo(Axis.X, 1, 0.1f).Looped(4, mode);
        Run(0.5f);
        Assert.Equal(end, box.Position.X);
    }

    [Fact]
    public void A_looping_sequence_calls_once_a_round_and_one_with_an_endless_part_plays_on()
    {
        // A round of 0.005 s is shorter than a frame, so several rounds fall into one step and
        // each must still make its call.
        Tween.Sequence(box).Pause(0.005f).Call(Note("tick")).Looped(10);
        Tween
            .Sequence(box)
            .Pause(0.5f)
            .Then(box.MoveTo(Axis.X, 1, 0.5f).Eased(Ease.Linear).Looped(mode: LoopMode.Incremental));
        Step(120);
        Assert.Equal(10, calls.Count);
        // The 120 steps make two seconds: after the pause of 0.5 s, the remaining 1.5 s hold three
        // rounds of 0.5 s, each adding 1.
        Assert.Equal(3, box.Position.X, 0.01f);
    }

    private Action Note(string name) => () => calls.Add(name);
}
