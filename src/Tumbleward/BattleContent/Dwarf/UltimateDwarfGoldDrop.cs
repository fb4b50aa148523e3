using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Enemies;
using Tumbleward.BattleContent.Ultimates;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Common;
using Tumbleward.Infrastructure.Sounds;

namespace Tumbleward.BattleContent.Dwarf;

/// <summary>An anvil that crashes onto the field and turns most monsters, bosses too, into coins.</summary>
public sealed class UltimateDwarfGoldDrop : BaseUltimateController
{
    private const float FallSeconds = 0.3f;
    private const float SquashSeconds = 0.1f;
    private const float RecoverSeconds = 0.2f;
    private const float Reach = 20;
    private const int MostCollidersSeen = 50;

    private static readonly Vector3 Squashed = new(1.3f, 0.7f, 1.3f);

    /// <summary>Where the monsters that it has squashed stood, until their coins pop out.</summary>
    private readonly List<Vector3> spawnPoints = [];
    private Arena? arena;

    /// <summary>The share of the monsters, 0 to 1.</summary>
    public float PercentChangedToCoin { get; init; } = 0.7f;

    /// <summary>Seconds for which the anvil stays.</summary>
    public float AnvilTime { get; init; } = 2;

    public required SceneObject Anvil { get; init; }
    public required SceneObject Shadow { get; init; }

    /// <summary>Inactive until the anvil lands.</summary>
    public required SceneObject AnvilFx { get; init; }
    public required ITemplate<ParticleEmitter> DespawnFx { get; init; }

    protected override void Init()
    {
        base.Init();
        SoundManager.Instance.PlaySFX(SFXType.AnvilDrop);
        Tween
            .Sequence(Shadow)
            .Then(Shadow.ScaleTo(1, FallSeconds).Eased(Ease.InQuart))
            .Then(Shadow.ScaleTo(1.18f, SquashSeconds))
            .Then(Shadow.ScaleTo(1, RecoverSeconds));
        Tween
            .Sequence(Anvil)
            .Then(Anvil.MoveTo(Axis.Y, 0, FallSeconds).Eased(Ease.InQuart))
            .Call(Land)
            .Then(Anvil.ScaleTo(Squashed, SquashSeconds))
            .Call(DropCoins)
            .Then(Anvil.ScaleTo(1, RecoverSeconds).Eased(Ease.InBack))
            .Pause(AnvilTime)
            .Call(Vanish);
    }

    private void Land()
    {
        AnvilFx.SetActive(true);
        SoundManager.Instance.PlaySFX(SFXType.AnvilLand);
        arena = SceneObject.FindInParents<Arena>();
        if (arena is null)
            return;

        Squash();
    }

    private void Squash()
    {
        var hits = new Collider[MostCollidersSeen];
        int count = PhysicsQuery.OverlapSphere(Position.WithY(0), Reach, hits, Layers.Enemy.Mask());
        foreach (var hit in hits.AsSpan(0, (int)MathF.Round(PercentChangedToCoin * count)))
        {
            // The level is over, and the others have left the field.
            if (SceneObject.IsDoomed)
                break;
            if (!hit.TryGetComponentOnBody<Enemy>(out var enemy) || !enemy.IsProbablyAlive())
                continue;

            spawnPoints.Add(enemy.Position);
            enemy.Health.Kill();
        }
    }

    private void DropCoins()
    {
        foreach (var point in spawnPoints)
            Treasure.Drop(Main.Instance.Variables.Gameplay.Coin, point, arena!);
        spawnPoints.Clear();
    }

    // The end of the level, which one of its own kills may bring about, clears the anvil away before its coins would pop
    // out. They are paid all the same.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (arena is { SceneObject.IsDoomed: false })
            DropCoins();
    }

    private void Vanish()
    {
        DespawnFx.Instantiate(Anvil.Position, Rotation, SceneObject.Parent);
        SceneObject.Destroy();
    }
}
