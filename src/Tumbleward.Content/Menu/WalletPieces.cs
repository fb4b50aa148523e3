/*
 * Builds currency pills and the icons that fly into them. CounterOverlay is a separate overlay
 * with a coin pill, whose counter gets the explosion template, while Wallet adds a pill to a given
 * parent. In both, the pill's own icon is the target and its amount is the label, and FlyingIcon
 * supplies the template for the moving picture.
 */
using Tumbleward.Content.Economy;
using Tumbleward.Content.Theme;
using Tumbleward.Interface.Wallets;
using Tumbleward.Progression.Economy;
using Tumbleward.Screens.Balances;

namespace Tumbleward.Content.Menu;

/// <summary>Balances outside the menu's bar that coins and gems fly into.</summary>
public static class WalletPieces
{
    public static Template<CurrencyCounterOverlay> CounterOverlay =>
        Template.Of(root =>
        {
            var pill = root.Stretch().Pill(Currencies.Coin.CurrencySprite).Top(34).Left(68);
            var counter = pill.SceneObject.Add(
                new CurrencyCounter
                {
                    Text = pill.Amount,
                    Target = pill.Icon.Rect,
                    CurrencyExplosionFab = CoinExplosion,
                }
            );
            return root.Add(new CurrencyCounterOverlay { Counter = counter });
        });

    private static Template<CurrencyExplosion> CoinExplosion =>
        Template.Of(root => root.Add(new CurrencyExplosion { Coin = FlyingIcon(Currencies.Coin) }));

    /// <summary>
    /// The name includes the currency's, so that the coin and gem templates can be told apart.
    /// </summary>
    public static Template<SceneObject> FlyingIcon(CurrencySO currency) =>
        Template.Named(
            $"Flying {currency.Name}",
            root => root.Add(new Image { Sprite = currency.CurrencySprite }).Size(84).SceneObject
        );

    /// <summary>A pill that shows the coins or the gems. Its icons fly behind whatever is added to the parent after it.</summary>
    public static CentralizedCurrencyWalletUi Wallet(this ISceneNode parent, CurrencySO currency)
    {
        var pill = parent.Pill(currency.CurrencySprite).Named($"{currency.Name}Wallet");
        // Every type other than Gem takes the CoinCounter, though the picture and the flying icon
        // still follow the currency that was passed in.
        if (currency.CurrencyType == CurrencyType.Gem)
            pill.SceneObject.Add(new GemCounter { TargetRectTransform = pill.Icon.Rect, AmountTxt = pill.Amount });
        else
            pill.SceneObject.Add(new CoinCounter { TargetRectTransform = pill.Icon.Rect, AmountTxt = pill.Amount });
        // Shares the scene object with the counter added above; callers get this component and not
        // the counter.
        return pill.SceneObject.Add(
            new CentralizedCurrencyWalletUi { IconTemplate = FlyingIcon(currency), CurrencyIcon = pill.Icon.Rect }
        );
    }
}
