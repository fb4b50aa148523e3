using Tumbleward.Engine.Storage;

namespace Tumbleward.Infrastructure.DataBank;

/// <summary>A named number that is kept from one launch to the next. It reads 0 until it is set.</summary>
public sealed class IntDataAccessor(string key)
{
    /// <summary>Raised for real changes only.</summary>
    public event Action<int>? OnValueChange;

    public int Value
    {
        get => Preferences.GetInt(key);
        set
        {
            if (value == Value)
                return;
            Preferences.SetInt(key, value);
            OnValueChange?.Invoke(value);
        }
    }
}

/// <summary>A named flag that is kept from one launch to the next. It reads false until it is set.</summary>
public sealed class BoolDataAccessor(string key)
{
    public bool Value
    {
        get => Preferences.GetInt(key) == 1;
        set => Preferences.SetInt(key, value ? 1 : 0);
    }
}
