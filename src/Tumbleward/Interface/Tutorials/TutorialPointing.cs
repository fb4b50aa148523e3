using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Pooling;

namespace Tumbleward.Interface.Tutorials;

/// <summary>Steps whose hand moves from target to target.</summary>
public static class TutorialPointing
{
    /// <summary>Canvas pixels from the bottom within which a hand from below would be cut off.</summary>
    private const float LowEdge = 200;
    private const float DegreesFromBelow = 24;
    private const float DegreesFromAbove = 180;
    private const float LiftFromAbove = 36;

    /// <summary>Asks for a step on the target, scrolls it into view, and has the tutorial's hand follow it.</summary>
    /// <param name="point">Where the fingertip goes, when not on the target's middle.</param>
    public static void PointAt(this Tutorial tutorial, ISceneNode target, Signal continuation, ISceneNode? point = null)
    {
        Layout.Flush();
        target.SceneObject.FindInParents<ScrollView>()?.Reveal(target.Rect);

        var hand = tutorial.SceneObject;
        var follower = hand.Find<TransformFollower>() ?? hand.Add(new TransformFollower());
        follower.Target = (point ?? target).SceneObject;
        bool isLow = follower.Target.Position.Y < LowEdge;
        follower.Offset = new(0, isLow ? LiftFromAbove : 0, 0);
        hand.LocalEuler = new(0, 0, isLow ? DegreesFromAbove : DegreesFromBelow);
        hand.Position = follower.Target.Position + follower.Offset;
        hand.SetActive(true);

        OverlayTutorialManager.Instance.TryPlay(tutorial.Id, target.SceneObject, continuation);
        UiManager.Instance.PushOverlayToFront<TutorialFadeOverlay>();
    }

    public static void PointAt(this Tutorial tutorial, Button button) => tutorial.PointAt(button, button.Clicked);
}
