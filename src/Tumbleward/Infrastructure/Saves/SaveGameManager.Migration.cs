/*
 * Brings older saves up to date in two steps. MigrateToSplitRecords fills the split records from
 * the main record's legacy members, once, guarded by WasDataMigrated. MigrateHeroLevels then gives
 * old heroes a level for each projectile; it reads the split heroes record, so it finds a legacy
 * roster only after the first step.
 */
using System.Text.Json;
using Tumbleward.Engine.Storage;
using Tumbleward.Infrastructure.Saves.Records;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Gear;

namespace Tumbleward.Infrastructure.Saves;

public sealed partial class SaveGameManager
{
    public const LevelStrategy CurrentLevelStrategy = LevelStrategy.Modular;

    /// <summary>Heroes were converted to a level for each projectile, and the player has not yet closed the notice.</summary>
    public bool UpdatedLevelStrategy
    {
        get => main.Data.UpdatedLevelStrategy;
        set => main.Data.UpdatedLevelStrategy = value;
    }

    /// <summary>
    /// One split file found is enough.
    /// </summary>
    private bool HadSplitFiles => SplitRecords.Any(record => record.WasOnDisk);

    /// <summary>
    /// The JSON round trip keeps the split records from sharing lists and hero objects with the
    /// main record, where a change to one would show in the other.
    /// </summary>
    private static SaveData100 DeepCopy(SaveData100 record) =>
        JsonSerializer.SerializeToElement(record, SaveShapes.Stored).Deserialize<SaveData100>(SaveShapes.Stored)
        ?? new();

    /// <summary>
    /// Halves the level, rounding up, and reads the unlocks from the old level. Level 4 gives (4 +
    /// 1) / 2 = 2 for all three, with fancy unlocked and crazy locked; level 5 gives 3 and unlocks
    /// both. Level itself is left as it was.
    /// </summary>
    private static void ConvertToModular(HeroInstanceSave hero)
    {
        const int FancyUnlockedAbove = 1;
        const int CrazyUnlockedAbove = 4;

        hero.BasicLevel = hero.FancyLevel = hero.CrazyLevel = (hero.Level + 1) / 2;
        hero.FancyUnlock = hero.Level > FancyUnlockedAbove;
        hero.CrazyUnlock = hero.Level > CrazyUnlockedAbove;
        hero.LevelStrategy = CurrentLevelStrategy;
        Log.Info(
            $"Updating level strategy for {hero.Id}. From Level {hero.Level} to levels [{hero.BasicLevel}, "
                + $"{hero.FancyLevel} (Unlocked: {hero.FancyUnlock}), {hero.CrazyLevel} (Unlocked: {hero.CrazyUnlock})]"
        );
    }

    private void MigrateToSplitRecords()
    {
        if (important.Record.Data.WasDataMigrated)
            return;

        // Where split files exist, the flag was lost with its file, and of the main record's copies only the level is current.
        if (HadSplitFiles)
            important.Record.Data.Level = Math.Max(Level, main.Data.Level);
        else
            TakeLegacyMembers(DeepCopy(main.Data));

        // Has to follow TakeLegacyMembers, which replaces the whole important record and would
        // reset the flag, and precede the save, so that the flag is stored with the data.
        important.Record.Data.WasDataMigrated = true;
        SaveSplitRecords();
    }

    /// <summary>
    /// Takes over the lists by reference, so it needs a copy of the main record. Spell resources
    /// and battle pass experience have no legacy member and start at 0.
    /// </summary>
    private void TakeLegacyMembers(SaveData100 old)
    {
        important.Record.Data = new()
        {
            Level = old.Level,
            Coins = old.Coins,
            Gems = old.Gems,
            Tickets = old.Tickets,
            Keys = old.Keys,
            IsCastleUnlocked = old.IsCastleUnlocked,
            CastleLevel = old.CastleLevel,
        };
        heroes.Record.Data = new()
        {
            UnlockedHeroes = old.UnlockedHeroes,
            ActiveHeroes = old.ActiveHeroes,
            Shards = old.Shards,
        };
        spells.Record.Data = new()
        {
            NotCheckedOutUnlockedSpells = old.NotCheckedOutUnlockedSpells,
            StartCardsUnlocked = old.StartCardsUnlocked,
            ConsumableSpells = old.ConsumableSpells,
        };
        gear.Record.Data = new() { GearInInventory = old.GearInInventory };
        talismans.Record.Data = new()
        {
            Talismans = old.Talismans,
            MostRecentTalismanShard = old.MostRecentTalismanShard,
            MostRecentTalismanShardAmount = old.MostRecentTalismanShardAmount,
            UnlockedTalismanSlots = old.UnlockedTalismanSlots,
        };
    }

    private void MigrateHeroLevels()
    {
        // Converted heroes no longer match, so a later run returns early and does not add the free
        // gear again.
        var outdated = heroes.Record.Data.ActiveHeroes.FindAll(hero => hero.LevelStrategy == LevelStrategy.Original);
        if (outdated.Count == 0)
            return;

        outdated.ForEach(ConvertToModular);
        UpdatedLevelStrategy = true;
        foreach (var piece in CentralizedEconomyManager.Instance.FreeHeroGearForRetrocompatibility)
            HeroGearInventory.Instance.Add(piece);
        heroes.Record.SaveChange();
    }
}
