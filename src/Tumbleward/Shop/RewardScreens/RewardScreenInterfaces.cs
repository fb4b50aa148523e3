using Tumbleward.Engine.Rendering;
using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.Products;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Shop.RewardScreens;

/// <summary>What one reward line granted.</summary>
public readonly record struct GrantedLine(RewardData Line, IReadOnlyList<GrantedRewardData> Records)
{
    /// <summary>The lines' records one after another.</summary>
    /// <remarks>
    /// A loop over the list itself, not a query or a loop over its interfaces: those, the lines being values, were
    /// compiled in the frame that showed the first purchase's rewards.
    /// </remarks>
    public static List<GrantedRewardData> RecordsOf(List<GrantedLine> lines)
    {
        List<GrantedRewardData> records = [];
        for (int i = 0; i < lines.Count; i++)
            records.AddRange(lines[i].Records);
        return records;
    }
}

/// <summary>What one product granted, line by line.</summary>
public readonly record struct GrantedProduct(ProductData Product, List<GrantedLine> Lines)
{
    public List<GrantedRewardData> Records => GrantedLine.RecordsOf(Lines);

    /// <summary>The products' records one after another, in a loop as <see cref="GrantedLine.RecordsOf"/> is.</summary>
    public static List<GrantedRewardData> RecordsOf(IReadOnlyList<GrantedProduct> products)
    {
        List<GrantedRewardData> records = [];
        foreach (var product in products)
            records.AddRange(product.Records);
        return records;
    }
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
