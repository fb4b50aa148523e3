using Tumbleward.BattleContent.Ultimates;
using Tumbleward.Infrastructure.Remote;

namespace Tumbleward.BattleContent.Gorilla;

/// <summary>A shower of burning bananas that knocks the monsters back.</summary>
public sealed class UltimateGorillaBananaRagnarok : RainUltimate
{
    protected override float Push => 3;
    protected override double DamageMultiplier => DVR.CsDamageMultiplierGorilla.Value;
}
