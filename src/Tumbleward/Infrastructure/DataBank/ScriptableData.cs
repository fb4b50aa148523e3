namespace Tumbleward.Infrastructure.DataBank;

/// <summary>One value of the data bank, known by this asset's name.</summary>
public class ScriptableData<T> : ConfigAsset
{
    public event Action<T> OnValueChange
    {
        add => DataProvider<T>.Instance.Listeners.Add(Name, value);
        remove => DataProvider<T>.Instance.Listeners.Remove(Name, value);
    }

    [MaybeNull]
    public T Value
    {
        get => DataProvider<T>.Instance.Get(Name);
        set => DataProvider<T>.Instance.Set(Name, value);
    }
}
