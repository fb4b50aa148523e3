namespace Tumbleward.Engine.Animation;

/// <summary>
/// A trigger, bool or float of an animator. A bool is 0 or 1. Whoever sets a float every frame holds on to it rather
/// than naming it each time; a trigger is set through <see cref="Animator.SetTrigger"/>, which queues it.
/// </summary>
public sealed class AnimatorParameter(string name, float initialValue)
{
    public string Name => name;

    public float Value { get; set; } = initialValue;

    public float InitialValue { get; } = initialValue;
}
