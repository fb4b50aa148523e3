/*
 * Lets loose 40 mice over 1.2 seconds from a strip behind the ultimate's position. Each frame
 * compares an eased goal with the count so far, spawns the shortfall, gives each mouse the damage
 * fixed at creation and fires it through Unleash. The object destroys itself once the count is
 * full.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Oozifer;
using Tumbleward.BattleContent.Ultimates;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Remote;

namespace Tumbleward.BattleContent.Tinker;

/// <summary>A horde of wind-up mice rushes out of the castle.</summary>
public sealed class UltimateTinkerMiceFest : SwarmUltimate
{
    private const int Mice = 40;
    private const float Seconds = 1.2f;
    private const float HalfWidth = 2.5f;
    private const float RunUp = 0.5f;
    private const float MostDegreesAskew = 8;

    private int spawnCount;

    public required ITemplate<Projectile> MouseFab { get; init; }

    protected override double DamageMultiplier => DVR.CsDamageMultiplierTinker.Value;

    protected override void OnFrame()
    {
        // At 0.3 seconds the eased share is 0.125, so the goal is 5; clamping holds it at 40 after
        // a late frame.
        int goal = Calc.RoundToInt(Mice * Ease.InOutQuad.Apply(Calc.Clamp01(Age / Seconds)));
        for (; spawnCount < goal; spawnCount++)
        {
            var start = Position.WithY(0) + new Vector3(EngineRandomHelper.SignedRange(0, HalfWidth), 0, -RunUp);
            var mouse = this.Spawn<ProjectileTinkerUltimateMouse>(MouseFab, start);
            mouse.ScaledDamage = Damage;
            Unleash(mouse.Projectile, Brood.Heading(EngineRandomHelper.SignedRange(0, MostDegreesAskew)));
        }

        if (spawnCount >= Mice)
            SceneObject.Destroy();
    }
}
