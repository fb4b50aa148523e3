using Tumbleward.Progression.Economy;

namespace Tumbleward.Interface.Wallets;

/// <summary>A panel with wallets of its own, such as the wheel of fortune.</summary>
public interface IWalletPanel
{
    CentralizedCurrencyWalletUi? GetCurrencyWallet(CurrencySO currency);
}

/// <summary>Sends icons from a prize to the matching wallet of the panel that it is on.</summary>
public sealed class SendCurrencyToUi : Component
{
    private SceneObject? dynamicStartPosition;

    public required SceneObject StartPosition { get; init; }

    public void SetStartPosition(SceneObject startPos) => dynamicStartPosition = startPos;

    public void Send(CurrencySO currency, int amount, Action? onOver)
    {
        if (SceneObject.FindInParents<IWalletPanel>() is not { } panel)
        {
            Log.Error("Cannot find UIWheelOfFortunePanel to send currency");
            return;
        }
        if (panel.GetCurrencyWallet(currency) is not { } wallet)
        {
            Log.Error($"Cannot find wallet to send currency of type {currency}");
            return;
        }

        var start = (dynamicStartPosition.OrNull() ?? StartPosition).Position;
        wallet.SendCurrency(amount, new(start.X, start.Y), Ease.OutBack, Ease.OutBack, Ease.OutQuad, onOver);
    }
}
