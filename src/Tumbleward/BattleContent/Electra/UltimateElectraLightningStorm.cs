/*
 * Moves a trigger up the field frame by frame and destroys it after 10 units. Init notes the
 * starting Z, from which OnFrame measures the way gone. Meanwhile OnContactEnter strikes the
 * enemies that the trigger meets and ignores other colliders.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Enemies;
using Tumbleward.BattleContent.Ultimates;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Remote;

namespace Tumbleward.BattleContent.Electra;

/// <summary>A storm that rolls up the field. Lightning strikes a monster each time that its trigger touches it.</summary>
public sealed class UltimateElectraLightningStorm : BaseUltimateController, IContactListener
{
    /// <summary>Seconds that it takes to cross its range.</summary>
    public const float Lifetime = Range / Speed;

    private const float Speed = 5;
    private const float Range = 10;
    private const float Push = 0.1f;

    private float startZ;

    public required ITemplate<ParticleEmitter> LightningFromSky { get; init; }

    protected override double DamageMultiplier => DVR.CsDamageMultiplierElectra.Value;

    public void OnContactEnter(Collider other)
    {
        if (!other.IsEnemy(out var health))
            return;

        // The arena serves the effect alone: without one the flash is left out, but the strike
        // still lands.
        SceneObject.FindInParents<Arena>()?.VFXPoolManager.Play(LightningFromSky, health.Position.WithY(0));
        Strike(health, Push);
    }

    protected override void Init()
    {
        base.Init();
        startZ = Position.Z;
    }

    protected override void OnFrame()
    {
        Position += Vectors.Forward * (Speed * Time.Delta);
        // Measured from startZ, so the range holds wherever the storm begins: 10 units at 5 a
        // second take about 2 seconds.
        if (Position.Z - startZ > Range)
            SceneObject.Destroy();
    }
}
