/*
 * Runs an ultimate that polymorphs monsters in random order. OnStarted plays the opening effect
 * and starts a routine, which gathers the victims once, works through them with a short wait after
 * each, and finally destroys the ultimate's own object. Monsters that enter the field later are
 * not affected.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.BattleContent.Ultimates;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Arithmetic;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Common;
using Tumbleward.Infrastructure.Remote;

namespace Tumbleward.BattleContent.Mage;

/// <summary>Turns the monsters on the field into chickens, one after the other. Each is hurt when it turns back.</summary>
public sealed class UltimateMageChickenator : BaseUltimateController
{
    private const float SecondsApart = 0.08f;
    private static readonly MinMax ChickenSeconds = new(3.4f, 5.6f);
    private static readonly Vector3 FieldCentre = new(0, 0, 6);
    /// <summary>
    /// Half extents: around the centre the box spans Z from -0.2 to 12.2 and X from -6 to 6,
    /// relative to the ultimate.
    /// </summary>
    private static readonly Vector3 FieldHalfSize = new(6, 2, 6.2f);

    /// <summary>Over the middle of the field. It outlasts the ultimate.</summary>
    public required ITemplate<ParticleEmitter> OpeningFx { get; init; }

    /// <summary>On each monster.</summary>
    public required ITemplate<ParticleEmitter> SpellFx { get; init; }

    protected override double DamageMultiplier => DVR.CsDamageMultiplierMage.Value;

    protected override void OnStarted()
    {
        Log.Info($"{Damage} dam");
        OpeningFx.Instantiate(Position + FieldCentre, Quaternion.Identity, SceneObject.Parent);
        StartRoutine(MakeChickensCo());
    }

    private IEnumerator<Wait> MakeChickensCo()
    {
        var victims = PhysicsQuery.OverlapBox(Position + FieldCentre, FieldHalfSize, Layers.Enemy.Mask());
        victims.Shuffle();
        foreach (var victim in victims)
        {
            // Checked at each turn because a victim may have died or gone during the waits. A
            // skipped one costs no time.
            if (!victim.IsRunning || !victim.IsEnemy(out var health) || !health.IsAlive)
                continue;

            SpellFx.Instantiate(victim.Position, Quaternion.Identity, SceneObject.Parent);
            // The hit itself deals 0; the ultimate's damage travels in the polymorph effect.
            health.TakeDamage(
                HeroId,
                0,
                victim.Position,
                Vectors.Forward,
                new DamageEffectPolymorph(ChickenSeconds.GetRandomValue(), Damage)
            );
            // Twenty victims take about 1.6 seconds.
            yield return Wait.Seconds(SecondsApart);
        }
        SceneObject.Destroy();
    }
}
