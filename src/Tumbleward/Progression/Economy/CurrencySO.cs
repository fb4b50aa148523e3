using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Analytics;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Chests;
using Tumbleward.Progression.Rewards;

namespace Tumbleward.Progression.Economy;

/// <summary>One currency. It holds no balance: it knows where the balance lives and how to grant itself.</summary>
public abstract class CurrencySO : ConfigAsset
{
    public abstract CurrencyType CurrencyType { get; }

    /// <summary>The name used in the log.</summary>
    public string CurrencyName => Name;

    public required Sprite CurrencySprite { get; init; }

    /// <summary>What it drops from a chest as; none for a currency that does not.</summary>
    public ITemplate<Resource>? ChestResource { get; init; }

    /// <summary>Scales the amounts of this currency's reward lines by the player level.</summary>
    public LevelThresholdMultiplier? LevelThresholdMultiplier { get; init; }

    /// <summary>Whether the currency may be handed out now.</summary>
    public virtual bool CanBeObtained => true;

    private protected static SaveGameManager Save => SaveGameManager.Instance;

    /// <summary>Adds to the balance, or spends with a negative <paramref name="increment"/>, and reports it.</summary>
    public abstract void ChangeAmount(int increment, AnalyticsInfo analyticsInfo);

    public string GetPurchaseCostFormattedString(int cost) => $"<sprite name={CurrencyType.Id}> {cost}";

    public virtual bool CanBePurchased(int cost)
    {
        Log.Warning("Try Purchase Placeholder currency");
        return false;
    }

    /// <summary>Gives <paramref name="amount"/> to the player and answers what a reward screen should show.</summary>
    public abstract IReadOnlyList<GrantedRewardData> GrantReward(int amount, AnalyticsInfo reason);

    public static string GetReadableAmount(int amount) => $"x{amount}";

    /// <summary>What a currency without a balance does with a change: nothing, said in the log, so that none is lost quietly.</summary>
    private protected void RefuseChange(int increment) =>
        Log.Error($"[Centralized Economy] {GetType().Name} has no balance to change by {increment}; grant it instead.");

    private protected GrantedRewardData Record(string itemId, string itemTypeId, int amount) =>
        new(itemId, itemTypeId, CurrencySprite, amount, GetReadableAmount(amount));
}
