/*
 * Keeps each hero's standing in two lists of one record: ids in UnlockedHeroes for heroes earned,
 * entries in ActiveHeroes for heroes available. UnlockHero fills the first; MakeHeroAvailable and
 * SaveHero move a hero to the second through Enlist, which keeps it out of both at once. Reading
 * goes the other way: BuildHero makes a new HeroInstance from an entry, and SaveHero writes an
 * instance's progress back. Shards are a separate list, independent of whether the hero is earned
 * or available.
 */
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves.Records;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Inventory;

namespace Tumbleward.Infrastructure.Saves;

/// <summary>The roster: heroes earned, heroes available with their progress, and hero shards, kept in "heroData.json".</summary>
internal sealed class HeroStore
{
    public StoredRecord<HeroSaveData> Record { get; } =
        new(SaveGameManager.HeroSaveFileName, SaveGameManager.HeroSaveDataTag);

    private static Variables Variables => Main.Instance.Variables;

    /// <summary>Earned, but not yet made available.</summary>
    public bool IsHeroUnlocked(HeroConfig config) => Record.Data.UnlockedHeroes.Contains(config.Id);

    public bool IsHeroAvailable(HeroConfig config) => FindEntry(config) is not null;

    /// <summary>
    /// An id that the catalogue does not know is left out of the answer but stays in the record.
    /// </summary>
    public IReadOnlyList<HeroConfig> GetAllUnlockedHeroes() =>
        [.. Record.Data.UnlockedHeroes.Select(FindHeroConfig).OfType<HeroConfig>()];

    public void UnlockHero(HeroConfig config)
    {
        // An available hero must not return to the earned list, so nothing is changed or saved for
        // it.
        if (IsHeroAvailable(config))
            return;

        if (!IsHeroUnlocked(config))
            Record.Data.UnlockedHeroes.Add(config.Id);
        Record.SaveChange();
    }

    /// <summary>
    /// With ensureAlreadyUnlocked, a hero missing from the earned list is not enlisted; without it,
    /// the hero is enlisted whether earned or not. The record is saved in both cases.
    /// </summary>
    public void MakeHeroAvailable(HeroConfig config, bool ensureAlreadyUnlocked)
    {
        if (!ensureAlreadyUnlocked || IsHeroUnlocked(config))
            Enlist(config);
        Record.SaveChange();
    }

    public bool TryGetAvailableHero(HeroConfig config, [NotNullWhen(true)] out HeroInstance? hero)
    {
        hero = FindEntry(config) is { } entry ? BuildHero(entry, config) : null;
        return hero is not null;
    }

    /// <summary>New instances of the available heroes that the catalogue knows, in the order they arrived.</summary>
    public List<HeroInstance> GetAllAvailableHeroes() =>
        [
            .. Record
                .Data.ActiveHeroes.Select(entry =>
                    FindHeroConfig(entry.Id) is { } config ? BuildHero(entry, config) : null
                )
                .OfType<HeroInstance>(),
        ];

    /// <summary>Stores the hero's progress, which also makes it available.</summary>
    public void SaveHero(HeroInstance hero)
    {
        var entry = Enlist(hero.Config);
        entry.LevelStrategy = SaveGameManager.CurrentLevelStrategy;
        entry.BasicLevel = hero.Level.BasicLevel;
        entry.FancyLevel = hero.Level.FancyLevel;
        entry.CrazyLevel = hero.Level.CrazyLevel;
        entry.FancyUnlock = hero.FancyUnlock;
        entry.CrazyUnlock = hero.CrazyUnlock;
        entry.Xp = hero.Xp;
        // Counts and levels are stored by position, without card ids. Copies of 3, 0 and 5 become
        // [3, 0, 5], so reordering a hero's cards would hand saved progress to the wrong card.
        entry.CardCounts = [.. hero.OwnedCards.Select(card => card.Copies)];
        entry.CardLevels = [.. hero.OwnedCards.Select(card => card.GetLevel())];
        entry.EquippedGear =
        [
            .. hero.EquippedGear.Select(worn => new SerializableEquippedGearPair(
                worn.Key.Id,
                GearStore.ToRecord(worn.Value)
            )),
        ];
        Record.SaveChange();
    }

    public int GetShards(HeroConfig config) => Record.Data.Shards.Find(pair => pair.Key == config.Id).Value;

    public void SetShards(HeroConfig config, int amount)
    {
        var shards = Record.Data.Shards;
        int index = shards.FindIndex(pair => pair.Key == config.Id);
        // A count of 0 is kept by having no pair. Setting 5 adds or replaces the pair, setting 0
        // removes it, and setting 0 where there is none changes nothing. The second branch can use
        // the index because the first has taken the case where none was found.
        if (index < 0 && amount != 0)
            shards.Add(new(config.Id, amount));
        else if (amount != 0)
            shards[index] = new(config.Id, amount);
        else if (index >= 0)
            shards.RemoveAt(index);
        Record.SaveChange();
    }

    private static HeroConfig? FindHeroConfig(string id) =>
        Variables.HeroDB.TryGetHeroConfig(id, out var config) ? config : null;

    /// <summary>Gear whose definition or slot no longer exists is dropped.</summary>
    private static HeroInstance BuildHero(HeroInstanceSave entry, HeroConfig config)
    {
        OrderedDictionary<SlotDataSO, HeroGearInstance> worn = [];
        foreach (var (slotId, item) in entry.EquippedGear)
        {
            // The item's definition and its slot must both be found. If two pairs name the same
            // slot, TryAdd keeps the first. Whatever is skipped stays in the entry until SaveHero
            // overwrites it with the gear of the built hero.
            if (
                Variables.InventoryItemDataProvider.GetDataObject(item.DataID) is HeroGear definition
                && Variables.SlotsDataProvider.GetDataObject(slotId) is { } slot
            )
                worn.TryAdd(slot, new HeroGearInstance(item.InstanceID, item.Level, definition));
        }

        var levels = new HeroLevel(entry.BasicLevel, entry.FancyLevel, entry.CrazyLevel);
        return new HeroInstance(
            config,
            levels,
            entry.FancyUnlock,
            entry.CrazyUnlock,
            entry.Xp,
            entry.CardCounts,
            entry.CardLevels,
            worn
        );
    }

    private HeroInstanceSave? FindEntry(HeroConfig config) =>
        Record.Data.ActiveHeroes.Find(entry => entry.Id == config.Id);

    /// <summary>
    /// Moves the hero from the earned list to the available one and answers its entry. An existing
    /// entry comes back with its progress untouched; a new one goes to the end with levels of 1 and
    /// no cards. It does not save, so each caller must call SaveChange afterwards.
    /// </summary>
    private HeroInstanceSave Enlist(HeroConfig config)
    {
        Record.Data.UnlockedHeroes.Remove(config.Id);
        if (FindEntry(config) is { } existing)
            return existing;

        var entry = new HeroInstanceSave { Id = config.Id, LevelStrategy = SaveGameManager.CurrentLevelStrategy };
        Record.Data.ActiveHeroes.Add(entry);
        return entry;
    }
}
