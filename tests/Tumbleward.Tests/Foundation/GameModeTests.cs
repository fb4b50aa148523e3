/*
 * Follows a mode controller through changes between two modes that note each call in one shared
 * list and listen to one shared bell. The list shows both the order of entering and leaving and
 * which mode still hears the bell.
 */
using Tumbleward.Foundation.Modes;

namespace Tumbleward.Tests.Foundation;

public sealed class GameModeTests : RuntimeTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void The_new_mode_is_entered_before_the_old_is_left_and_a_left_mode_hears_nothing()
    {
        var bell = new Signal();
        var controller = Spawn(
            new GameModeController { GameModeList = [Spawn(new Race(calls, bell)), Spawn(new Duel(calls, bell))] }
        );
        // Drops whatever spawning noted, so that only GoTo and the bell count.
        calls.Clear();

        controller.GoTo<Race>();
        controller.GoTo<Duel>();
        controller.GoTo<Duel>();
        bell.Invoke();

        // Going to the mode already current resets it, without an exit or a second entry. The bell
        // rings once, in Duel alone.
        Assert.Equal(["enter Race", "enter Duel", "exit Race", "reset Duel", "ring Duel"], calls);
    }

    private abstract class Mode(List<string> calls, Signal bell) : GameMode
    {
        public override void OnEnter()
        {
            base.OnEnter();
            // The unique variant must not add Ring a second time. Nothing here removes the
            // listener: the base does so when the mode is left.
            AddAutoEventListener(bell, Ring);
            AddUniqueAutoEventListener(bell, Ring);
            Note("enter");
        }

        public override void OnExit()
        {
            base.OnExit();
            Note("exit");
        }

        public override void OnReset() => Note("reset");

        private void Ring() => Note("ring");

        private void Note(string call) => calls.Add($"{call} {GetType().Name}");
    }

    private sealed class Race(List<string> calls, Signal bell) : Mode(calls, bell);

    private sealed class Duel(List<string> calls, Signal bell) : Mode(calls, bell);
}
