/*
 * Adds experience and buys attack levels for playable heroes. Both paths note whether the hero can
 * pay for a level, change the hero, save, and only then raise the events, so listeners find the
 * change already saved.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Infrastructure.MissionEvents;

namespace Tumbleward.Progression.Heroes;

public sealed partial class HeroManager
{
    public const string UpgradeHeroTutorialId = TutorialIds.HeroUpgrade;

    /// <summary>A hero became able, or unable, to pay for a level.</summary>
    public event Action<HeroInstance, bool>? HeroUpgradeableStateChanged;

    public event Action<HeroInstance>? XpChanged;

    public bool CanBeUpgraded(HeroInstance hero) => hero.CanBeLeveledUp();

    public void AddXp(HeroConfig config, int amount)
    {
        if (!TryGetHero(config, out var hero))
            return;

        // Must be read before AddXp, or a change in what the hero can afford would go unnoticed.
        bool couldBeUpgraded = hero.CanBeLeveledUp();
        hero.AddXp(amount);
        Save.SaveHero(hero);
        AnnounceXp(hero, couldBeUpgraded);
    }

    /// <summary>Spends the hero's experience on a level of one attack, if there is enough.</summary>
    public void DoMetaUpgrade(HeroConfig config, Projectile.Type type)
    {
        if (!TryGetHero(config, out var hero))
            return;

        bool couldBeUpgraded = hero.CanBeLeveledUp();
        // A refused level ends here, without a save, tutorial step or event.
        if (!hero.LevelUp(type))
            return;

        Save.SaveHero(hero);
        ScriptableEventsInvoker.Instance.OnUpgradedHero();
        ScriptableEventsInvoker.Instance.OnUpgradedHeroOfType(config);
        Save.CompleteTutorial(UpgradeHeroTutorialId);
        AnnounceXp(hero, couldBeUpgraded);
    }

    /// <summary>
    /// The caller passes the answer from before its change. A hero who spends the last affordable
    /// level goes from true to false, and the event carries false, the new state; one who can still
    /// pay raises nothing.
    /// </summary>
    public void InvokeHeroUpgradeableStateChangedIfAppropriate(HeroInstance hero, bool couldBeUpgraded)
    {
        if (hero.CanBeLeveledUp() != couldBeUpgraded)
            HeroUpgradeableStateChanged?.Invoke(hero, !couldBeUpgraded);
    }

    private void AnnounceXp(HeroInstance hero, bool couldBeUpgraded)
    {
        InvokeHeroUpgradeableStateChangedIfAppropriate(hero, couldBeUpgraded);
        // Raised even when the upgradeable state stayed the same.
        XpChanged?.Invoke(hero);
    }
}
