using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Analytics;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Rewards;

namespace Tumbleward.Shop.Rewards;

/// <summary>A reward line of a product: what it grants and how much. Its provider does the granting.</summary>
public abstract class RewardData : ConfigAsset
{
    public string RewardName { get; set; } = "";
    public Sprite? Image { get; set; }
    public required RewardProviderData RewardProvider { get; init; }

    public abstract int Amount { get; }

    /// <summary>A line that cannot be claimed grants nothing.</summary>
    public virtual bool CanBeClaimed => true;

    /// <summary>The contents in one line.</summary>
    public abstract string ToReadableRewardContents { get; }

    public string ReadableAmount => GetReadableAmount(Amount);

    public static string GetReadableAmount(int amount) => CurrencySO.GetReadableAmount(amount);

    public IReadOnlyList<GrantedRewardData> GrantReward(BuyMethod buyMethod, AnalyticsInfo reason) =>
        CanBeClaimed ? RewardProvider.GrantReward(this, Amount, buyMethod, reason) : [];
}

public class RewardDataFixedAmount : RewardData
{
    public required int FixedAmount { get; init; }

    public override int Amount => FixedAmount;
    public override string ToReadableRewardContents => $"{RewardName}: {ReadableAmount}";
}

/// <summary>A line that unlocks a feature for good.</summary>
public class RewardDataFeaturePurchase : RewardData
{
    public required FeaturePurchaseSO Feature { get; init; }

    public override int Amount => 1;
    public override string ToReadableRewardContents => RewardName;
}

/// <summary>Names a feature that can be bought; the line's provider knows it by its type.</summary>
public abstract class FeaturePurchaseSO : ConfigAsset;
