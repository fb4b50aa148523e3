/*
 * Queues tutorials over two buttons and checks which of them Game lets a player press. The
 * constructor runs the game before it builds the buttons, and the tests then queue with Play and
 * advance time by hand, because a queue change shows up in Pressables after a Game.Run.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Tutorials;

namespace Tumbleward.Tests.Interface;

/// <summary>Plays tutorials over a panel of two plain buttons.</summary>
public sealed class TutorialQueueTests : GameTest
{
    private readonly Button first;
    private readonly Button second;

    public TutorialQueueTests()
    {
        Game.Run(1);
        var sheet = UiManager.Instance.Group("Sheet");
        first = sheet.Button(Palette.Go).AtY(200);
        second = sheet.Button(Palette.Go).AtY(-200);
    }

    private static OverlayTutorialManager Tutorials => OverlayTutorialManager.Instance;

    [Fact]
    public void Only_the_current_steps_target_can_be_pressed_until_the_last_step_is_done()
    {
        Play("lesson", first);
        Play("lesson", second);
        Game.Run(0.5f);
        Assert.Equal([first], Game.Pressables().Select(pressable => pressable.Control));

        Game.Click(first);
        Game.Run(0.5f);
        Assert.Equal([second], Game.Pressables().Select(pressable => pressable.Control));

        Game.Click(second);
        Game.Run(0.5f);
        Assert.False(Tutorials.IsPlayingAnyTutorial);
        // The first button had been blocked during the second step, so this shows that the block
        // goes away with the last tutorial.
        Assert.True(Game.CanClick(first));
    }

    [Fact]
    public void A_tutorial_whose_target_goes_away_gives_way_to_the_next_one_that_is_still_open()
    {
        Play("stranded", first);
        Play("finished meanwhile", first);
        Play("next", second);
        // This one is completed in the save while it waits, so the queue has to pass over two
        // entries, the stranded one and this, to reach "next".
        SaveGameManager.Instance.CompleteTutorial("finished meanwhile");

        first.SetActive(false);
        Game.Run(2);

        Assert.Equal([second], Game.Pressables().Select(pressable => pressable.Control));
    }

    private static void Play(string id, Button target) => Tutorials.TryPlay(id, target.SceneObject, target.Clicked);
}
