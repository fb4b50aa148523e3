namespace Tumbleward.Screens.HeroDetails;

/// <summary>Lets the player spin the hero's die by dragging over it. Left alone, it turns by itself.</summary>
public sealed class InteractableDieInHeroPage : UiElement, IDragHandler
{
    private bool isDragging;

    /// <summary>What turns. The axes are its parent's, which is tilted toward the player.</summary>
    public required SceneObject Spinner { get; init; }

    /// <summary>Degrees a second.</summary>
    public Vector3 AutoRotation { get; init; } = new(0, -90, 0);

    public void OnBeginDrag(PointerEvent pointer) => isDragging = true;

    public void OnDrag(PointerEvent pointer) => Turn(new Vector3(pointer.Delta.Y, -pointer.Delta.X, 0));

    public void OnEndDrag(PointerEvent pointer) => isDragging = false;

    protected override void OnDisabled() => isDragging = false;

    protected override void OnFrame()
    {
        if (!isDragging)
            Turn(AutoRotation * Time.Delta);
    }

    private void Turn(Vector3 degrees) =>
        Spinner.LocalRotation = Quaternion.Normalize(Rotations.Euler(degrees) * Spinner.LocalRotation);
}
