/*
 * Deals its damage from within OnFire, then stays for a quarter of a second as an arc that Tick
 * fades and destroys. ModifyDamage scales the damage by ChainCounter. A chained bolt therefore
 * needs its ChainCounter before it is fired.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.BattleContent.Electra;

/// <summary>Strikes its target the moment that it is fired, and is then only a fading arc.</summary>
public sealed class ProjectileElectraLightningBolt : ProjectileController
{
    private const float Lifetime = 0.25f;
    private const float LossPerLink = 0.25f;
    private const int MostHits = 5;

    public required Beam LightningBoltVisuals { get; init; }

    /// <summary>Its place in a chain: 0 for the bolt that the die fires.</summary>
    public int ChainCounter { get; set; }

    public override void Tick(float deltaTime)
    {
        // InQuart keeps the arc bright at first: halfway through, alpha is 1 - 0.5^4, about 0.94.
        float progress = (Time.Now - FireTime) / Lifetime;
        if (progress >= 1)
            DestroyProjectile();
        else
            SetBrightness(1 - Ease.InQuart.Apply(Calc.Clamp01(progress)));
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        MaxEnemyHits = MostHits;
        // Moves to the struck end, so that whatever starts from the bolt's position afterwards
        // starts there.
        Position = endPos;
        (LightningBoltVisuals.From, LightningBoltVisuals.To) = (startPos, endPos);
        SetBrightness(1);
        if (Target is { } target)
            Projectile.HurtTarget(target.Health);
    }

    protected override void ModifyDamage(
        ref float damage,
        ref Vector3 position,
        ref Vector3 inDirection,
        List<DamageEffect> effects
    )
    {
        // Links 0, 1, 2 and 3 deal 100, 75, 50 and 25 percent; a link 4 would deal nothing.
        damage *= 1 - (LossPerLink * ChainCounter);
        base.ModifyDamage(ref damage, ref position, ref inDirection, effects);
    }

    private void SetBrightness(float alpha) => LightningBoltVisuals.Color = LightningBoltVisuals.Color.WithAlpha(alpha);
}
