/*
 * Pays out what a slice of the wheel promised: a die, spell charges, currency or nothing. Each Get
 * is an iterator, so calling it grants nothing until the returned routine is advanced; all its
 * work then runs in the first step, without a wait. Prizes that grant something also report it to
 * analytics.
 */
using Tumbleward.Foundation.Analytics;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Wallets;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Live.Wheel;

/// <summary>Grants the prize that a slice shows. The wheel stays busy until the routine has ended.</summary>
public interface IWheelOfFortuneGetBonus
{
    IEnumerator<Wait> Get(UIWheelOfFortuneBonusBase uiBonus);
}

/// <summary>One more die for the running battle.</summary>
public sealed record WheelOfFortuneGetHero(HeroConfig HeroConfig) : IWheelOfFortuneGetBonus
{
    public IEnumerator<Wait> Get(UIWheelOfFortuneBonusBase uiBonus)
    {
        Main.Instance.LevelMode.GetArena().DiceArea.AddBonusDice(HeroConfig);
        Main.Instance.Analytics.SpinWheelResult("new_hero", 1);
        yield break;
    }
}

public sealed record WheelOfFortuneGetConsumableSpell(HeroConfig HeroConfig, int Amount) : IWheelOfFortuneGetBonus
{
    public IEnumerator<Wait> Get(UIWheelOfFortuneBonusBase uiBonus)
    {
        // A hero without a consumable spell ends the routine here, with nothing granted or
        // reported.
        if (HeroConfig.ConsumableSpell is not { } spell)
            yield break;

        SaveGameManager.Instance.AddAvailableConsumableSpells(spell.Title, Amount, "wheel of fortune");
        Main.Instance.Analytics.SpinWheelResult("consumable_spell", Amount);
    }
}

public sealed record WheelOfFortuneGetCentralizedCurrency(
    CurrencySO Currency,
    int Amount,
    ICentralizedCurrencyRewardHandler RewardHandler
) : IWheelOfFortuneGetBonus
{
    public IEnumerator<Wait> Get(UIWheelOfFortuneBonusBase uiBonus)
    {
        CentralizedEconomyManager.Instance.ChangeAmountOfCurrency(
            Currency.CurrencyType,
            Amount,
            new AnalyticsInfo(ResourceFlowReasons.Other, "wheel_of_fortune")
        );
        Main.Instance.Analytics.SpinWheelResult(Currency.CurrencyType.Id, Amount);
        // Comes last, when the amount has already been booked and reported.
        RewardHandler.Get(uiBonus, Currency, Amount, null);
        yield break;
    }
}

public sealed class WheelOfFortuneGetEmptyPrize : IWheelOfFortuneGetBonus
{
    public IEnumerator<Wait> Get(UIWheelOfFortuneBonusBase uiBonus)
    {
        // Makes the method an iterator: without a yield it would have to return a routine of its
        // own. This prize reports nothing.
        yield break;
    }
}
