using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Physics;

namespace Tumbleward.Battle.Enemies.Bosses;

/// <summary>A minion of the undead boss. It cannot be hit while it climbs out of the ground.</summary>
public sealed class EnemyControllerUndeadBossSpawn : EnemyController
{
    private const float RiseSeconds = 0.8f;

    /// <summary>The figure, which grows out of the ground from its feet.</summary>
    public required SceneObject MainSprite { get; init; }

    /// <summary>The broken earth around it.</summary>
    public required SceneObject SpawnFx { get; init; }

    protected override void OnCreated()
    {
        SetRising(true);
        var fullSize = MainSprite.LocalScale;
        MainSprite.LocalScale = fullSize * new Vector3(0.7f, 0, 1);
        MainSprite.ScaleTo(fullSize, RiseSeconds).Eased(Ease.Linear).OnComplete(() => SetRising(false));
    }

    private void SetRising(bool rising)
    {
        ControlMovement = rising;
        Collider.Enabled = !rising;
        Body.IsKinematic = rising;
        Animator.Enabled = !rising;
        SpawnFx.SetActive(rising);
    }
}
