namespace Tumbleward.Infrastructure.Settings;

/// <summary>The quiet help that a new player gets when a battle goes badly.</summary>
public sealed record AssistanceVars
{
    /// <summary>The last player level at which a battle may be helped.</summary>
    public int EnabledUntilLevel { get; init; } = 3;

    /// <summary>A share of the castle's full health, 0 to 1.</summary>
    public float CastleHealthThreshold { get; init; } = 0.5f;

    /// <summary>The least number of monsters on the field for help to start.</summary>
    public int EnemyQuantityThreshold { get; init; } = 10;

    /// <summary>The factor on what monsters do to the castle while the battle is helped.</summary>
    public float EnemyDamageMultiplier { get; init; } = 0.1f;

    /// <summary>Whether, while the battle is helped, the next hit kills its monster outright.</summary>
    public bool KillOnOneShot { get; init; } = true;
}
