/*
 * Shows a level's progress with two indicators, of which at most one is on.
 */
namespace Tumbleward.Screens.Fight;

/// <summary>One level's dot on the path through a world.</summary>
public sealed class LevelInWorldUI : Component
{
    public enum States
    {
        NotReached = 0,
        Current = 1,
        Completed = 2,
    }

    public required SceneObject CurrentIndicator { get; init; }
    public required SceneObject CompletedIndicator { get; init; }

    public States State
    {
        get;
        set
        {
            field = value;
            UpdateIndicators();
        }
    }

    /// <summary>
    /// Applies the state on enabling too, so a dot whose State was never set shows as not reached,
    /// with both indicators off.
    /// </summary>
    protected override void OnEnabled() => UpdateIndicators();

    private void UpdateIndicators()
    {
        CurrentIndicator.SetActive(State == States.Current);
        CompletedIndicator.SetActive(State == States.Completed);
    }
}
