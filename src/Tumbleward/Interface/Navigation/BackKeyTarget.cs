using Tumbleward.Engine.Input;

namespace Tumbleward.Interface.Navigation;

/// <summary>Marks a button that the <see cref="BackKey"/> presses: a close or back button, or the battle's pause.</summary>
public sealed class BackKeyTarget : Component
{
    /// <summary>Whether it pauses the game, which the key does only when no close or back button can be reached.</summary>
    public bool Pauses { get; init; }

    private static List<BackKeyTarget> Running => Runtime.Local<Registry>().Running;

    /// <summary>The one shown last of those that a tap could press now.</summary>
    public static BackKeyTarget? InFront(bool pauses)
    {
        var running = Running;
        for (int i = running.Count - 1; i >= 0; i--)
        {
            if (running[i].Pauses == pauses && running[i].IsReachable())
                return running[i];
        }
        return null;
    }

    /// <summary>As if the player tapped the button.</summary>
    public void Press() => SceneObject.Find<Button>()?.OnSubmit();

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    /// <summary>Whether a tap in its middle would press it: nothing covers it, and it takes input.</summary>
    private bool IsReachable() =>
        SceneObject.Find<Button>() is { IsRunning: true } button
        && button.IsInteractable()
        && SceneObject.Find<UiRect>() is { } rect
        && Canvas.HandlerAt<IClickHandler>(rect.WorldBounds.Center) == button;

    private sealed class Registry
    {
        public List<BackKeyTarget> Running { get; } = [];
    }
}
