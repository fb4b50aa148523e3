/*
 * Turns a press or drag into a number within a range and shows it. Both pointer calls go through
 * Follow, which finds the pointer's share of the track and writes NormalizedValue; that leads to
 * Value and on to SetWithoutNotify, where the number is limited, stored and drawn. Code that sets
 * Value takes the same path, so Changed fires for it too.
 */
namespace Tumbleward.Engine.Ui;

/// <summary>A value picked by dragging from left to right.</summary>
public class Slider : Control, IDragHandler
{
    private float value;

    public Slider() => Reacts = false;

    /// <summary>Filled up to the value.</summary>
    public Image? Fill { get; init; }

    /// <summary>Anchored at the value, along the width of its parent.</summary>
    public UiRect? Handle { get; init; }

    public float MinValue { get; set; }

    /// <summary>
    /// The range counts at the moment of setting: Value = 5 before MaxValue = 10 is stored as 1.
    /// </summary>
    public float MaxValue { get; set; } = 1;

    /// <summary>Raised for real changes only, whoever makes them.</summary>
    public Signal<float> Changed { get; } = new();

    /// <summary>Raised when the player lets go.</summary>
    public Signal Released { get; } = new();

    public float Value
    {
        get => value;
        set
        {
            float previous = this.value;
            SetWithoutNotify(value);
            if (this.value != previous)
                Changed.Invoke(this.value);
        }
    }

    public float NormalizedValue
    {
        get => Calc.InverseLerp(MinValue, MaxValue, value);
        set => Value = Calc.Lerp(MinValue, MaxValue, value);
    }

    public void SetWithoutNotify(float newValue)
    {
        // NaN fails the comparison and becomes MinValue. With a range of 0 to 1, 1.4 gives 1.
        value = newValue > MinValue ? MathF.Min(newValue, MaxValue) : MinValue;
        ShowValue();
    }

    bool IDragHandler.AcceptsDrag(PointerEvent pointer) => IsInteractable();

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    internal override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Follow(pointer);
    }

    internal override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (IsInteractable())
            Released.Invoke();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowValue();
    }

    private void Follow(PointerEvent pointer)
    {
        if (!IsInteractable())
            return;

        // The handle's anchors are fractions of its parent, so measuring there puts the handle
        // under the pointer.
        var track = Handle?.SceneObject.Parent?.Find<UiRect>() ?? Rect;
        NormalizedValue = Calc.InverseLerp(track.Area.Min.X, track.Area.Max.X, track.ToLocal(pointer.Position).X);
    }

    private void ShowValue()
    {
        Fill?.FillAmount = NormalizedValue;
        // Equal left and right anchors move the handle without stretching it.
        Handle?.SetAnchors(
            Handle.AnchorMin with
            {
                X = NormalizedValue,
            },
            Handle.AnchorMax with
            {
                X = NormalizedValue,
            }
        );
    }
}
