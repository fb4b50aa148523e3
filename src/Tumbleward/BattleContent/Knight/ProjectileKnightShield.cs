/*
 * Carries a shield shot from launch to its last strike. OnFire sets up a short slide and schedules
 * the first charge; Tick only moves the body along that slide, and afterwards Velocity does the
 * moving. Each collision shoves the monsters alongside, then either recoils, which schedules
 * another charge through the same ChargeAfter routine, or ends the shot. The two split cards meet
 * in SplitShield, one on the last strike and one by chance on the earlier ones.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Offshoots;
using Tumbleward.Engine.Animation;
using Tumbleward.Foundation.Arithmetic;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Foundation.Queries;
using Tumbleward.Infrastructure.Common;

namespace Tumbleward.BattleContent.Knight;

/// <summary>Slides into its target's lane and charges, shoving the monsters beside the one that it strikes.</summary>
public sealed class ProjectileKnightShield : ProjectileController
{
    public const string SlideClip = "projectile_shield";

    private const float RecoilSpeed = 3;
    private const float RecoilSeconds = 0.5f;

    private Vector3 slideStart;
    private Vector3 slideEnd;
    private float slideProgress;
    private float slideSeconds;
    /// <summary>
    /// Counts collisions since firing, whether or not they carry a Health.
    /// </summary>
    private int totalEnemiesHit;

    /// <summary>What <see cref="FilterAndSortTargets"/> answers, kept for the next question.</summary>
    private readonly List<Enemy> unaimed = [];
    private readonly HashSet<Enemy> aimedAt = [];

    /// <summary>Lent to each monster shoved in turn, with its force set afresh, as a hit may change its push.</summary>
    private readonly DamageEffectPush shove = new(0);

    /// <summary>Units a second.</summary>
    public required float MaxSpeed { get; init; }

    /// <summary>How far to each side it shoves.</summary>
    public required float ShieldPushWidth { get; init; }
    public required ITemplate<Projectile> ShieldSplitProjectileFab { get; init; }
    public required SceneObject Spikes { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>That a strike other than the last splits it too.</summary>
    public float BondSplitChance { get; set; }

    public void EnableSpikes() => Spikes.SetActive(true);

    public override void Tick(float deltaTime)
    {
        if (slideProgress >= 1)
            return;

        // A step of 0.1 s in a slide of 0.5 s adds 0.2. The last step may overshoot 1, so the
        // clamp holds the body at slideEnd and the next Tick returns early.
        slideProgress += deltaTime / slideSeconds;
        Position = Vector3.Lerp(slideStart, slideEnd, Ease.InOutQuad.Apply(Calc.Clamp01(slideProgress)));
    }

    public override void OnCollision(Health? health)
    {
        // Runs first, while Velocity and Position are still those of the impact. The struck
        // monster is left out because its hit comes from base.OnCollision.
        ShoveAllBut(health);
        // With MaxEnemyHits at 3, the first two strikes recoil and the third is the last.
        bool isLastStrike = ++totalEnemiesHit >= MaxEnemyHits;
        if (!isLastStrike)
            Recoil();
        else if (Projectile.HasUpgrade<CardKnightShieldSplit>())
            SplitShield();

        // The last strike comes before the shield breaks, which would take its bonuses and cards away.
        base.OnCollision(health);
        // The base call may already have spent the projectile, and then it must not be destroyed
        // again.
        if (isLastStrike && !Projectile.IsSpent)
            DestroyProjectile();
    }

    public override IReadOnlyList<Enemy> FilterAndSortTargets(
        IReadOnlyList<Enemy> possibleTargets,
        IReadOnlyList<Enemy> previousTargets
    )
    {
        unaimed.Clear();
        aimedAt.Clear();
        for (int i = 0; i < previousTargets.Count; i++)
            aimedAt.Add(previousTargets[i]);
        for (int i = 0; i < possibleTargets.Count; i++)
        {
            // Add is false for a monster aimed at before or already listed. Earlier targets [A]
            // and candidates [A, B, B] give [B], in the candidates' order.
            if (aimedAt.Add(possibleTargets[i]))
                unaimed.Add(possibleTargets[i]);
        }
        // This same list is cleared and refilled by the next call, so a caller must not keep it.
        return unaimed;
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        (totalEnemiesHit, slideProgress) = (0, 0);
        (RotateToMatchVelocity, Velocity) = (false, Vector3.Zero);
        // Only X comes from the target. Z ends 0.5 to 1.25 ahead of the start, and as the slide
        // begins at 0.5 it never runs backward.
        slideEnd = new Vector3(endPos.X, startPos.Y, startPos.Z + 1 + Rng.Range(-0.5f, 0.25f));
        Position = slideStart = startPos + (Vectors.Forward * 0.5f);
        slideSeconds = Animator.ClipLength(SlideClip);
        // The wait equals the slide's length, so Velocity takes over as Tick stops setting
        // Position.
        StartRoutine(ChargeAfter(slideSeconds));
    }

    protected override void ModifyDamage(
        ref float damage,
        ref Vector3 position,
        ref Vector3 inDirection,
        List<DamageEffect> effects
    )
    {
        // It may already be recoiling, which must not drag its victim toward the castle.
        inDirection = Vectors.Forward;

        base.ModifyDamage(ref damage, ref position, ref inDirection, effects);
    }

    private IEnumerator<Wait> ChargeAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Velocity = Vectors.Forward * MaxSpeed;
        // Each charge starts with no remembered hits, so a monster struck before the recoil can be
        // struck again.
        Projectile.ClearPreviousHits();
    }

    private void ShoveAllBut(Health? struck)
    {
        var box = new Box(Position, new Vector3(ShieldPushWidth, 1, 0.33f));
        DebugHelper.DrawBox(box, Color.Hex(0xff0000), duration: 0.1f);
        // Only the returned count of entries belongs to this query; the rest of the buffer may be
        // stale.
        foreach (var collider in Hits.AsSpan(0, PhysicsHelper.OverlapBoxNonAlloc(box, Hits, Layers.Enemy.Mask())))
        {
            if (collider.IsEnemy(out var health) && health != struck)
            {
                shove.Force = Projectile.PushForce;
                // Zero damage, so the neighbours get only the push.
                health.TakeDamage(Projectile.HeroId, 0, health.Position, Vectors.Forward, shove);
            }
        }
    }

    private void Recoil()
    {
        // Half a second at 3 units a second takes it about 1.5 units back before it charges again.
        Velocity = Vectors.Back * RecoilSpeed;
        StartRoutine(ChargeAfter(RecoilSeconds));
        if (Projectile.HasUpgrade<CardKnightBondShieldSplinter>() && BondSplitChance > Rng.Value)
            SplitShield();
    }

    private void SplitShield()
    {
        this.FirePooledOffshoot(ShieldSplitProjectileFab, Vectors.Left);
        this.FirePooledOffshoot(ShieldSplitProjectileFab, Vectors.Right).SceneObject.SetLocalScaleX(-1);
    }
}
