using Tumbleward.Engine.Input;

namespace Tumbleward.Foundation.Components;

/// <summary>Hides its object's children until a key is pressed.</summary>
public sealed class ActivateOnKeypress : Component
{
    /// <summary>The key that shows the children; they stay shown once it is pressed.</summary>
    public Key ActivationKey { get; init; } = Key.Space;

    protected override void OnCreated() => SwitchChildren(false);

    protected override void OnFrame()
    {
        if (Keyboard.IsHeld(ActivationKey))
            SwitchChildren(true);
    }

    private void SwitchChildren(bool active)
    {
        for (int i = 0; i < SceneObject.Children.Count; i++)
            SceneObject.Children[i].SetActive(active);
    }
}
