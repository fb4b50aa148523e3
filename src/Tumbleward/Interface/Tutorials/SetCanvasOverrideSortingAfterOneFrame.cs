namespace Tumbleward.Interface.Tutorials;

/// <summary>Has the canvas on its object sort by itself from the frame after it starts.</summary>
public sealed class SetCanvasOverrideSortingAfterOneFrame : Component
{
    protected override void OnStarted() => StartRoutine(OverrideNextFrame());

    private IEnumerator<Wait> OverrideNextFrame()
    {
        yield return Wait.Frame;
        SceneObject.Find<Canvas>()?.OverrideSorting = true;
    }
}
