using Tumbleward.Engine.Rendering;

namespace Tumbleward.Progression.Inventory;

/// <summary>The definition of one effect of a piece of equipment.</summary>
public class EffectDataSO : DataObject
{
    public string EffectInformation1 { get; init; } = "";
    public string EffectInformation2 { get; init; } = "";
    public string EffectInformation1LocalizationId { get; init; } = "";
    public string EffectInformation2LocalizationId { get; init; } = "";
    public Sprite? Sprite { get; init; }

    /// <summary>Makes the kind of effect that <see cref="ItemEffectFactory"/> hands out for this definition.</summary>
    public Func<EffectDataSO, IItemEffect>? InstanceType { get; init; }
}
