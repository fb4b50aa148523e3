/*
 * Relays a shared value asset's changes to a signal of the component's own. Enabling subscribes
 * OnValueChanged to the asset and disabling removes it, so the two must stay paired. Values stored
 * with SetSilently raise nothing here, though CurrentValue shows them. The sealed types at the end
 * only fix the type arguments.
 */
namespace Tumbleward.Foundation.Values;

/// <summary>Passes on the assignments that a value asset gets while this component is enabled.</summary>
public abstract class BaseValueListener<T, TAsset> : Component
    where TAsset : BaseValue<T>
{
    public required TAsset Value { get; init; }

    public Signal<T> ValueChanged { get; } = new();

    public T CurrentValue => Value.Value;

    public void OnValueChanged(T value) => ValueChanged.Invoke(value);

    /// <summary>
    /// Only subscribes, so a value assigned earlier is not announced; read CurrentValue to catch up
    /// after enabling.
    /// </summary>
    protected override void OnEnabled() => Value.AddListener(OnValueChanged);

    protected override void OnDisabled() => Value.RemoveListener(OnValueChanged);
}

public sealed class BoolValueListener : BaseValueListener<bool, BoolValue>;

public sealed class ColorValueListener : BaseValueListener<Color, ColorValue>;

public sealed class FloatValueListener : BaseValueListener<float, FloatValue>;

public sealed class IntValueListener : BaseValueListener<int, IntValue>;

public sealed class PositionAndRotationValueListener : BaseValueListener<PositionAndRotation, PositionAndRotationValue>;

public sealed class QuaternionValueListener : BaseValueListener<Quaternion, QuaternionValue>;

public sealed class StringValueListener : BaseValueListener<string?, StringValue>;

public sealed class Vector2IntValueListener : BaseValueListener<Vector2Int, Vector2IntValue>;

public sealed class Vector2ValueListener : BaseValueListener<Vector2, Vector2Value>;

public sealed class Vector3ValueListener : BaseValueListener<Vector3, Vector3Value>;
