using Tumbleward.Progression.Economy;

namespace Tumbleward.Progression.Shortcuts;

/// <summary>An amount of one currency, offered for another.</summary>
public sealed record ShortcutOffer(
    CurrencyType CurrencyType,
    int Amount,
    CurrencyType PriceCurrencyType,
    int PriceAmount
);
