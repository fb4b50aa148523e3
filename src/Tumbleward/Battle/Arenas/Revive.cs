using Tumbleward.Battle.Enemies;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Pooling;
using Tumbleward.Infrastructure.Remote;

namespace Tumbleward.Battle.Arenas;

/// <summary>The sweep: an angel flies up the lane behind an unseen wall that kills every monster it passes.</summary>
public sealed class Revive : Component, IContactListener
{
    private const float DiveSeconds = 0.51f;
    private const float SweepSeconds = 1.69f;
    private const float SweepEndZ = 20.5f;
    private const float FlyingScale = 0.4232f;

    private static readonly Vector3 AngelStart = new(0, 8.5f, -8.87f);
    private static readonly Vector3 AngelAtCastle = new(0, 1.96f, 0.802f);
    private static readonly Vector3 AngelEnd = new(0, 3.48f, 19.86f);
    private static readonly Vector3 FlashOffset = new(0, 0.7f, -0.2f);

    /// <summary>Past a remotely tuned point the sweep only pushes monsters back.</summary>
    private bool pushBack;

    public required ITemplate<ParticleEmitter> HitFx { get; init; }
    public required SceneObject Angel { get; init; }

    /// <summary>The trigger that moves up the lane; it is active only while it moves.</summary>
    public required SceneObject Wall { get; init; }
    public required SceneObject EnemyContainer { get; init; }
    public required VFXPoolManager VFXPoolManager { get; init; }

    public IEnumerator<Wait> Animate()
    {
        TakeStartingPose();
        Angel.MoveLocalTo(AngelAtCastle, DiveSeconds);
        Angel.ScaleTo(FlyingScale, DiveSeconds);
        yield return Wait.Seconds(DiveSeconds);

        Wall.SetActive(true);
        Angel.MoveLocalTo(AngelEnd, SweepSeconds);
        yield return Wait.For(Wall.MoveLocalTo(Axis.Z, SweepEndZ, SweepSeconds).OnUpdate(SweepPassedEnemies));
    }

    public void OnContactEnter(Collider other)
    {
        if (other.TryGetComponentOnBody<Enemy>(out var enemy))
            HandleEnemy(enemy);
    }

    private void TakeStartingPose()
    {
        pushBack = false;
        Tween.KillAll(Angel);
        Tween.KillAll(Wall);
        Angel.LocalPosition = AngelStart;
        Angel.LocalScale = Vector3.One;
        Wall.SetActive(false);
        Wall.LocalPosition = Vectors.Forward * (float)DVR.ReviveInitialPos.Value;
    }

    private void SweepPassedEnemies()
    {
        pushBack |= Wall.LocalPosition.Z >= DVR.ReviveFinalPos.Value;

        // By index, because a kill can add children (a boss splits) or take them all away (the level ends).
        var field = EnemyContainer.Children;
        for (var i = 0; i < field.Count; i++)
        {
            if (field[i].Position.Z < Wall.Position.Z && field[i].TryGet<Enemy>(out var enemy))
                HandleEnemy(enemy);
        }
    }

    private void HandleEnemy(Enemy enemy)
    {
        if (!enemy.Health.IsAlive || enemy.SceneObject.IsDoomed)
            return;

        VFXPoolManager.Play(HitFx, enemy.Position + FlashOffset);
        if (pushBack)
            enemy.Pull(Vectors.Forward * (float)DVR.RevivePushbackForce.Value);
        else
            enemy.Health.Kill();
    }
}
