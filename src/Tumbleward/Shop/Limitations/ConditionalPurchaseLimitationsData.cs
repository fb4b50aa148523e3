namespace Tumbleward.Shop.Limitations;

/// <summary>Limitations with one more condition, without which the product is neither shown nor sold.</summary>
public abstract class ConditionalPurchaseLimitationsData : PurchaseLimitationsData
{
    public abstract bool FulfillsSpecificRequirements();

    public override bool CanBeDisplayed() => base.CanBeDisplayed() && FulfillsSpecificRequirements();

    public override bool CanPurchaseProduct() => PassesCommonLimitations() && FulfillsSpecificRequirements();

    protected bool PassesCommonLimitations() => base.CanPurchaseProduct();

    protected IEnumerable<T> LinesOf<T>() => ProductData?.Rewards.OfType<T>() ?? [];

    protected override bool CanStartOfferAutomatically() => FulfillsSpecificRequirements();
}
