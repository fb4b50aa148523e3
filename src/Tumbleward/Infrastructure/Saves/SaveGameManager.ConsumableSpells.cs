using Tumbleward.Infrastructure.Saves.Records;

namespace Tumbleward.Infrastructure.Saves;

public sealed partial class SaveGameManager
{
    /// <summary>The stock of a spell, known by its card's title. Asking for a new one opens its entry.</summary>
    public int GetAvailableConsumableSpells(string productID)
    {
        if (FindStock(productID) is { } stock)
            return stock.Quantity;

        SetAvailableConsumableSpells(productID, 0, "");
        return 0;
    }

    public void SetAvailableConsumableSpells(string productID, int quantity, string source) =>
        Restock(productID, quantity, source, kept: 0);

    public void AddAvailableConsumableSpells(string productID, int quantity, string source) =>
        Restock(productID, quantity, source, kept: FindStock(productID)?.Quantity ?? 0);

    public void UseConsumableSpell(string productID)
    {
        if (FindStock(productID) is not { } stock)
        {
            Log.Error($"There are no spells available with the id {productID}");
            return;
        }

        stock.Quantity = Math.Max(0, stock.Quantity - 1);
        spells.SaveChange();
    }

    private ConsumableSpellsSaveData? FindStock(string productID) =>
        spells.Data.ConsumableSpells.Find(stock => stock.ProductID == productID);

    private void Restock(string productID, int quantity, string source, int kept)
    {
        if (FindStock(productID) is { } stock)
            stock.Quantity = kept + Math.Max(0, quantity);
        else
            spells.Data.ConsumableSpells.Add(new() { ProductID = productID, Quantity = quantity });

        spells.SaveChange();
        if (quantity > 0)
            Analytics.ConsumableSpellsAcquired(quantity, source);
    }
}
