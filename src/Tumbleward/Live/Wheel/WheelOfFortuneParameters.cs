namespace Tumbleward.Live.Wheel;

/// <summary>When the wheel of fortune is offered and how often it may be spun.</summary>
public sealed record WheelOfFortuneParameters
{
    public bool Enabled { get; init; }
    public IReadOnlyList<WheelOfFortuneBonusData> Bonuses { get; init; } = [];
    public int StartAtLevel { get; init; }
    public float FreeSpinCooldownMinutes { get; init; }
    public bool FreeSpinEnabled { get; init; }
    public int MaxRvSpin { get; init; }

    /// <summary>Battles skipped between two offers.</summary>
    public int GameCooldown { get; init; }
}
