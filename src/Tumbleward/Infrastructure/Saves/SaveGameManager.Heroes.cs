using Tumbleward.Progression.Heroes;

namespace Tumbleward.Infrastructure.Saves;

public sealed partial class SaveGameManager
{
    /// <summary>Carries the hero's id, and whether its page now waits to be opened.</summary>
    public event Action<string, bool>? PendingOpeningHeroPageChanged;

    /// <summary>Earned, but not yet made available.</summary>
    public bool IsHeroUnlocked(HeroConfig config) => heroes.IsHeroUnlocked(config);

    public bool IsHeroAvailable(HeroConfig config) => heroes.IsHeroAvailable(config);

    public IReadOnlyList<HeroConfig> GetAllUnlockedHeroes() => heroes.GetAllUnlockedHeroes();

    public void UnlockHero(HeroConfig config) => heroes.UnlockHero(config);

    public void MakeHeroAvailable(HeroConfig config, bool ensureAlreadyUnlocked) =>
        heroes.MakeHeroAvailable(config, ensureAlreadyUnlocked);

    public bool TryGetAvailableHero(HeroConfig config, [NotNullWhen(true)] out HeroInstance? hero) =>
        heroes.TryGetAvailableHero(config, out hero);

    /// <summary>New instances of the available heroes that the catalogue knows, in the order they arrived.</summary>
    public List<HeroInstance> GetAllAvailableHeroes() => heroes.GetAllAvailableHeroes();

    /// <summary>Stores the hero's progress, which also makes it available.</summary>
    public void SaveHero(HeroInstance hero) => heroes.SaveHero(hero);

    public int GetShards(HeroConfig config) => heroes.GetShards(config);

    public void SetShards(HeroConfig config, int amount) => heroes.SetShards(config, amount);

    /// <summary>Whether the hero's page has not been opened since the hero arrived.</summary>
    public bool IsPendingOpeningHeroPage(HeroConfig config) => main.IsPendingOpeningHeroPage(config.Id);

    public bool IsPendingOpeningAnyHeroPage() => main.Data.PendingOpeningHeroPage.Count > 0;

    public void SetPendingOpeningHeroPage(HeroConfig config, bool value)
    {
        if (main.SetPendingOpeningHeroPage(config.Id, value))
            PendingOpeningHeroPageChanged?.Invoke(config.Id, value);
    }
}
