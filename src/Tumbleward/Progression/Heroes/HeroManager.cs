using Tumbleward.Foundation.Analytics;
using Tumbleward.Foundation.Base;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Economy;

namespace Tumbleward.Progression.Heroes;

/// <summary>
/// The roster. A hero is locked, then unlocked (and may collect shards), then available to play. Every change is
/// saved before anyone hears of it.
/// </summary>
public sealed partial class HeroManager : Singleton<HeroManager>
{
    /// <summary>The heroes of a new game, whose pages are never marked as new.</summary>
    private static readonly string[] StartingHeroIds = ["archer", "mage"];

    private readonly List<HeroConfig> unlockedHeroes = [];
    private readonly List<HeroInstance> availableHeroes = [];
    private bool areUnlockedHeroesCached;
    private bool areAvailableHeroesCached;

    public event Action<HeroConfig>? ShardsChanged;

    public required HeroDB HeroDB { get; init; }

    /// <summary>Unlocked, but not playable yet.</summary>
    public IReadOnlyList<HeroConfig> UnlockedHeroes
    {
        get
        {
            LoadOnce(ref areUnlockedHeroesCached, LoadUnlockedHeroes);
            return unlockedHeroes;
        }
    }

    /// <summary>The playable heroes as the menus know them. Save one after changing it, or no battle sees the change.</summary>
    public IReadOnlyList<HeroInstance> AvailableHeroes
    {
        get
        {
            LoadOnce(ref areAvailableHeroesCached, LoadAvailableHeroes);
            return availableHeroes;
        }
    }

    public int UnlockedHeroesCount => UnlockedHeroes.Count;
    public int AvailableHeroesCount => AvailableHeroes.Count;
    public int PotentiallyUpgradeableHeroesCount => AvailableHeroesCount;

    private static SaveGameManager Save => SaveGameManager.Instance;

    /// <summary>The heroes that the hero screens show, whatever their state.</summary>
    public IReadOnlyList<HeroConfig> GetAllHeroes() =>
        HeroDB.GetHeroes(setting =>
            setting.UnlockMethod switch
            {
                HeroUnlockMethods.Hidden => false,
                HeroUnlockMethods.DailyChallengeUnlock => UnlockedHeroes.Any(hero => hero.Id == setting.HeroId)
                    || Main.Instance.Variables.DailyChallengeEnabled,
                _ => true,
            }
        );

    /// <summary>False again once the hero is playable.</summary>
    public bool IsHeroUnlocked(HeroConfig hero) => UnlockedHeroes.Contains(hero);

    public bool IsHeroAvailable(HeroConfig hero) => TryGetHero(hero, out _);

    public bool TryGetHero(HeroConfig config, [NotNullWhen(true)] out HeroInstance? hero)
    {
        hero = AvailableHeroes.FirstOrDefault(available => available.Config == config);
        return hero is not null;
    }

    public bool TryGetHero(string heroId, [NotNullWhen(true)] out HeroInstance? hero)
    {
        hero = AvailableHeroes.FirstOrDefault(available => available.Config.Id == heroId);
        return hero is not null;
    }

    /// <summary>Unlocks every hero whose rule is now met, and answers whether anybody is new.</summary>
    public bool UnlockHeroes(
        out IReadOnlyList<HeroConfig> newlyUnlocked,
        out IReadOnlyList<HeroInstance> newlyAvailable
    )
    {
        List<HeroConfig> unlocked = [];
        List<HeroInstance> available = [];
        foreach (var hero in HeroDB.GetHeroesThatShouldBeUnlocked(Save.Level))
        {
            bool wasUnlocked = IsHeroUnlocked(hero);
            if (!TryRecordUnlock(hero))
                continue;

            if (MakeUnlockedHeroAvailableIfAppropriate(hero, out var instance))
                available.Add(instance);
            else if (!wasUnlocked)
                unlocked.Add(hero);
        }

        (newlyUnlocked, newlyAvailable) = (unlocked, available);
        return unlocked.Count + available.Count > 0;
    }

    /// <summary>Unlocks a hero whatever the rule says; with the override, the hero needs no shards either.</summary>
    public bool UnlockHero(HeroConfig hero, bool availabilityOverride)
    {
        if (IsHeroUnlocked(hero))
        {
            Log.Warning($"Tried to unlock Hero {hero.Name}, but is already unlocked.");
            return true;
        }
        if (!TryRecordUnlock(hero))
            return false;

        if (availabilityOverride)
            MakeHeroAvailable(hero, out _, ensureAlreadyUnlocked: false);
        else
            MakeUnlockedHeroAvailableIfAppropriate(hero, out _);
        return true;
    }

    public bool MakeHeroAvailable(
        HeroConfig hero,
        [NotNullWhen(true)] out HeroInstance? availableHero,
        bool ensureAlreadyUnlocked
    )
    {
        if (!TryGetHero(hero, out availableHero))
            return DoTryMakeUnlockedHeroAvailable(hero, out availableHero, ensureAlreadyUnlocked);

        Log.Warning($"Tried to make Hero {hero.Name} available, but is already available.");
        return true;
    }

