using Tumbleward.Engine.Animation;

namespace Tumbleward.Battle.Enemies;

/// <summary>Starts the walk of the animator on its object at a random point, so that copies do not walk in step.</summary>
public sealed class RandomAnimationStart : Component
{
    /// <summary>The latest start, as a share of the walk's length.</summary>
    public float RandomRange { get; init; } = 1;

    protected override void OnStarted() =>
        SceneObject.Get<Animator>().Play(EnemyAnimation.WalkState, Rng.Range(0, RandomRange));
}
