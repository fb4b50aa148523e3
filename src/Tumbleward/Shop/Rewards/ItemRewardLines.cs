using Tumbleward.Live.BattlePass;
using Tumbleward.Live.DailyRewards;
using Tumbleward.Progression.Pets;
using Tumbleward.Shop.Providers;

namespace Tumbleward.Shop.Rewards;

/// <summary>Charges of the consumable spell whose plain title is the line's <see cref="RewardData.RewardName"/>.</summary>
public sealed class ConsumableSpellsRewardData : LocalizedRewardDataFixedAmount;

/// <summary>One pet, or any other when that one is owned.</summary>
public sealed class PetRewardData : LocalizedRewardData
{
    public required PetConfig Pet { get; init; }

    public override int Amount => 1;
    public override string ToReadableRewardContents => LocalizedRewardName;
    protected override Type RequiredProvider => typeof(PetRewardProviderData);
}

/// <summary>The premium track of a season.</summary>
public sealed class BattlePassUnlockRewardData : LocalizedRewardData
{
    public required BattlePassSO BattlePassSO { get; init; }

    public override string ToReadableRewardContents => BattlePassSO.LocalizedNameKey.Value;
    protected override Type RequiredProvider => typeof(BattlePassUnlockRewardProviderData);
}

/// <summary>Tickets, which are withheld while the clock stands before the first launch.</summary>
public sealed class TicketRewardData : LocalizedRewardDataFixedAmount
{
    public override bool CanBeClaimed => DayManager.Instance.CurrentDay > 0;
}

/// <summary>Shards of some talisman.</summary>
public sealed class TalismanRewardData : LocalizedRewardData
{
    public override string ToReadableRewardContents => $"{LocalizedRewardName} {ReadableAmount}";
    protected override Type RequiredProvider => typeof(TalismanRewardProviderData);
}
