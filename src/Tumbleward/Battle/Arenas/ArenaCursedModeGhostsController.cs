using Tumbleward.Foundation.Arithmetic;

namespace Tumbleward.Battle.Arenas;

/// <summary>Lets ghosts come and go over the field of a cursed level. They have no effect on play.</summary>
public sealed class ArenaCursedModeGhostsController : Component
{
    public required IReadOnlyList<ArenaCursedModeGhostDecoration> Decorations { get; init; }

    public MinMax X { get; init; } = new(-2.8f, 2.8f);
    public float Y { get; init; } = -1;
    public MinMax Z { get; init; } = new(-4, 10);

    /// <summary>The longest pause before a ghost comes back, in real seconds.</summary>
    public float MoveAndAnimateDelay { get; init; } = 2;

    protected override void OnEnabled()
    {
        foreach (var ghost in Decorations)
            StartRoutine(MoveAndAnimate(ghost));
    }

    private IEnumerator<Wait> MoveAndAnimate(ArenaCursedModeGhostDecoration ghost)
    {
        ghost.Vanish();
        while (true)
        {
            yield return Wait.RealSeconds(Rng.Range(0, MoveAndAnimateDelay));
            ghost.SceneObject.LocalPosition = new Vector3(X.GetRandomValue(), Y, Z.GetRandomValue());
            yield return Wait.For(ghost.Animate());
        }
    }
}
