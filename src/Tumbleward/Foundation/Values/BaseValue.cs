namespace Tumbleward.Foundation.Values;

/// <summary>A value that features share as an asset. Every assignment notifies, also of an equal value.</summary>
public abstract class BaseValue<T> : ConfigAsset
{
    private readonly Signal<T> changed = new();

    public virtual T Value
    {
        get => Stored;
        set
        {
            SetSilently(value);
            InvokeSerializedEvent();
        }
    }

    /// <summary>False until the first assignment, and false again after the runtime exits.</summary>
    public bool HasBeenSet { get; private set; }

    protected T Stored { get; private set; } = default!;

    /// <summary>Stores the value without telling the listeners.</summary>
    public void SetSilently(T value) => (Stored, HasBeenSet) = (value, true);

    public void AddListener(Action<T> listener) => changed.Add(listener);

    public void RemoveListener(Action<T> listener) => changed.Remove(listener);

    protected void InvokeSerializedEvent() => changed.Invoke(Stored);

    protected override void OnEnabled() => Runtime.Current.Exiting += () => (Stored, HasBeenSet) = (default!, false);
}

public sealed class BoolValue : BaseValue<bool>;

public sealed class ColorValue : BaseValue<Color>;

public sealed class FloatValue : BaseValue<float>;

public sealed class IntValue : BaseValue<int>;

public sealed class PositionAndRotationValue : BaseValue<PositionAndRotation>;

public sealed class QuaternionValue : BaseValue<Quaternion>;

public sealed class StringValue : BaseValue<string?>;

public sealed class Vector2IntValue : BaseValue<Vector2Int>;

public sealed class Vector2Value : BaseValue<Vector2>;

public sealed class Vector3Value : BaseValue<Vector3>;
