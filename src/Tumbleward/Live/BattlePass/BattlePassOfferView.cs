using Tumbleward.Shop.Products;
using Tumbleward.Shop.Views;

namespace Tumbleward.Live.BattlePass;

/// <summary>Sells the premium track on the pass's own screen, and goes once it is owned.</summary>
public sealed class BattlePassOfferView : LocalizedShopProductView
{
    public required ProductData Offer { get; init; }

    protected override void OnStarted()
    {
        PurchaseSuccess += _ => RefreshVisibility();
        Init(Offer);
    }
}
