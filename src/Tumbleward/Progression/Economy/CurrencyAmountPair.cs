namespace Tumbleward.Progression.Economy;

/// <summary>One computed line of a chest.</summary>
public readonly record struct CurrencyAmountPair(CurrencySO Currency, int Amount);
