using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.BattleContent.Electra;

/// <summary>
/// A beam that stands for a whole volley: it deals the volley's damage in a slice for each physics step, and jumps to the
/// nearest monster when its target dies.
/// </summary>
public abstract class LaserController : ProjectileController
{
    private const int MostSlices = 100;
    private const float Tremble = 0.035f;

    private static readonly Vector3 SearchExtents = new(5, 1, 10);

    private float standardWidth;
    private int totalProjectiles;
    private float totalDuration;
    private float accumulatedDamage;
    private float timeSpentFiring;

    public required Beam LineRenderer { get; init; }

    /// <summary>Kept at the beam's end.</summary>
    public required SceneObject HitParticle { get; init; }

    /// <summary>Widens the beam, and its search for the next target.</summary>
    public float LaserWidthMultiplier
    {
        get;
        set
        {
            field = value;
            LineRenderer.Width = standardWidth * value;
        }
    } = 1;

    protected virtual float SliceMultiplier => 1;

    /// <summary>A monster that it never jumps to.</summary>
    protected virtual Enemy? Avoided => null;

    public override IReadOnlyList<Enemy> FilterAndSortTargets(
        IReadOnlyList<Enemy> possibleTargets,
        IReadOnlyList<Enemy> previousTargets
    ) => previousTargets.Count > 0 ? [] : possibleTargets;

    public override void Tick(float deltaTime)
    {
        timeSpentFiring += deltaTime;
        if (Target is null || timeSpentFiring > totalDuration)
        {
            DestroyProjectile();
            return;
        }

        if (LivingTarget is null)
            Retarget();
        if (LivingTarget is not { } target)
            return;

        PointAt(target.HitPoint + (Tremble * Rng.InsideUnitCircle).ToVector3());
        Projectile.HurtTarget(target.Health);
    }

    protected override void OnCreated() => standardWidth = LineRenderer.Width;

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        (accumulatedDamage, timeSpentFiring, MaxEnemyHits, LaserWidthMultiplier) = (0, 0, MostSlices, 1);
        totalProjectiles = fireData.TotalProjectiles;
        totalDuration = fireData.Duration * totalProjectiles;
        LineRenderer.From = startPos;
        PointAt(endPos);
    }

    protected override void ModifyDamage(
        ref float damage,
        ref Vector3 position,
        ref Vector3 inDirection,
        List<DamageEffect> effects
    )
    {
        float total = damage * totalProjectiles;
        // The very sum that ends the beam in Tick, so that rounding cannot skip the slice that tops it up.
        bool isLast = timeSpentFiring + Time.Delta > totalDuration;
        float slice = isLast ? MathF.Max(0, total - accumulatedDamage) : total * Time.Delta / totalDuration;
        accumulatedDamage += slice;
        damage = slice * SliceMultiplier;
        base.ModifyDamage(ref damage, ref position, ref inDirection, effects);
    }

    private void Retarget()
    {
        var found = EnemySearch.InBox(Vector3.Zero, SearchExtents with { X = SearchExtents.X * LaserWidthMultiplier });
        if (found.Count > 0)
            SetTarget(found.Where(enemy => enemy != Avoided).NearestTo(Position), reserveDamage: 0);
    }

    private void PointAt(Vector3 point) => LineRenderer.To = HitParticle.Position = point;
}

/// <summary>The beam that the die fires.</summary>
public sealed class ProjectileElectraLaser : LaserController;

/// <summary>A second beam, which keeps off the target of the first.</summary>
public sealed class ProjectileElectraLaserDouble : LaserController
{
    public ProjectileElectraLaser? InitialLaser { get; set; }
    public float DamageMultiplier { get; set; } = 1;

    protected override float SliceMultiplier => DamageMultiplier;
    protected override Enemy? Avoided => InitialLaser?.Target;
}
