using Tumbleward.Battle.Projectiles;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Inventory;

namespace Tumbleward.Progression.Heroes;

/// <summary>
/// A playable hero: saved progress, and the battle stats that follow from it. The menus hold one instance of each
/// hero, and every die builds its own from the save.
/// </summary>
public sealed partial class HeroInstance
{
    private const int FancySideCount = 3;

    private readonly List<SideInstance> sides = [];
    private readonly Dictionary<Projectile.Type, int> projectileSkill = [];

    /// <summary>A hero without any progress.</summary>
    public HeroInstance(HeroConfig hero)
        : this(
            hero,
            new HeroLevel(1, 1, 1),
            fancyUnlock: false,
            crazyUnlock: false,
            xp: 0,
            [],
            [],
            new Dictionary<SlotDataSO, HeroGearInstance>()
        ) { }

    /// <summary>A hero as saved. Cards that the two lists do not reach are not owned.</summary>
    public HeroInstance(
        HeroConfig hero,
        HeroLevel level,
        bool fancyUnlock,
        bool crazyUnlock,
        int xp,
        IReadOnlyList<int> ownedCardsCount,
        IReadOnlyList<int> ownedCardsLevel,
        IReadOnlyDictionary<SlotDataSO, HeroGearInstance> equippedGear
    )
    {
        Config = hero;
        Level = level;
        FancyUnlock = fancyUnlock;
        CrazyUnlock = crazyUnlock;
        Xp = xp;
        ownedCards =
        [
            .. hero.Cards.Select(
                (card, i) =>
                    new CardData(
                        card,
                        ownedCardsCount.ElementAtOrDefault(i),
                        i < ownedCardsLevel.Count ? ownedCardsLevel[i] : 1
                    )
            ),
        ];
        this.equippedGear = new(equippedGear);
        foreach (var piece in equippedGear.Values)
            piece.Equip();
        RefreshStatsAndUpgrades();
    }

    /// <summary>A copy to try an upgrade on. It shares the levels and the gear, and has no ultimate or spell armed.</summary>
    public HeroInstance(HeroInstance other)
    {
        Config = other.Config;
        Level = other.Level;
        FancyUnlock = other.FancyUnlock;
        CrazyUnlock = other.CrazyUnlock;
        Xp = other.Xp;
        Cooldown = other.Cooldown;
        Critical = other.Critical;
        Luck = other.Luck;
        DoubleRollChance = other.DoubleRollChance;
        RepeatAttackChance = other.RepeatAttackChance;
        DamageModifier = other.DamageModifier;
        PerProjectileDamagePercentIncrease = new(other.PerProjectileDamagePercentIncrease);
        PerProjectilePushForcePercentIncrease = new(other.PerProjectilePushForcePercentIncrease);
        PerProjectileDoubleProjectilesChance = new(other.PerProjectileDoubleProjectilesChance);
        projectileSkill = new(other.projectileSkill);
        sides = other.sides.ConvertAll(side => new SideInstance(side.Value, side.Projectile));
        ownedCards = [.. other.ownedCards];
        activeSpellCards = [.. other.activeSpellCards];
        equippedGear = new(other.equippedGear);
    }

    public HeroConfig Config { get; }
    public IReadOnlyList<SideInstance> Sides => sides;

    /// <summary>Seconds between two rolls.</summary>
    public float Cooldown { get; set; }

    /// <summary>The chance of a critical hit, 0 to 1.</summary>
    public float Critical { get; set; }

    /// <summary>Adds to the power score alone; it changes no roll.</summary>
    public float Luck { get; set; }

    /// <summary>The chance, 0 to 1, that the die rolls again after it has fired.</summary>
    public float DoubleRollChance { get; set; }

    /// <summary>The chance, 0 to 1, that the die fires its face a second time.</summary>
    public float RepeatAttackChance { get; set; }

    /// <summary>The factor on the damage of all the hero's shots; 1 leaves it as it is.</summary>
    public float DamageModifier { get; set; } = 1;

    /// <summary>Added to <see cref="DamageModifier"/> for shots of a kind.</summary>
    public Dictionary<Projectile.Type, float> PerProjectileDamagePercentIncrease { get; } = [];

    /// <summary>The share added to the push of shots of a kind: 0.1 pushes a tenth harder.</summary>
    public Dictionary<Projectile.Type, float> PerProjectilePushForcePercentIncrease { get; } = [];

    /// <summary>The chance, 0 to 1, that a face of a kind fires twice its shots.</summary>
    public Dictionary<Projectile.Type, float> PerProjectileDoubleProjectilesChance { get; } = [];

    /// <summary>
    /// Works out every stat and face anew. Not for a hero in battle: it re-arms a fired ultimate, and forgets
    /// single-face cards and talisman boosts.
    /// </summary>
    public void RefreshStatsAndUpgrades()
    {
        InitializeHeroStats();
        InitializeHeroAttacks();
        ApplyAllEquippedGearUpgrades();
        ReApplyAllSpellCards();
    }

    public void InitializeHeroStats()
    {
        Cooldown = Config.BaseChargeDuration;
        Critical = Config.BaseCritical;
        Luck = Config.BaseLuck;
        DoubleRollChance = 0;
        RepeatAttackChance = 0;
        DamageModifier = 1;
        PerProjectileDamagePercentIncrease.Clear();
        PerProjectilePushForcePercentIncrease.Clear();
        PerProjectileDoubleProjectilesChance.Clear();
        projectileSkill.Clear();
        sides.Clear();
        sides.AddRange(Config.BaseSides.Select(shots => new SideInstance(shots, Config.BasicProjectile)));
    }

    public void InitializeHeroAttacks()
    {
        if (FancyUnlock)
            PutFancyAttackOnDie();
        if (CrazyUnlock)
            PutCrazyAttackOnDie();
        foreach (var type in AttackKinds.All)
            AddToProjectileSkill(type, CalculateProjectileSkill(type));
    }

    /// <summary>The skill that the attack's level alone gives.</summary>
    public int CalculateProjectileSkill(Projectile.Type type) =>
        Config.GetTotalHeroSkillForProjectileAtLevel(type, Level.GetValueForType(type));

    /// <summary>The damage that the hero adds to each shot of a kind.</summary>
    public int GetProjectileSkill(Projectile.Type type) => projectileSkill.GetValueOrDefault(type);

    public void AddToProjectileSkill(Projectile.Type type, int amount) =>
        projectileSkill[type] = GetProjectileSkill(type) + amount;

    /// <summary>The hero's damage modifier with its bonus for shots of a kind.</summary>
    public float GetDamageModifier(Projectile.Type type) =>
        DamageModifier + PerProjectileDamagePercentIncrease.GetValueOrDefault(type);

    public ITemplate<Projectile>[] GetActiveProjectiles() => [.. sides.Select(side => side.Projectile).Distinct()];

    /// <summary>Whether some face fires shots of a kind.</summary>
    public bool Fires(Projectile.Type type) => sides.Exists(side => side.ProjectileType == type);

    /// <summary>One of the faces that pass the test; -1 when none does.</summary>
    public int GetRandomSideIndex(Func<SideInstance, bool> test)
    {
        var indices = Enumerable.Range(0, sides.Count).Where(i => test(sides[i])).ToList();
        return indices.Count == 0 ? -1 : indices.GetRandom();
    }

    internal void PutFancyAttackOnDie()
    {
        foreach (var side in sides.Take(FancySideCount))
            side.Projectile = Config.FancyProjectile;
    }

    internal void PutCrazyAttackOnDie() => sides[0].Projectile = Config.CrazyProjectile;
}
