namespace Tumbleward.Infrastructure.Saves;

public sealed partial class SaveGameManager
{
    /// <summary>The stock of a spell, known by its card's title. Asking for a new one opens its entry.</summary>
    public int GetAvailableConsumableSpells(string productID) => spells.GetAvailableConsumableSpells(productID);

    public void SetAvailableConsumableSpells(string productID, int quantity, string source) =>
        spells.SetAvailableConsumableSpells(productID, quantity, source);

    public void AddAvailableConsumableSpells(string productID, int quantity, string source) =>
        spells.AddAvailableConsumableSpells(productID, quantity, source);

    public void UseConsumableSpell(string productID) => spells.UseConsumableSpell(productID);
}
