using Tumbleward.Engine.Rendering;
using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.Products;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Shop.RewardScreens;

/// <summary>What one reward line granted.</summary>
public readonly record struct GrantedLine(RewardData Line, IReadOnlyList<GrantedRewardData> Records);

/// <summary>What one product granted, line by line.</summary>
public readonly record struct GrantedProduct(ProductData Product, IReadOnlyList<GrantedLine> Lines)
{
    public IEnumerable<GrantedRewardData> Records => Lines.SelectMany(line => line.Records);
}

/// <summary>A reward screen that lists every record.</summary>
public interface IGrantedRewardsScreen
{
    void SetGrantedRewards(IReadOnlyList<GrantedRewardData> rewards);
}

/// <summary>A reward screen that lists the records by product and line.</summary>
public interface IGroupedGrantedRewardsScreen
{
    void SetGrantedRewards(IReadOnlyList<GrantedProduct> products);
}

/// <summary>A reward screen that shows the product as one picture with a count.</summary>
public interface IProductRewardScreen
{
    void SetProductData(Sprite? iconSprite, int resourceCount, Action? onClose = null);
}
