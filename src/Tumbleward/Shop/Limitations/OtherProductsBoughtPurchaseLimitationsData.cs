using Tumbleward.Shop.Products;

namespace Tumbleward.Shop.Limitations;

/// <summary>Offers a product only while certain others have, or have not, been bought.</summary>
public class OtherProductsBoughtPurchaseLimitationsData : ConditionalPurchaseLimitationsData
{
    public enum Strategies
    {
        All = 0,
        Any = 1,
        None = 2,
    }

    /// <summary>Every one must hold.</summary>
    public IReadOnlyList<Group> Requirements { get; init; } = [];

    public override bool FulfillsSpecificRequirements() => Requirements.All(group => group.Holds);

    /// <summary>How many of these products must have been bought.</summary>
    public sealed record Group(Strategies BoughtRequirement, params ProductData[] Products)
    {
        public bool Holds =>
            BoughtRequirement switch
            {
                Strategies.All => Products.All(IsBought),
                Strategies.Any => Products.Any(IsBought),
                _ => !Products.Any(IsBought),
            };

        private static bool IsBought(ProductData product) => product.HasEverBeenPurchased;
    }
}
