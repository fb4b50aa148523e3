/*
 * Implements the currencies that are kept as plain amounts, most of them a single number in the
 * save. GrantReward calls ChangeAmount and returns one record for the reward screen; for a balance
 * currency, ChangeAmount calls Add and then reports the new balance to analytics. Each concrete
 * class says where its number lives and how to add to it, and may narrow when it can be obtained.
 * Calling Add directly skips the report.
 */
using Tumbleward.Foundation.Analytics;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Days;
using Tumbleward.Live.BattlePass;
using Tumbleward.Progression.Rewards;
using Tumbleward.Progression.Talismans;

namespace Tumbleward.Progression.Economy;

/// <summary>A currency that is granted by changing its amount.</summary>
public abstract class CountedCurrencySO : CurrencySO
{
    /// <summary>
    /// Goes into the granted record as the item's type; keys and battle pass experience replace it
    /// with their own.
    /// </summary>
    protected virtual string ItemTypeId => RewardItemTypes.InGameCurrency;

    /// <summary>
    /// CanBeObtained is not checked here, so a caller that must respect it asks before granting.
    /// </summary>
    public sealed override IReadOnlyList<GrantedRewardData> GrantReward(int amount, AnalyticsInfo reason)
    {
        ChangeAmount(amount, reason);
        return [Record(CurrencyType.Id, ItemTypeId, amount)];
    }

    /// <summary>
    /// The sign of the increment decides between obtained and sunk, and an increment of 0 sends
    /// nothing.
    /// </summary>
    protected void Report(int increment, int balance, AnalyticsInfo info) =>
        Main.Instance.Analytics.ReportResourceChange(CurrencyType.Id, increment, balance, info);
}

/// <summary>A currency whose balance is one number of the save, which never goes below 0.</summary>
public abstract class BalanceCurrencySO : CountedCurrencySO
{
    public abstract int Balance { get; }

    public sealed override void ChangeAmount(int increment, AnalyticsInfo analyticsInfo)
    {
        // Must come before the report, which reads Balance afterwards: adding 5 to 10 coins
        // reports an increment of 5 and a balance of 15.
        Add(increment);
        Report(increment, Balance, analyticsInfo);
    }

    /// <summary>Changes the balance without a report, for a caller that makes its own.</summary>
    public abstract void Add(int increment);
}

public sealed class CurrencyCoinSO : BalanceCurrencySO
{
    public override CurrencyType CurrencyType => CurrencyType.Coin;
    public override int Balance => Save.Coins;

    public override bool CanBePurchased(int cost) => Save.Coins >= cost;

    public override void Add(int increment) => Save.Coins += increment;
}

public sealed class CurrencyGemSO : BalanceCurrencySO
{
    public override CurrencyType CurrencyType => CurrencyType.Gem;
    public override int Balance => Save.Gems;

    public override bool CanBePurchased(int cost) => Save.Gems >= cost;

    public override void Add(int increment) => Save.Gems += increment;
}

/// <summary>Play tickets, which are not handed out on the first day.</summary>
public class CurrencyTicketSO : BalanceCurrencySO
{
    public override CurrencyType CurrencyType => CurrencyType.Ticket;
    public override int Balance => Save.Tickets;
    /// <summary>
    /// The day index starts the count at 0, so tickets become obtainable from index 1.
    /// </summary>
    public override bool CanBeObtained => DaysManager.Instance.DayIndex > 0;

    public override bool CanBePurchased(int cost) => Save.Gems >= cost;

    public override void Add(int increment) => Save.Tickets += increment;
}

/// <summary>The same tickets as the battle pass gives them: on any day.</summary>
public sealed class CurrencyBattlePassTicketsSO : CurrencyTicketSO
{
    /// <summary>
    /// Type and balance are inherited, so a look-up by CurrencyType.Ticket returns whichever ticket
    /// currency is listed first. Code that needs this one must hold a reference to it.
    /// </summary>
    public override bool CanBeObtained => true;
}

/// <summary>Keys to the talisman chest.</summary>
public sealed class CurrencyKeySO : BalanceCurrencySO
{
    public override CurrencyType CurrencyType => CurrencyType.Key;
    public override int Balance => Save.Keys;
    /// <summary>
    /// Follows the talisman feature, so keys are not offered while it is unavailable.
    /// </summary>
    public override bool CanBeObtained => TalismanManager.Instance.IsAvailable;
    protected override string ItemTypeId => RewardItemTypes.Key;

    public override void Add(int increment) => Save.Keys += increment;
}

/// <summary>What spell cards are upgraded with.</summary>
public sealed class CurrencySpellResourceSO : BalanceCurrencySO
{
    public override CurrencyType CurrencyType => CurrencyType.SpellResource;
    public override int Balance => Save.SpellResources;

    public override bool CanBePurchased(int cost) => Save.Coins >= cost;

    public override void Add(int increment) => Save.SpellResources += increment;
}

public sealed class CurrencyBattlePassXPSO : BalanceCurrencySO
{
    public override CurrencyType CurrencyType => CurrencyType.BattlePassXp;
    public override int Balance => Save.BattlePassXP;
    protected override string ItemTypeId => RewardItemTypes.BattlePassXp;

    public override bool CanBePurchased(int cost) => Balance >= cost;

    /// <summary>
    /// Goes through the battle pass manager instead of writing the save here, while Balance still
    /// reads the save for the report.
    /// </summary>
    public override void Add(int increment) => BattlePassManager.Instance.AddXP(increment);
}
