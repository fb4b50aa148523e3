using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;

namespace Tumbleward.Tests.BattleContent;

internal static class HitRecords
{
    /// <summary>A list that collects the hits that a monster takes from now on.</summary>
    public static List<DamageInfo> RecordHits(this Enemy enemy)
    {
        List<DamageInfo> hits = [];
        enemy.Health.OnDamageTaken.Add(hit => hits.Add(hit.Kept()));
        return hits;
    }

    /// <summary>A copy of the hit that outlives it: the hit only lends its effects, and some of them are used again.</summary>
    public static DamageInfo Kept(this DamageInfo hit) =>
        hit with
        {
            Effects = [.. hit.Effects.Select(effect => effect with { })],
        };

    /// <summary>What the hit would have dealt had it not been critical.</summary>
    public static float PlainDamage(this DamageInfo hit) =>
        hit.Damage / (hit.Effects.FirstOfKind<DamageEffectCritical>()?.DamageMultiplier ?? 1);
}
