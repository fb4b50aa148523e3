using Tumbleward.Battle.Projectiles;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Live.DailyChallenges;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Progression.Heroes;

/// <summary>Every hero, the rules that unlock them, and what their attacks cost to unlock and level.</summary>
public sealed class HeroDB : ConfigAsset
{
    public required IReadOnlyList<HeroConfig> HeroConfigs { get; init; }

    /// <summary>Used when the remote settings cannot be read.</summary>
    public required IReadOnlyList<HeroUnlockSettings> FallbackUnlockSettings { get; init; }

    public XpGoals BasicGoals { get; init; } = new();
    public XpGoals FancyGoals { get; init; } = new();
    public XpGoals CrazyGoals { get; init; } = new();

    /// <summary>In hero experience.</summary>
    public required int FancyUnlockCost { get; init; }

    /// <summary>In hero experience.</summary>
    public required int CrazyUnlockCost { get; init; }

    /// <summary>The first card of each of a new player's first packs.</summary>
    public List<CardConfig> FirstCardsToUnlock { get; init; } = [];

    /// <summary>In the order of the hero screens. Read once a run.</summary>
    public IReadOnlyList<HeroUnlockSettings> UnlockSettings => field ??= ReadUnlockSettings();

    public bool TryGetHeroConfig(string id, [NotNullWhen(true)] out HeroConfig? hero)
    {
        hero = HeroConfigs.FirstOrDefault(config => config.Id == id);
        return hero is not null;
    }

    public bool TryGetHeroUnlockMethod(HeroConfig hero, out HeroUnlockMethods method) =>
        TryGetFirst(SettingsOf(hero).Select(setting => setting.UnlockMethod), out method);

    public bool TryGetHeroUnlockLevel(HeroConfig hero, out int level) =>
        TryGetFirst(
            from setting in SettingsOf(hero)
            where setting.UnlockMethod == HeroUnlockMethods.Level
            select setting.Level,
            out level
        );

    public bool TryGetHeroAvailableMethod(HeroConfig hero, out HeroAvailableMethods method) =>
        TryGetFirst(SettingsOf(hero).Select(setting => setting.AvailableMethod), out method);

    public bool TryGetHeroAvailableShardsRequired(HeroConfig hero, out int shards) =>
        TryGetFirst(
            from setting in SettingsOf(hero)
            where setting.AvailableMethod == HeroAvailableMethods.ShardCollection
            select setting.Shards,
            out shards
        );

    /// <summary>-1 for a hero who collects no shards.</summary>
    public int GetHeroAvailableShardsRequired(HeroConfig hero) =>
        TryGetHeroAvailableShardsRequired(hero, out int shards) ? shards : -1;

    /// <summary>The heroes whose unlock rule is met, including those who are unlocked or playable already.</summary>
    public List<HeroConfig> GetHeroesThatShouldBeUnlocked(int playerLevel) =>
        GetHeroes(setting =>
            setting.UnlockMethod switch
            {
                HeroUnlockMethods.Level => setting.Level <= playerLevel,
                HeroUnlockMethods.DailyChallengeUnlock => DailyChallengeManager.InstanceOrNull is { IsActive: true },
                _ => false,
            }
        );

    /// <summary>The experience that raises an attack from <paramref name="level"/> to the next.</summary>
    public int GetXpGoal(Projectile.Type type, int level) =>
        type.Choose(BasicGoals, FancyGoals, CrazyGoals).GetGoal(level);

    /// <summary>In hero experience; 0 for the basic attack, which is never locked.</summary>
    public int GetUnlockCost(Projectile.Type type) => type.Choose(0, FancyUnlockCost, CrazyUnlockCost);

    /// <summary>The heroes of the unlock settings that pass the test, in the settings' order.</summary>
    internal List<HeroConfig> GetHeroes(Func<HeroUnlockSettings, bool> test)
    {
        List<HeroConfig> heroes = [];
        foreach (var setting in UnlockSettings.Where(test))
        {
            if (TryGetHeroConfig(setting.HeroId, out var hero))
                heroes.Add(hero);
            else
                Log.Error(
                    $"Could not find HeroConfig for Hero with ID \"{setting.HeroId}\". This should not have happened."
                );
        }
        return heroes;
    }

    private static bool TryGetFirst<T>(IEnumerable<T> values, out T first)
        where T : struct
    {
        var found = values.Cast<T?>().FirstOrDefault();
        first = found.GetValueOrDefault();
        return found.HasValue;
    }

    private static HeroUnlockSettings[]? Parse(string json) =>
        RemoteJson.Parse<HeroUnlockSettingsDataSet>(json)?.HeroUnlockSettings;

    private IEnumerable<HeroUnlockSettings> SettingsOf(HeroConfig hero) =>
        UnlockSettings.Where(setting => setting.HeroId == hero.Id);

    private IReadOnlyList<HeroUnlockSettings> ReadUnlockSettings()
    {
        string json = DVR.HeroUnlockSettings.Value;
        if (Parse(json) is { } settings)
            return settings;

        Log.Error(
            $"Error parsing HeroUnlockSettings JSON, will use fallback values instead. JSON contents:\n{json}\n^End of JSON contents."
        );
        return FallbackUnlockSettings;
    }

    /// <summary>The experience that each level of an attack costs: a base, and a step more for each level after.</summary>
    public sealed record XpGoals(int BaseValue = 25, int IncrementsPerLevel = 5)
    {
        public int GetGoal(int level) => BaseValue + IncrementsPerLevel * (level - 1);
    }
}
