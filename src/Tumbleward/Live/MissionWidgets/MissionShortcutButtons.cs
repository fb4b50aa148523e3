using Tumbleward.Interface.VideoButtons;
using Tumbleward.Live.Meta;

namespace Tumbleward.Live.MissionWidgets;

/// <summary>The two ways to pay for skipping a mission, or for replacing it. A widget may lack either.</summary>
public sealed record MissionShortcutButtons(RvButton? WithRv = null, UIUseCurrencyButton? WithCurrency = null)
{
    /// <param name="price">None when currency is not taken.</param>
    public void Offer(bool takesVideo, (CurrencyData Currency, int Cost)? price)
    {
        WithRv?.SetActive(takesVideo);
        WithCurrency?.SetActive(price is not null);
        if (price is var (currency, cost))
            WithCurrency?.SetPrice(currency, cost);
    }

    public void Withdraw() => Offer(takesVideo: false, price: null);
}
