using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Progression.Boosts;

public enum TimedBoostType
{
    Damage = 0,
    Cooldown = 1,
    Reward = 2,
}

/// <summary>One level of a boost.</summary>
/// <param name="Cost">Gems to go from this level to the next.</param>
public readonly record struct TimedBoostUpgradeData(float Multiplier, int Cost);

/// <summary>A boost that multiplies damage, charge time or hero experience for a while.</summary>
public sealed class TimedBoostData : ConfigAsset
{
    public required TimedBoostType Type { get; init; }
    public required LocalizedText TitleText { get; init; }
    public required Sprite Icon { get; init; }

    /// <summary>Seconds of battle.</summary>
    public float Duration { get; init; } = 300;
    public required Color PrimaryColor { get; init; }
    public required Color SecondaryColor { get; init; }

    /// <summary>From level 0.</summary>
    public required IReadOnlyList<TimedBoostUpgradeData> UpgradeData { get; init; }

    public string Title => TitleText.Value;
}
