using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Arithmetic;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.Battle.Arenas;

/// <summary>One ghost: it hovers for a while, then sways, rises, drifts and fades away.</summary>
public sealed class ArenaCursedModeGhostDecoration : Component
{
    /// <summary>The child that moves, while the ghost's own object stays where it was placed.</summary>
    public required SceneObject MoveTransform { get; init; }
    public required SpriteRenderer SpriteRenderer { get; init; }

    /// <summary>Seconds of stillness before the motion.</summary>
    public MinMax AnimationInterval { get; init; } = new(3, 10);
    public MinMax AnimationDuration { get; init; } = new(1, 3);
    public MinMax HorizontalMovement { get; init; } = new(0.1f, 1);
    public MinMax VerticalMovement { get; init; } = new(2, 3);
    public MinMax DepthMovement { get; init; } = new(0, 1);

    /// <summary>The ghost's alpha until it fades; the monsters must show through it.</summary>
    public float Opacity { get; init; } = 1;

    public void Vanish()
    {
        Tween.KillAll(this);
        SpriteRenderer.Color = SpriteRenderer.Color.WithAlpha(0);
    }

    /// <summary>Plays one appearance from the start.</summary>
    public Tween Animate()
    {
        const float FadeInSeconds = 0.6f;

        Vanish();
        MoveTransform.LocalPosition = Vector3.Zero;
        var stillness = AnimationInterval.GetRandomValue();
        var seconds = AnimationDuration.GetRandomValue();
        var sway = EngineRandomHelper.Sign() * HorizontalMovement.GetRandomValue();
        var rise = VerticalMovement.GetRandomValue();
        var drift = EngineRandomHelper.Sign() * DepthMovement.GetRandomValue();
        var leg = seconds / 3;

        return Tween
            .Sequence(this)
            .At(0, SpriteRenderer.FadeTo(Opacity, FadeInSeconds))
            .At(stillness, MoveTransform.MoveLocalTo(Axis.X, sway, leg))
            .At(stillness + leg, MoveTransform.MoveLocalTo(Axis.X, -2 * sway, leg))
            .At(stillness + 2 * leg, MoveTransform.MoveLocalTo(Axis.X, sway, leg))
            .At(stillness, MoveTransform.MoveLocalTo(Axis.Y, rise, seconds))
            .At(stillness, MoveTransform.MoveLocalTo(Axis.Z, drift, seconds))
            .At(stillness, SpriteRenderer.FadeTo(0, seconds));
    }
}
