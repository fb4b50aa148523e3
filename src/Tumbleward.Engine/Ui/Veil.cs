namespace Tumbleward.Engine.Ui;

/// <summary>
/// Marks a veil over the whole screen, such as the dimmer behind a popup. What is drawn under a running veil is still
/// (<see cref="Appearance.IsStill"/>): the player looks past it, so what only livens it up holds still.
/// </summary>
public sealed class Veil : UiElement
{
    protected override void OnEnabled() => Canvas.Veiled.Running.Add(this);

    protected override void OnDisabled() => Canvas.Veiled.Running.Remove(this);
}
