using Tumbleward.Interface.Panels;

namespace Tumbleward.Interface.Tutorials;

/// <summary>Darkens the screen but for a spotlight on one object.</summary>
public sealed class TutorialMaskOverlay : PanelWithFadeAnimation
{
    public required UiRect Focus { get; init; }

    /// <summary>It takes a frame, so that a target that has just been shown is in its place.</summary>
    public void SetFocus(ISceneNode target) => StartRoutine(MoveFocusTo(target.SceneObject));

    private IEnumerator<Wait> MoveFocusTo(SceneObject target)
    {
        yield return Wait.Frame;
        if (target.IsAlive())
            Focus.Position = target.Position;
    }
}

/// <summary>A sheet that lets presses through near its middle.</summary>
public sealed class InvertedMask : Cutout
{
    /// <summary>In canvas pixels.</summary>
    public float RaycastAllowingDistance { get; init; } = 150;

    public override bool Covers(Vector2 point) =>
        Vector2.Distance(point, Position.ToVector2()) > RaycastAllowingDistance;
}
