namespace Tumbleward.Progression.Economy;

/// <summary>Every currency. Where several share a type, a look-up finds the first.</summary>
public sealed class CurrencyDB : ConfigAsset
{
    public required IReadOnlyList<CurrencySO> Currencies { get; init; }

    public CurrencySO? GetCurrency(CurrencyType type) =>
        Currencies.FirstOrDefault(currency => currency.CurrencyType == type);

    public CurrencySO? GetCurrency(string id) => Currencies.FirstOrDefault(currency => currency.CurrencyType.Id == id);
}
