/*
 * Checks the two tutorial overlays: the mask that catches presses outside its spotlight, and the
 * hand that follows the pointer.
 */
using Tumbleward.Engine.Input;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Interface.Tutorials;

namespace Tumbleward.Tests.Interface;

public sealed class GuidanceOverlayTests : GameTest
{
    /// <summary>
    /// The two distances sit on either side of an edge 150 units from the target's centre.
    /// </summary>
    [Theory]
    [InlineData(149, false)]
    [InlineData(151, true)]
    public void The_spotlight_lets_presses_through_round_its_target(float distance, bool isCaught)
    {
        var target = UiManager.Instance.SceneObject.AddChild("Target", new Vector3(100, 200, 0));
        var overlay = Game.ShowOverlay<TutorialMaskOverlay>();

        overlay.SetFocus(target);
        Game.Step(2);

        // A point that hits nothing counts as let through, just like one that hits something
        // outside the overlay.
        Assert.Equal(
            isCaught,
            Canvas.HitTest(target.Position.ToVector2() + new Vector2(distance, 0))?.IsWithin(overlay.SceneObject)
                ?? false
        );
    }

    [Fact]
    public void The_hand_follows_the_pointer_while_the_game_is_paused()
    {
        var hand = Game.ShowOverlay<HandOverlay>().Hand;
        // Time stands still from here on, so a hand moved by scaled time would stay where it was.
        Main.Instance.PauseTime();

        Pointer.Move(new Vector2(700, 1500));
        Pointer.Press();
        Game.Run(1.5f);

        Assert.InRange(Vector2.Distance(hand.Position.ToVector2(), Pointer.Position), 0, 1);
        Assert.True(hand.GetBool(HandOverlay.PressedParameter));
    }
}
