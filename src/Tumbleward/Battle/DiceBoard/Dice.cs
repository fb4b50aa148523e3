using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.MissionEvents;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Progression.Boosts;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Battle.DiceBoard;

/// <summary>A die on the castle board. It carries one hero and fires what its top face shows.</summary>
public sealed class Dice : Component
{
    private const float MuzzleHeight = 0.7f;

    private readonly DiceTargetFinder targetFinder = new();
    private readonly List<CardData> cardsOfShot = [];
    private Quaternion[] legalRotations = [];
    private DiceSide? activeSide;

    public required DieStyler Styler { get; init; }

    public IReadOnlyList<DiceSide> Sides => Styler.Sides;

    /// <summary>The shots of one burst: the value of the face that came up last.</summary>
    public int ShotCount { get; private set; } = 3;

    /// <summary>The hero on the die. The monsters' die of a duel has none to ask for.</summary>
    public HeroInstance HeroInstance => Styler.Hero ?? throw new InvalidOperationException("The die carries no hero.");
    public HeroConfig HeroConfig => HeroInstance.Config;

    /// <summary>The bonds that the hero can still complete in this battle.</summary>
    public List<CardBondConfig> PotentialBonds { get; private set; } = [];

    /// <summary>The timed boost's factor on the wait between rolls; 1 without it.</summary>
    public float CooldownBoost => TimedBoostController.Instance.GetMultiplierOfType(TimedBoostType.Cooldown);

    /// <summary>Seconds from one burst to being ready for the next roll.</summary>
    public float CurrentChargeDuration => HeroInstance.Cooldown * CooldownBoost;

    /// <summary>The shot of the face that is up; only known after a roll.</summary>
    public ITemplate<Projectile> ActiveProjectile =>
        activeSide?.ProjectileFab ?? throw new InvalidOperationException("No face with a shot is up.");
    public Projectile.Type CurrentActiveSideProjectileType => ActiveProjectile.Prototype.ProjectileType;

    private Arena Arena =>
        field ??= SceneObject.FindInParents<Arena>() ?? throw new InvalidOperationException("The die is in no arena.");

    /// <summary>Seats the hero with the player's progress, or at base level when the player does not own it.</summary>
    public void Set(HeroConfig config)
    {
        Set(SaveGameManager.Instance.TryGetAvailableHero(config, out var saved) ? saved : new HeroInstance(config));
        CheckPotentialBonds(config);
    }

    public void Set(HeroInstance hero)
    {
        if (hero.Config.ConsumableSpell is { } spell && hero.IsCardUnlocked(spell))
            spell.ApplyConsumableSpell(hero);
        Styler.Set(hero);
    }

    public void ApplyCard(params ReadOnlySpan<CardInstance> cards)
    {
        foreach (var card in cards)
        {
            card.Apply(HeroInstance);
            Set(HeroInstance);
        }
    }

    /// <summary>The local rotation that turns a face to the top.</summary>
    public Quaternion GetRotation(int sideIndex) => legalRotations[sideIndex];

    /// <summary>The rotation of a face chosen at random.</summary>
    public Quaternion GetLegalRotation() => legalRotations.GetRandom();

    /// <summary>The index of the face that came up last; -1 before the first roll.</summary>
    public int GetActiveSideIndex() =>
        activeSide is null ? -1 : Sides.Index().First(side => side.Item == activeSide).Index;

    /// <summary>The face that is closest to pointing up now; the lower index wins a tie.</summary>
    public int FindTopSideIndex()
    {
        var (top, leastAngle) = (0, float.PositiveInfinity);
        for (int i = 0; i < Sides.Count; i++)
        {
            float angle = Vectors.Angle(Sides[i].SceneObject.Up, Vectors.Up);
            if (i == 0 || angle.CompareTo(leastAngle) < 0)
                (top, leastAngle) = (i, angle);
        }
        return top;
    }

    public void UpdateActiveSide()
    {
        activeSide = Sides[FindTopSideIndex()];
        ShotCount = activeSide.Value;
    }

    /// <summary>Fires one shot of the active face, unless no monster is left that needs one.</summary>
    /// <param name="interval">Seconds between the shots of the burst.</param>
    public void Fire(int burstIndex, int burstTotal, float interval)
    {
        var fab = ActiveProjectile;
        var kind = fab.Prototype;
        if (activeSide is null || !targetFinder.TryFindTarget(activeSide.Position, kind, burstIndex, out var target))
            return;

        var hero = HeroInstance;
        var start = Position with { Y = MuzzleHeight };
        TakeProjectile(fab, start)
            .Fire(
                hero.Config.Id,
                start,
                target,
                new ProjectileFireData(burstIndex, burstTotal, interval),
                hero.GetProjectileSkill(kind.ProjectileType),
                hero.GetDamageModifier(kind.ProjectileType),
                1 + hero.PerProjectilePushForcePercentIncrease.GetValueOrDefault(kind.ProjectileType),
                hero.Critical,
                CardsActingOn(kind.ProjectileType)
            );
        ScriptableEventsInvoker.Instance.OnHeroUsedAttackOfType(hero.Config, kind.ProjectileType);
        SoundManager.Instance.PlaySFX(
            AttackSound(kind.ProjectileType),
            randomPitch: true,
            pan: SoundManager.PanOf(Position)
        );
    }

    // A plain loop: a query that makes rotations would be compiled on the game's thread when the first die comes.
    protected override void OnCreated()
    {
        legalRotations = new Quaternion[Sides.Count];
        for (int side = 0; side < Sides.Count; side++)
            legalRotations[side] = Quaternion.Inverse(Sides[side].SceneObject.LocalRotation);
    }

    private static SFXType AttackSound(Projectile.Type type) =>
        type switch
        {
            Projectile.Type.Fancy => SFXType.FancyAttack,
            Projectile.Type.Crazy => SFXType.CrazyAttack,
            _ => SFXType.QuickAttack,
        };

    private void CheckPotentialBonds(HeroConfig config) =>
        PotentialBonds = [.. config.CardBonds.Where(bond => bond.IsEligible(HeroInstance))];

    private Projectile TakeProjectile(ITemplate<Projectile> fab, Vector3 position)
    {
        var pool = Arena.ProjectilePoolManager.GetPool(fab);
        var projectile = pool.Get();
        projectile.IsReleasing = false;
        projectile.ProjectilePool = pool;
        projectile.SceneObject.SetPose(position, Quaternion.Identity);
        return projectile;
    }

    private List<CardData> CardsActingOn(Projectile.Type type)
    {
        cardsOfShot.Clear();
        var cards = HeroInstance.ActiveSpellCards;
        for (int i = 0; i < cards.Count; i++)
        {
            var active = cards[i];
            if (!active.Card.RequiresProjectile || active.Card.RequiredProjectile == type)
                cardsOfShot.Add(active);
        }
        return cardsOfShot;
    }
}
