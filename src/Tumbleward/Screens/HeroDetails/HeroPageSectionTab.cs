/*
 * Keeps a tab's flag and its two pictures in step: SetState stores the flag, swaps the pictures
 * and then tells listeners.
 */
namespace Tumbleward.Screens.HeroDetails;

/// <summary>The button of one of the hero page's two contents.</summary>
public sealed class HeroPageSectionTab : Component
{
    public event Action? TabSelected;

    public required SceneObject ActiveState { get; init; }
    public required SceneObject InactiveState { get; init; }
    public required Button Button { get; init; }

    public bool IsOn { get; private set; }

    public void SetState(bool value)
    {
        IsOn = value;
        ActiveState.SetActive(value);
        InactiveState.SetActive(!value);
        // Raised for false as well as true, and last, so that a listener already reads the new
        // IsOn.
        TabSelected?.Invoke();
    }
}
