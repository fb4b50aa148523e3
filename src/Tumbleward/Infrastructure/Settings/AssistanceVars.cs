namespace Tumbleward.Infrastructure.Settings;

/// <summary>The quiet help that a new player gets when a battle goes badly.</summary>
public sealed record AssistanceVars
{
    public int EnabledUntilLevel { get; init; } = 3;

    /// <summary>A share of the castle's full health, 0 to 1.</summary>
    public float CastleHealthThreshold { get; init; } = 0.5f;

    public int EnemyQuantityThreshold { get; init; } = 10;
    public float EnemyDamageMultiplier { get; init; } = 0.1f;
    public bool KillOnOneShot { get; init; } = true;
}
