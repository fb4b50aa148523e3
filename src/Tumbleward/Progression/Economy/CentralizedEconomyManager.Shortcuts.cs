using Tumbleward.Progression.Shortcuts;
using Tumbleward.Shop.Products;

namespace Tumbleward.Progression.Economy;

public sealed partial class CentralizedEconomyManager
{
    private const int TicketsPerOffer = 5;
    private const int BlueprintsPerBundle = 5;

    /// <summary>What gems buy of a currency that the shop does not sell in packs.</summary>
    public ShortcutOffer? GetShortcutOffer(CurrencyType type, int amountNeeded)
    {
        int bundles = (amountNeeded + BlueprintsPerBundle - 1) / BlueprintsPerBundle;
        return type switch
        {
            CurrencyType.Ticket => ForGems(TicketsPerOffer, Config.TicketToGemRate),
            CurrencyType.Blueprint => ForGems(bundles * BlueprintsPerBundle, Config.BlueprintToGemRate),
            CurrencyType.SpellResource => ForGems(amountNeeded, Config.SpellResourcesToGemRate),
            _ => null,
        };

        ShortcutOffer ForGems(int amount, int rate) => new(type, amount, CurrencyType.Gem, amount * rate);
    }

    /// <summary>The smallest pack of coins or gems that covers the need, or else the largest.</summary>
    public ProductData? GetProductData(CurrencyType type, int amountNeeded)
    {
        var packs = type switch
        {
            CurrencyType.Coin => Config.AvailableCoinsProducts,
            CurrencyType.Gem => Config.AvailableGemsProducts,
            _ => [],
        };
        return packs.FirstOrDefault(pack => pack.Rewards is [var only] && only.Amount >= amountNeeded)
            ?? packs.LastOrDefault();
    }
}
