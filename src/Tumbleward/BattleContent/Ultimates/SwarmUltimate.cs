using Tumbleward.Battle.Projectiles;

namespace Tumbleward.BattleContent.Ultimates;

/// <summary>An ultimate that lets loose a horde of small shots, each of which deals its damage.</summary>
public abstract class SwarmUltimate : BaseUltimateController
{
    /// <summary>Fires one of the horde, with none of the hero's stats or cards.</summary>
    protected void Unleash(Projectile shot, Vector3 direction) =>
        shot.Fire(
            HeroId,
            shot.Position,
            shot.Position + direction,
            heroSkill: 0,
            damageMod: 1,
            pushForceModifier: 1,
            criticalChance: 0,
            specials: []
        );
}
