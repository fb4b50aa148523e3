namespace Tumbleward.Progression.Inventory;

/// <summary>An effect whose strength follows the rarity and level of the item that carries it.</summary>
public interface IScalableEffectValue
{
    float UpgradeMultiplier { get; }

    void SetUpgradeMultiplier(float multiplier);
}
