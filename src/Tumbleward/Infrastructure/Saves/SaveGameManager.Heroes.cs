using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves.Records;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Inventory;

namespace Tumbleward.Infrastructure.Saves;

public sealed partial class SaveGameManager
{
    /// <summary>Carries the hero's id, and whether its page now waits to be opened.</summary>
    public event Action<string, bool>? PendingOpeningHeroPageChanged;

    private static Variables Variables => Main.Instance.Variables;

    /// <summary>Earned, but not yet made available.</summary>
    public bool IsHeroUnlocked(HeroConfig config) => heroes.Data.UnlockedHeroes.Contains(config.Id);

    public bool IsHeroAvailable(HeroConfig config) => FindEntry(config) is not null;

    public IReadOnlyList<HeroConfig> GetAllUnlockedHeroes() =>
        [.. heroes.Data.UnlockedHeroes.Select(FindHeroConfig).OfType<HeroConfig>()];

    public void UnlockHero(HeroConfig config)
    {
        if (IsHeroAvailable(config))
            return;

        if (!IsHeroUnlocked(config))
            heroes.Data.UnlockedHeroes.Add(config.Id);
        heroes.SaveChange();
    }

    public void MakeHeroAvailable(HeroConfig config, bool ensureAlreadyUnlocked)
    {
        if (!ensureAlreadyUnlocked || IsHeroUnlocked(config))
            Enlist(config);
        heroes.SaveChange();
    }

    public bool TryGetAvailableHero(HeroConfig config, [NotNullWhen(true)] out HeroInstance? hero)
    {
        hero = FindEntry(config) is { } entry ? BuildHero(entry, config) : null;
        return hero is not null;
    }

    /// <summary>New instances of the available heroes that the catalogue knows, in the order they arrived.</summary>
    public List<HeroInstance> GetAllAvailableHeroes() =>
        [
            .. heroes
                .Data.ActiveHeroes.Select(entry =>
                    FindHeroConfig(entry.Id) is { } config ? BuildHero(entry, config) : null
                )
                .OfType<HeroInstance>(),
        ];

    /// <summary>Stores the hero's progress, which also makes it available.</summary>
    public void SaveHero(HeroInstance hero)
    {
        var entry = Enlist(hero.Config);
        entry.LevelStrategy = CurrentLevelStrategy;
        entry.BasicLevel = hero.Level.BasicLevel;
        entry.FancyLevel = hero.Level.FancyLevel;
        entry.CrazyLevel = hero.Level.CrazyLevel;
        entry.FancyUnlock = hero.FancyUnlock;
        entry.CrazyUnlock = hero.CrazyUnlock;
        entry.Xp = hero.Xp;
        entry.CardCounts = [.. hero.OwnedCards.Select(card => card.Copies)];
        entry.CardLevels = [.. hero.OwnedCards.Select(card => card.GetLevel())];
        entry.EquippedGear =
        [
            .. hero.EquippedGear.Select(worn => new SerializableEquippedGearPair(worn.Key.Id, ToRecord(worn.Value))),
        ];
        heroes.SaveChange();
    }

    public int GetShards(HeroConfig config) => heroes.Data.Shards.Find(pair => pair.Key == config.Id).Value;

    public void SetShards(HeroConfig config, int amount)
    {
        var shards = heroes.Data.Shards;
        int index = shards.FindIndex(pair => pair.Key == config.Id);
        if (index < 0 && amount != 0)
            shards.Add(new(config.Id, amount));
        else if (amount != 0)
            shards[index] = new(config.Id, amount);
        else if (index >= 0)
            shards.RemoveAt(index);
        heroes.SaveChange();
    }

    /// <summary>Whether the hero's page has not been opened since the hero arrived.</summary>
    public bool IsPendingOpeningHeroPage(HeroConfig config) => main.Data.PendingOpeningHeroPage.Contains(config.Id);

    public bool IsPendingOpeningAnyHeroPage() => main.Data.PendingOpeningHeroPage.Count > 0;

    public void SetPendingOpeningHeroPage(HeroConfig config, bool value)
    {
        if (IsPendingOpeningHeroPage(config) == value)
            return;

        if (value)
            main.Data.PendingOpeningHeroPage.Add(config.Id);
        else
            main.Data.PendingOpeningHeroPage.Remove(config.Id);
        PendingOpeningHeroPageChanged?.Invoke(config.Id, value);
    }

    private static HeroConfig? FindHeroConfig(string id) =>
        Variables.HeroDB.TryGetHeroConfig(id, out var config) ? config : null;

    /// <summary>Gear whose definition or slot no longer exists is dropped.</summary>
    private static HeroInstance BuildHero(HeroInstanceSave entry, HeroConfig config)
    {
        OrderedDictionary<SlotDataSO, HeroGearInstance> worn = [];
        foreach (var (slotId, item) in entry.EquippedGear)
        {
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
        heroes.Data.ActiveHeroes.Find(entry => entry.Id == config.Id);

    private HeroInstanceSave Enlist(HeroConfig config)
    {
        heroes.Data.UnlockedHeroes.Remove(config.Id);
        if (FindEntry(config) is { } existing)
            return existing;

        var entry = new HeroInstanceSave { Id = config.Id, LevelStrategy = CurrentLevelStrategy };
        heroes.Data.ActiveHeroes.Add(entry);
        return entry;
    }
}
