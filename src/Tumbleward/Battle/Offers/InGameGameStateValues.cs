using System.Text.Json;
using Tumbleward.Foundation.Values;

namespace Tumbleward.Battle.Offers;

/// <summary>How often the player has used the extras of the level-up choice in this level.</summary>
public readonly record struct InGameGameStateValues(int UpgradeTakeAllsActivatedCount, int UpgradeRerollsActivatedCount)
{
    public override string ToString() => JsonSerializer.Serialize(this);
}

/// <summary>The shared counters. Changing one of them notifies nobody.</summary>
public sealed class InGameGameStateValuesValue : BaseValue<InGameGameStateValues>
{
    public int UpgradeTakeAllsActivatedCount
    {
        get => Value.UpgradeTakeAllsActivatedCount;
        set => SetSilently(Value with { UpgradeTakeAllsActivatedCount = value });
    }

    public int UpgradeRerollsActivatedCount
    {
        get => Value.UpgradeRerollsActivatedCount;
        set => SetSilently(Value with { UpgradeRerollsActivatedCount = value });
    }

    public void Reset() => SetSilently(default);
}
