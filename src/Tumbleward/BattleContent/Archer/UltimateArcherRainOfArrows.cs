using Tumbleward.BattleContent.Ultimates;
using Tumbleward.Infrastructure.Remote;

namespace Tumbleward.BattleContent.Archer;

/// <summary>Volleys of arrows fall on the whole field.</summary>
public sealed class UltimateArcherRainOfArrows : RainUltimate
{
    protected override double DamageMultiplier => DVR.CsDamageMultiplierArcher.Value;
    protected override float Push => 0.1f;
}
