using Tumbleward.Infrastructure.Remote;

namespace Tumbleward.Shop.Products;

/// <summary>A base price that comes from outside the product.</summary>
public abstract class ProductDataCostOverride : ConfigAsset
{
    public abstract int CostOverride { get; }
}

/// <summary>The remotely tuned gem price of consumable spells.</summary>
public sealed class ProductDataCostOverrideConsumableSpellsGems : ProductDataCostOverride
{
    public override int CostOverride => DVR.CsGemsCost.Value;
}
