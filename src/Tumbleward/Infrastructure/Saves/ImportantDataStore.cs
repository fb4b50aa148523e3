/*
 * Puts seven balances, the level and the castle state over one shared record. Each balance is a
 * Balance that reads and writes its own field, and its rule decides when an assignment is saved
 * and announced on the central bus. The castle properties follow their own path: they save first
 * and then raise a plain event of this class. The level only moves forward by AdvanceLevel, which
 * raises no event.
 */
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves.Records;

namespace Tumbleward.Infrastructure.Saves;

/// <summary>The player's level, balances and castle, kept in "importantData.json".</summary>
internal sealed class ImportantDataStore
{
    public ImportantDataStore()
    {
        // Record has an initializer, which runs before this body, so it can be passed on here. The
        // last lambda builds the event from the new value and the difference: going from 100 coins
        // to 70 raises one with 70 and -30.
        Coins = new(Record, d => d.Coins, (d, v) => d.Coins = v, (v, delta) => new(v, delta), Changed);
        Gems = new(Record, d => d.Gems, (d, v) => d.Gems = v, (v, delta) => new(v, delta), Changed);
        BattlePassXp = new(
            Record,
            d => d.BattlepassXp,
            (d, v) => d.BattlepassXp = v,
            (v, delta) => new(v, delta),
            Changed
        );
        InfiniteBattlePassXp = new(
            Record,
            d => d.InfiniteBattlePassXp,
            (d, v) => d.InfiniteBattlePassXp = v,
            (v, delta) => new(v, delta),
            Changed
        );
        Tickets = new(Record, d => d.Tickets, (d, v) => d.Tickets = v, (v, delta) => new(v, delta), Always);
        // Under this rule the event carries the value asked for, even below 0. With 5 in stock,
        // assigning -2 announces -2 and a difference of -7, and then stores 0.
        SpellResources = new(
            Record,
            d => d.SpellResources,
            (d, v) => d.SpellResources = v,
            (v, delta) => new(v, delta),
            Request
        );
        Keys = new(Record, d => d.Keys, (d, v) => d.Keys = v, (v, delta) => new(v, delta), Request);
    }

    public event Action? CastleUnlocked;
    public event Action<int>? CastleLevelChanged;

    private const BalanceRule Changed = BalanceRule.SavedWhenChanged;
    private const BalanceRule Always = BalanceRule.SavedAlways;
    private const BalanceRule Request = BalanceRule.AnnouncesEveryRequest;

    public StoredRecord<ImportantDataSave> Record { get; } =
        new(SaveGameManager.ImportantSaveFileName, SaveGameManager.ImportantDataSaveTag);

    public Balance<CoinsChanged> Coins { get; }
    public Balance<GemsChanged> Gems { get; }
    public Balance<BattlePassXPChanged> BattlePassXp { get; }
    public Balance<InfiniteBattlePassXPChanged> InfiniteBattlePassXp { get; }
    public Balance<TicketsChanged> Tickets { get; }
    public Balance<SpellResourcesChanged> SpellResources { get; }
    public Balance<KeysChanged> Keys { get; }

    /// <summary>The next standard level to play, counted from 1.</summary>
    public int Level => Record.Data.Level;

    public bool IsCastleUnlocked
    {
        get => Record.Data.IsCastleUnlocked;
        set
        {
            if (value == IsCastleUnlocked)
                return;

            Record.Data.IsCastleUnlocked = value;
            Record.SaveChange();
            // Raised after the save, so a listener already reads the new state. Setting the value
            // back to false is saved without an event.
            if (value)
                CastleUnlocked?.Invoke();
        }
    }

    public int CastleLevel
    {
        get => Record.Data.CastleLevel;
        set
        {
            // Assigning the present level neither saves nor raises the event. Unlike a balance, a
            // new level is stored as given, with no lower limit.
            if (value == CastleLevel)
                return;

            Record.Data.CastleLevel = value;
            Record.SaveChange();
            CastleLevelChanged?.Invoke(value);
        }
    }

    /// <summary>Moves the player on by one level and saves; answers the new level.</summary>
    public int AdvanceLevel()
    {
        Record.Data.Level++;
        Record.SaveChange();
        return Level;
    }
}
