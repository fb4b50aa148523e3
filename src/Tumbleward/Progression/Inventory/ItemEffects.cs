using Tumbleward.Engine.Rendering;

namespace Tumbleward.Progression.Inventory;

/// <summary>An item's effect as an object that can be put on a target and taken off again.</summary>
public interface IItemEffect
{
    string EffectInformation1 { get; }
    string EffectInformation2 { get; }
    string EffectInformation1LocalizationId { get; }
    string EffectInformation2LocalizationId { get; }
    Sprite? Sprite { get; }

    void ApplyEffect(object target);

    void RemoveEffect(object target);
}

/// <summary>An item effect that takes its texts and picture from its definition.</summary>
public abstract class BaseItemEffect(EffectDataSO data) : IItemEffect
{
    public string EffectInformation1 => data.EffectInformation1;
    public string EffectInformation2 => data.EffectInformation2;
    public string EffectInformation1LocalizationId => data.EffectInformation1LocalizationId;
    public string EffectInformation2LocalizationId => data.EffectInformation2LocalizationId;
    public Sprite? Sprite => data.Sprite;

    public abstract void ApplyEffect(object target);

    public abstract void RemoveEffect(object target);
}

/// <summary>Makes item effects from their definitions.</summary>
public sealed class ItemEffectFactory(ItemEffectDataProvider provider)
{
    public T GetInstance<T>(string id)
        where T : class, IItemEffect
    {
        if (string.IsNullOrEmpty(id))
            throw new ArgumentException("Cannot search for EffectDataSO with a null or empty id", nameof(id));

        return GetInstance<T>(provider.GetDataObject(id) ?? throw new ItemEffectDataNotFoundException());
    }

    public T GetInstance<T>(EffectDataSO data)
        where T : class, IItemEffect =>
        data.InstanceType?.Invoke(data) as T ?? throw new ItemEffectInstanceNotCreatedException(typeof(T));
}
