using Tumbleward.Engine.Localization;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Inventory;

namespace Tumbleward.Progression.Upgrades;

/// <summary>An upgrade that gear scales by its rarity and level.</summary>
public abstract class HeroUpgradeMulti : HeroUpgrade, IScalableEffectValue
{
    /// <summary>The second line, around the scaled value {0}, for an upgrade without a description key.</summary>
    public string EffectLine2FormatString { get; init; } = "";

    /// <summary>Shared by every piece that carries this upgrade, so each sets it just before it applies it.</summary>
    public float UpgradeMultiplier { get; private set; } = 1;

    public void SetUpgradeMultiplier(float multiplier) => UpgradeMultiplier = multiplier;

    /// <summary>The number in the second line at that multiplier.</summary>
    public virtual string GetLine2Value(float multiplier) => multiplier.ToString(NumberFormats.Selected);

    public override string GetFormattedLine2(UpgradeStatsMatrixSO statsMatrix, ItemRaritySO rarity, int level)
    {
        string value = GetLine2Value(statsMatrix.GetStatMultiplier(rarity, level));
        if (LocalizationDescriptionId.Length > 0)
            return Texts.Get(LocalizationDescriptionId, value);
        return EffectLine2FormatString.Length == 0
            ? EffectLine2Fallback
            : string.Format(EffectLine2FormatString, value);
    }

    public override IUpgradeInstance CreateUpgradeInstance(HeroConfig config) => new UpgradeInstanceMulti(config, this);

    public override IUpgradeInstance CreateUpgradeInstance(HeroInstance hero) => new UpgradeInstanceMulti(hero, this);
}
