using Tumbleward.Engine.Localization;
using Tumbleward.Shop.Management;

namespace Tumbleward.Shop.Rewards;

/// <summary>A reward line whose name is in the player's language.</summary>
public abstract class LocalizedRewardData : RewardData
{
    /// <summary>By convention "RewardData.&lt;name&gt;.Name". Without one, the plain name shows.</summary>
    public LocalizedText LocalizationNameID { get; set; }

    /// <summary>What the line grants, unless its kind works that out.</summary>
    public int ConfiguredAmount { get; set; } = 1;

    public override int Amount => ConfiguredAmount;
    public string LocalizedRewardName => LocalizationNameID.IsEmpty ? RewardName : LocalizationNameID.Value;

    /// <summary>The only kind of provider that can grant the line.</summary>
    protected virtual Type RequiredProvider => typeof(RewardProviderData);

    /// <summary>Logs what is wrong with the line as it was authored.</summary>
    public void Validate()
    {
        LocalizationNameID = NameKeys.Check(LocalizationNameID, RewardName, $"RewardData.{RewardName}.Name");
        if (!RequiredProvider.IsInstanceOfType(RewardProvider))
            Log.Error($"RewardProvider must be of type {RequiredProvider.Name}.");
    }
}

/// <summary>A plain amount of something.</summary>
public class LocalizedRewardDataFixedAmount : LocalizedRewardData
{
    public override string ToReadableRewardContents => $"{LocalizedRewardName}: {ReadableAmount}";
}

/// <summary>A feature for good.</summary>
public sealed class LocalizedRewardDataFeaturePurchase : RewardDataFeaturePurchase
{
    public LocalizedText LocalizationNameID { get; init; }

    public string LocalizedRewardName => LocalizationNameID.IsEmpty ? RewardName : LocalizationNameID.Value;
}

/// <summary>Double speed that never runs out.</summary>
public sealed class SpeedUpPurchaseSO : FeaturePurchaseSO;

/// <summary>Boosts that never run out.</summary>
public sealed class TimedBoostPurchaseSO : FeaturePurchaseSO
{
    /// <summary>Also raises every boost to its top level.</summary>
    public bool MaxLevels { get; init; }
}
