namespace Tumbleward.Live.Wheel;

/// <summary>When the wheel of fortune is offered and how often it may be spun.</summary>
public sealed record WheelOfFortuneParameters
{
    public bool Enabled { get; init; }
    public IReadOnlyList<WheelOfFortuneBonusData> Bonuses { get; init; } = [];

    /// <summary>The player level from which the wheel is offered.</summary>
    public int StartAtLevel { get; init; }

    /// <summary>Real minutes from one free spin to the next.</summary>
    public float FreeSpinCooldownMinutes { get; init; }
    public bool FreeSpinEnabled { get; init; }

    /// <summary>
    /// Spins for a video that one opening of the wheel allows; the free spin is offered only while some are left.
    /// </summary>
    public int MaxRvSpin { get; init; }

    /// <summary>Battles skipped between two offers.</summary>
    public int GameCooldown { get; init; }
}
