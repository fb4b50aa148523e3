namespace Tumbleward.Engine.Animation;

/// <summary>A trigger, bool or float of an animator. A bool is 0 or 1.</summary>
internal sealed class AnimatorParameter(string name, float initialValue)
{
    public string Name => name;

    public float Value { get; set; } = initialValue;

    public float InitialValue { get; } = initialValue;
}
