using Tumbleward.Infrastructure.Boot;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Inventory;

namespace Tumbleward.Screens.Merging;

/// <summary>The texts that say what a merge gains: the new effect, and the highest level before and after.</summary>
public sealed record MergeOutcome(GearEffectWidget GearEffect, Label LabelCurrentMaxLevel, Label LabelResultMaxLevel)
{
    /// <summary>The effect is shown at the level of <paramref name="item"/>.</summary>
    public void Show(EquipmentInstance item, EquipmentInstance result)
    {
        GearEffect.Data = result.DataSO.UpgradeAffectedEffects is [EquipmentEffectSO effect, ..]
            ? effect.GetGearEffect(Main.Instance.Variables.UpgradeStatsMatrix, result.Rarity, item.Level)
            : default;
        LabelCurrentMaxLevel.Text = $"{HeroGearInventory.Instance.GetMaxLevel(item)}";
        LabelResultMaxLevel.Text = $"{HeroGearInventory.Instance.GetMaxLevel(result)}";
    }
}
