/*
 * Runs a timed area effect: Init starts the poison lake, taunts the monsters in range and plays
 * the sound, and OnFrame waits for Duration to pass before it pops the singers and destroys the
 * object. Lake and taunt are given that same Duration, so a change to it shifts all three.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.BattleContent.Hazards;
using Tumbleward.BattleContent.Ultimates;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Common;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Sounds;

namespace Tumbleward.BattleContent.Amphibion;

/// <summary>A choir of frogs lures every monster into a lake of poison.</summary>
public sealed class UltimateAmphibionFrogSong : BaseUltimateController
{
    private const float PoisonPerSecond = 3;
    private const float Earshot = 20;
    private const int MostListeners = 50;
    private const float PopHeight = 0.5f;

    /// <summary>Where the monsters are lured to, in the world.</summary>
    public static Vector3 Stage => new(0, 0, 3.5f);

    /// <summary>Seconds.</summary>
    public float Duration { get; init; } = 3;
    public required PoisonLake PoisonLake { get; init; }
    public required ITemplate<ParticleEmitter> ExplodeFx { get; init; }

    /// <summary>The singers, who pop when the song is over.</summary>
    public required IReadOnlyList<SceneObject> ExplosionPositions { get; init; }

    protected override double DamageMultiplier => DVR.CsDamageMultiplierArcher.Value;

    protected override void Init()
    {
        base.Init();
        PoisonLake.Init(PoisonPerSecond, HeroId, Duration);
        TauntAll();
        SoundManager.Instance.PlaySFX(SFXType.UltimateAmphibion);
    }

    protected override void OnFrame()
    {
        if (Age <= Duration)
            return;

        // Hung on the parent, the effects outlive this object, which is destroyed next.
        foreach (var singer in ExplosionPositions)
            ExplodeFx.Instantiate(singer.Position + (Vectors.Up * PopHeight), singer.Rotation, SceneObject.Parent);
        SceneObject.Destroy();
    }

    /// <summary>
    /// Runs only from Init, so monsters that come within earshot later are not lured. The limit of
    /// 50 counts colliders before the checks below, so skipped ones use up places too.
    /// </summary>
    private void TauntAll()
    {
        var taunt = new DamageEffectTaunt(Duration, Stage, ShowFx: true);
        foreach (
            var collider in PhysicsQuery
                .OverlapSphere(Position.WithY(0), Earshot, Layers.Enemy.Mask())
                .Take(MostListeners)
        )
        {
            // A hit with 0 damage and no push serves to carry the taunt; a monster already taunted
            // is passed over.
            if (collider.SceneObject.Find<Enemy>() is { IsTaunted: false } enemy && enemy.IsProbablyAlive())
                enemy.Health.TakeDamage(HeroId, 0, enemy.Position, Vector3.Zero, taunt);
        }
    }
}
