using Tumbleward.Battle.Projectiles;

namespace Tumbleward.Progression.Heroes;

public sealed partial class HeroInstance
{
    /// <summary>The one number that the menus show for the hero's strength. It is an estimate; no battle uses it.</summary>
    public int GetPowerScore()
    {
        float total = 0;
        for (int side = 0; side < sides.Count; side++)
            total += GetTotalSideDps(side);
        return (int)MathF.Round((total + Luck) * Config.EscalationFactor);
    }

    /// <summary>The face's part of the power score: its damage a second, with its push and its kind's weight.</summary>
    public float GetTotalSideDps(int side) =>
        GetXFactorEstimation(side) + GetPushForceEstimation(side) + GetSideDps(side);

    /// <summary>
    /// The face's damage a second: its shots' damage, raised by the chance of a critical hit, over the wait between
    /// rolls.
    /// </summary>
    public float GetSideDps(int side) => GetTotalSideDamage(side) * (Critical + 1) / Cooldown;

    /// <summary>
    /// The damage of all the shots that the face fires in one roll; 0 for a face that the hero lacks.
    /// </summary>
    public float GetTotalSideDamage(int side)
    {
        if (ShotOf(side) is not { } shot)
            return 0;

        var type = shot.ProjectileType;
        return (shot.BaseDamage + GetDamageModifier(type) * GetProjectileSkill(type)) * sides[side].Value;
    }

    public float GetPushForceEstimation(int side) =>
        ShotOf(side) is { } shot
            ? (shot.BasePushForce + PerProjectilePushForcePercentIncrease.GetValueOrDefault(shot.ProjectileType))
                * GetSideDps(side)
            : 0;

    public float GetXFactorEstimation(int side) => ShotOf(side) is { } shot ? GetSideDps(side) * shot.XFactor : 0;

    private Projectile? ShotOf(int side) => sides.ElementAtOrDefault(side)?.Projectile.Prototype;
}