    /// <summary>Makes the hero playable if no shards are missing, which spends them.</summary>
    public bool MakeUnlockedHeroAvailableIfAppropriate(
        HeroConfig hero,
        [NotNullWhen(true)] out HeroInstance? availableHero
    )
    {
        availableHero = null;
        if (!HeroDB.TryGetHeroAvailableMethod(hero, out var method))
        {
            Log.Error(
                $"Tried to make Hero {hero.Name} available if appropriate, but could not obtain available method."
            );
            return false;
        }

        switch (method)
        {
            case HeroAvailableMethods.AlwaysAvailable:
                return DoTryMakeUnlockedHeroAvailable(hero, out availableHero, ensureAlreadyUnlocked: false);
            case HeroAvailableMethods.ShardCollection:
                return TrySpendShardsOn(hero, out availableHero);
            default:
                Log.Error($"Unhandled available method \"{method}\".");
                return false;
        }
    }

    /// <summary>Adds shards up to the number the hero needs; <paramref name="grantedAmount"/> tells how many fitted.</summary>
    /// <param name="forced">Lets a hero who is still locked collect them too.</param>
    public bool TryAddShards(
        HeroConfig config,
        int amount,
        AnalyticsInfo reason,
        out int grantedAmount,
        bool forced = false,
        bool makeUnlockedHeroAvailableIfAppropriate = true
    )
    {
        grantedAmount = 0;
        bool isCollecting = forced || (IsHeroUnlocked(config) && !IsHeroAvailable(config));
        if (!isCollecting || !HeroDB.TryGetHeroAvailableShardsRequired(config, out int required))
            return false;

        int held = Save.GetShards(config);
        int total = Math.Min(held + amount, required);
        grantedAmount = total - held;
        if (grantedAmount != 0)
        {
            Save.SetShards(config, total);
            Main.Instance.Analytics.ReportResourceChange($"shard_{config.Id}", grantedAmount, total, reason);
            ShardsChanged?.Invoke(config);
        }

        if (makeUnlockedHeroAvailableIfAppropriate)
            MakeUnlockedHeroAvailableIfAppropriate(config, out _);
        return true;
    }

    /// <summary>Marks the cache first, because loading raises events whose listeners read it. A failed load is tried again.</summary>
    private static void LoadOnce(ref bool isCached, Action load)
    {
        if (isCached)
            return;

        isCached = true;
        try
        {
            load();
        }
        catch (Exception exception)
        {
            isCached = false;
            Log.Fault(exception);
        }
    }

    private static void MarkPageAsNew(HeroConfig hero)
    {
        if (!StartingHeroIds.Contains(hero.Id))
            Save.SetPendingOpeningHeroPage(hero, true);
    }

    private void LoadUnlockedHeroes()
    {
        var saved = Save.GetAllUnlockedHeroes();
        unlockedHeroes.Clear();
        unlockedHeroes.AddRange(saved);
        foreach (var hero in saved.Where(hero => HeroDB.TryGetHeroAvailableMethod(hero, out _)))
            MakeUnlockedHeroAvailableIfAppropriate(hero, out _);
    }

    private void LoadAvailableHeroes()
    {
        var saved = Save.GetAllAvailableHeroes();
        availableHeroes.Clear();
        availableHeroes.AddRange(saved);
        foreach (var hero in saved)
            TryUnlockPetForHero(hero);

        if (Save.Level >= DVR.GearsLevelAppearance.Value)
            return;
        foreach (var hero in saved)
            UnequipAllGear(hero);
    }

    /// <summary>False for a hero who is playable already.</summary>
    private bool TryRecordUnlock(HeroConfig hero)
    {
        bool wasUnlocked = IsHeroUnlocked(hero);
        Save.UnlockHero(hero);
        if (!Save.IsHeroUnlocked(hero))
            return false;

        if (!wasUnlocked)
        {
            unlockedHeroes.Add(hero);
            MarkPageAsNew(hero);
        }
        return true;
    }

    private bool TrySpendShardsOn(HeroConfig hero, [NotNullWhen(true)] out HeroInstance? availableHero)
    {
        availableHero = null;
        bool hasEnough = Save.GetShards(hero) >= HeroDB.GetHeroAvailableShardsRequired(hero);
        if (!hasEnough || !DoTryMakeUnlockedHeroAvailable(hero, out availableHero, ensureAlreadyUnlocked: false))
            return false;

        Save.SetShards(hero, 0);
        return true;
    }

    private bool DoTryMakeUnlockedHeroAvailable(
        HeroConfig hero,
        [NotNullWhen(true)] out HeroInstance? availableHero,
        bool ensureAlreadyUnlocked
    )
    {
        // Asked before the save changes: a cache loaded afterwards would not know that the hero is new.
        bool wasAvailable = IsHeroAvailable(hero);
        Save.MakeHeroAvailable(hero, ensureAlreadyUnlocked);
        if (!Save.IsHeroUnlocked(hero))
            unlockedHeroes.Remove(hero);
        if (!Save.TryGetAvailableHero(hero, out availableHero))
            return false;

        if (!wasAvailable)
        {
            availableHeroes.Add(availableHero);
            MarkPageAsNew(hero);
        }
        return true;
    }
}
