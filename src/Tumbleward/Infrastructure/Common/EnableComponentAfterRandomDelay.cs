namespace Tumbleward.Infrastructure.Common;

/// <summary>Switches another component on a little later, so that things shown together do not move in step.</summary>
public sealed class EnableComponentAfterRandomDelay : Component
{
    public required Component Component { get; init; }

    /// <summary>The shortest and the longest delay, in seconds.</summary>
    public Vector2 DelayRange { get; init; } = new(0.5f, 3);

    protected override void OnEnabled() => CallAfter(Rng.Range(DelayRange.X, DelayRange.Y), EnableComponent);

    protected override void OnDisabled() => Component.Enabled = false;

    private void EnableComponent()
    {
        if (SceneObject.ActiveSelf)
            Component.Enabled = true;
    }
}
