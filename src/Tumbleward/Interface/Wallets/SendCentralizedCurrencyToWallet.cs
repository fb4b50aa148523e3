using Tumbleward.Progression.Economy;

namespace Tumbleward.Interface.Wallets;

/// <summary>What a currency prize shows once it has been credited.</summary>
public interface ICentralizedCurrencyRewardHandler
{
    void Get(object? source, CurrencySO currency, int amount, Action? onDone);
}

/// <summary>Has the prize's source send icons to the wallet, if it is able to.</summary>
public sealed class SendCentralizedCurrencyToWallet : ICentralizedCurrencyRewardHandler
{
    public void Get(object? source, CurrencySO currency, int amount, Action? onDone) =>
        (source as Component)?.SceneObject.Find<SendCurrencyToUi>()?.Send(currency, amount, onDone);
}
