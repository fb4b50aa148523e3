using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Offshoots;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.BattleContent.Jester;

/// <summary>
/// A playing card that flies straight. Spell cards let it turn out an ace, which deals a fan of further cards, a joker,
/// which adds a random effect to its hit, or a spade, which hits harder.
/// </summary>
public sealed class ProjectileJesterCard : ProjectileController
{
    /// <summary>The chance, 0 to 1, that a card is an ace, once aces are in play.</summary>
    public const float AceProbability = 0.075f;

    /// <summary>The chance, 0 to 1, that a card is a spade, once spades hit harder.</summary>
    public const float SpadesProbability = 0.25f;

    /// <summary>The width of an ace's fan, in degrees.</summary>
    private const float AceSpawnAngle = 120;
    private const float DealSeconds = 0.5f;

    private readonly LaneSweep sweep = new();
    private float randomCardValue;
    private float randomSuitValue;
    private Vector3 heading;

    /// <summary>Units a second.</summary>
    public required float MaxSpeed { get; init; }
    public required ITemplate<Projectile> JesterCardFab { get; init; }
    public required ITemplate<Projectile> CoinFab { get; init; }
    public required SpriteRenderer Picture { get; init; }
    public required Sprite PlainSprite { get; init; }
    public required Look Joker { get; init; }
    public required Look Ace { get; init; }
    public required Look Spades { get; init; }

    public float JokerProbability { get; set; }
    public int CardsToSpawnOnAce { get; set; }
    public float SpadesDamageMultiplier { get; set; } = 1;
    public float CoinOnAceProbability { get; set; }
    public bool ForceJoker { get; set; }
    public bool ForceSpade { get; set; }

    public bool IsJoker => ForceJoker || (JokerProbability > 0 && randomCardValue > 1 - JokerProbability);
    public bool IsAce => CardsToSpawnOnAce > 0 && randomCardValue < AceProbability;
    public bool IsSpades => ForceSpade || (SpadesDamageMultiplier > 1 && randomSuitValue < SpadesProbability);

    private Look? SpecialLook =>
        IsJoker ? Joker
        : IsAce ? Ace
        : IsSpades ? Spades
        : null;

    /// <summary>For diagnosis.</summary>
    public string CardName() =>
        (
            IsAce ? "Ace"
            : IsJoker ? "Joker"
            : "SOME"
        ) + (IsSpades ? " of Spades" : "");

    public override void Tick(float deltaTime) { }

    public override void OnCollision(Health? health)
    {
        (Projectile.IgnoreEnemyCollisions, Velocity) = (true, Vector3.Zero);
        if (IsAce)
            StartRoutine(DealDeck());

        // The hit first: it takes the hero's bonuses and the spell cards, which the card gives back as it ends.
        base.OnCollision(health);
        if (!IsAce && !Projectile.IsSpent)
            DestroyProjectile();
    }

    public override IReadOnlyList<Enemy> FilterAndSortTargets(
        IReadOnlyList<Enemy> possibleTargets,
        IReadOnlyList<Enemy> previousTargets
    ) => sweep.Next(possibleTargets, previousTargets);

    public override bool TryGetHitParticle([NotNullWhen(true)] out ITemplate<ParticleEmitter>? effect)
    {
        effect = SpecialLook?.Impact;
        return effect is not null;
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        heading = (endPos - Position).Normalized();
        (MaxEnemyHits, RotateToMatchVelocity, Velocity) = (5, true, heading * MaxSpeed);
        (randomCardValue, randomSuitValue) = (Rng.Value, Rng.Value);
    }

    // What the card is depends on spell cards, which only act after it has been fired.
    protected override void OnLateFrame() => Picture.Sprite = SpecialLook?.Sprite ?? PlainSprite;

    protected override void ModifyDamage(
        ref float damage,
        ref Vector3 position,
        ref Vector3 inDirection,
        List<DamageEffect> effects
    )
    {
        // It has stopped by now, and a push needs a direction.
        inDirection = heading;
        if (IsSpades)
            damage *= SpadesDamageMultiplier;
        if (IsJoker)
            PlayPrank(effects);
        base.ModifyDamage(ref damage, ref position, ref inDirection, effects);
    }

    private static void PlayPrank(List<DamageEffect> effects)
    {
        DamageEffect[] pranks =
        [
            new DamageEffectPush(Force: 10),
            new DamageEffectPoison(DamagePerSecond: 5),
            new DamageEffectDirty(Duration: 3, SpeedMultiplier: 0.5f, DamageMultiplier: 1),
            new DamageEffectSlimy(Duration: 3, SpeedMultiplier: 0.5f, DamageMultiplier: 1),
            new DamageEffectIce(Duration: 3),
            new DamageEffectBleed(Hits: 5, Damage: 0.5f),
            new DamageEffectPolymorph(Duration: 3, DamageOnComplete: 0),
            new DamageEffectScare(Duration: 3, DamagePerSecond: 3),
        ];

        // In front, because a monster heeds only the first push.
        effects.Insert(0, pranks.GetRandom());
    }

    private IEnumerator<Wait> DealDeck()
    {
        int count = CardsToSpawnOnAce;
        for (int i = 0; i < count; i++)
        {
            float degrees = count == 1 ? 0 : AceSpawnAngle * ((i / (count - 1f)) - 0.5f);
            bool isCoin = CoinOnAceProbability > Rng.Value;
            this.FireOffshoot(isCoin ? CoinFab : JesterCardFab, Offshoot.Bearing(degrees));
            if (!isCoin)
                yield return Wait.Seconds(DealSeconds / count);
        }
        DestroyProjectile();
    }

    /// <summary>How a special card shows in flight and where it hits.</summary>
    public sealed record Look(Sprite Sprite, ITemplate<ParticleEmitter> Impact);
}
