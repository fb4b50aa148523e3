using Tumbleward.Battle.Arenas;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.BattleContent.Ultimates;

/// <summary>Things that fall from the sky all over an area, stick in the ground and fade. It is only for the eye.</summary>
public sealed class Downpour : Component
{
    public const float FallSeconds = 0.3f;
    private const float StuckSeconds = 0.3f;

    /// <summary>Where each thing comes from, as seen from where it lands.</summary>
    private static readonly Vector3 Sky = new(0, 9, 1);

    public required ITemplate<SpriteRenderer> Drop { get; init; }
    public required ITemplate<ParticleEmitter> Impact { get; init; }

    /// <summary>On the ground, measured from this object.</summary>
    public required Rect Area { get; init; }

    public required int Count { get; init; }

    /// <summary>Until the last has faded.</summary>
    public required float Seconds { get; init; }

    protected override void OnStarted()
    {
        float lastStart = Seconds - FallSeconds - StuckSeconds;
        for (int i = 0; i < Count; i++)
            StartRoutine(Fall(delay: lastStart * i / Count));
    }

    private IEnumerator<Wait> Fall(float delay)
    {
        yield return Wait.Seconds(delay);
        var spot = Position.WithY(0) + EngineRandomHelper.Range(Area.Min.Vector3XZ(), Area.Max.Vector3XZ());
        var drop = Drop.Instantiate(spot + Sky, Quaternion.Identity, SceneObject);
        yield return Wait.For(drop.SceneObject.MoveTo(spot, FallSeconds).Eased(Ease.Linear));

        SceneObject.FindInParents<Arena>()?.VFXPoolManager.Play(Impact, spot);
        drop.Degrees += Rng.Range(-14f, 14f);
        yield return Wait.For(drop.FadeTo(0, StuckSeconds).Eased(Ease.InQuart));
        drop.SceneObject.Destroy();
    }
}
