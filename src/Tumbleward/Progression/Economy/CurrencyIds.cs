namespace Tumbleward.Progression.Economy;

/// <summary>The ids by which the shop knows the game's currencies. They are also the names of their inline icons.</summary>
public static class CurrencyIds
{
    public const string Coin = "coin";
    public const string Gem = "gem";
    public const string Ticket = "ticket";
    public const string Key = "key";
    public const string SpellResource = "spell_resource";
    public const string BattlePassXp = "battlepass_xp";

    private static readonly (string Id, CurrencyType Type)[] Types =
    [
        (Coin, CurrencyType.Coin),
        (Gem, CurrencyType.Gem),
        (Ticket, CurrencyType.Ticket),
        (Key, CurrencyType.Key),
        (SpellResource, CurrencyType.SpellResource),
        (BattlePassXp, CurrencyType.BattlePassXp),
    ];

    public static IReadOnlyList<string> All { get; } = [.. Types.Select(entry => entry.Id)];

    /// <summary>None for a type that the shop does not deal in.</summary>
    public static string? Of(CurrencyType type) => Types.FirstOrDefault(entry => entry.Type == type).Id;

    /// <summary>The currency that keeps the balance of an id; none for an unknown id.</summary>
    public static BalanceCurrencySO? AssetOf(string id)
    {
        var type = Types.FirstOrDefault(entry => entry.Id == id).Type;
        return CentralizedEconomyManager.Instance.CurrencyDB.GetCurrency(type) as BalanceCurrencySO;
    }
}
