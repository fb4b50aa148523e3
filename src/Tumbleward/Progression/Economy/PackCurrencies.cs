using Tumbleward.Foundation.Analytics;
using Tumbleward.Foundation.Panels;
using Tumbleward.Progression.Chests;
using Tumbleward.Progression.Rewards;

namespace Tumbleward.Progression.Economy;

/// <summary>A pack of spell cards. Its overlay shows the cards, so a grant has no records.</summary>
public sealed class CurrencySpellSO : CurrencySO
{
    public required ITemplate<CardPack> CardPackPrefab { get; init; }

    public override CurrencyType CurrencyType => CurrencyType.Spell;

    public override IReadOnlyList<GrantedRewardData> GrantReward(int amount, AnalyticsInfo reason)
    {
        UiManager
            .Instance.ShowOverlayAs<ICardPackOpening>()
            ?.PlayPickCardsRoutineAndHide(amount, isPackPurchased: true);
        return [];
    }

    /// <summary>Has no balance: it is only granted.</summary>
    public override void ChangeAmount(int increment, AnalyticsInfo analyticsInfo) => RefuseChange(increment);
}

/// <summary>A currency that only the end-of-level chest hands out, through an object of its own.</summary>
public abstract class ChestOnlyCurrencySO : CurrencySO
{
    public sealed override IReadOnlyList<GrantedRewardData> GrantReward(int amount, AnalyticsInfo reason)
    {
        Log.Error($"GrantReward method is not implemented for {GetType().Name}.");
        return [];
    }

    /// <summary>Has no balance: it is only granted.</summary>
    public override void ChangeAmount(int increment, AnalyticsInfo analyticsInfo) => RefuseChange(increment);
}

/// <summary>A card pack that holds a consumable spell.</summary>
public sealed class CurrencyConsumableSpellSO : ChestOnlyCurrencySO
{
    public required ITemplate<CardPack> CardPackPrefab { get; init; }

    public override CurrencyType CurrencyType => CurrencyType.Spell;
}

public sealed class CurrencyEggSO : ChestOnlyCurrencySO
{
    public required ITemplate<PetEgg> EggObject { get; init; }

    public override CurrencyType CurrencyType => CurrencyType.PetEgg;
}
