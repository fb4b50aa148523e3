/*
 * Starts the animation and counts its length down frame by frame, then raises AnimationEnded, on
 * which SlotFxMessages puts the message back in its pool.
 */
using Tumbleward.Engine.Animation;
using Tumbleward.Interface.Widgets;

namespace Tumbleward.Interface.Hud;

/// <summary>A short text that floats up from a die.</summary>
public sealed class SlotFxMessage : Widget<string>
{
    private const string Trigger = "ShowMessage";

    private float timeLeft;

    public event Action<SlotFxMessage>? AnimationEnded;

    public required Label Label { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>Seconds of game time.</summary>
    public float AnimationDuration { get; init; } = 1.1f;

    public override void Refresh() => Label.Text = Data;

    public void Play()
    {
        Animator.SetTrigger(Trigger);
        timeLeft = AnimationDuration;
    }

    protected override void OnFrame()
    {
        timeLeft -= Time.Delta;
        // timeLeft stays spent until the next Play, so the listener has to deactivate the message,
        // as the pool does.
        if (timeLeft <= 0)
            AnimationEnded?.Invoke(this);
    }
}
