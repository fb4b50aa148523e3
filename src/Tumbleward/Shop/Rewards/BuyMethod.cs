namespace Tumbleward.Shop.Rewards;

/// <summary>How something is paid for.</summary>
public enum BuyMethod
{
    /// <summary>A rewarded video, or one skip ticket.</summary>
    RV = 1,
    Free = 2,
    InGameCurrency = 3,
}
