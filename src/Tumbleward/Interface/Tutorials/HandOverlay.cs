using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Input;
using Tumbleward.Foundation.Panels;
using Tumbleward.Foundation.Values;

namespace Tumbleward.Interface.Tutorials;

/// <summary>A hand that glides after the pointer and presses with it, also while the game is paused.</summary>
public sealed class HandOverlay : BasePanel
{
    public const string PressedParameter = "Pressed";

    private Vector3 velocity;

    /// <summary>In seconds.</summary>
    public float HandSmoothTime { get; init; } = 0.08f;

    /// <summary>Canvas pixels a second.</summary>
    public float HandMaxVelocity { get; init; } = 3000;

    /// <summary>Is told where the hand is.</summary>
    public Vector2Value? HandPosition { get; init; }
    public required Animator Hand { get; init; }

    protected override void OnStarted() => Hand.Position = Pointer.Position.ToVector3();

    protected override void OnFrame()
    {
        Hand.Position = Vectors.SmoothDamp(
            Hand.Position,
            Pointer.Position.ToVector3(),
            ref velocity,
            HandSmoothTime,
            HandMaxVelocity,
            Time.UnscaledDelta
        );
        Hand.SetBool(PressedParameter, Pointer.IsDown);
        HandPosition?.Value = Hand.Position.ToVector2();
    }
}
