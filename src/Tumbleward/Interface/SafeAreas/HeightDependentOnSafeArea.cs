using Tumbleward.Engine.Rendering;

namespace Tumbleward.Interface.SafeAreas;

/// <summary>Makes a bar at the top or bottom taller by the unsafe margin there.</summary>
public sealed class HeightDependentOnSafeArea : UiElement
{
    public ScreenEdge Side { get; init; } = ScreenEdge.Bottom;

    /// <summary>Canvas pixels of height on top of the unsafe margin.</summary>
    public int Height { get; init; }

    /// <summary>
    /// The most of the margin that counts, as a share of the canvas; <see cref="SafeArea.NoCap"/> for all of it.
    /// </summary>
    public float MaxUnsafeSizeNormalized { get; init; } = SafeArea.DefaultBottomCap;

    protected override void OnEnabled()
    {
        if (SceneObject.FindInParents<Canvas>() is null)
            return;

        float margin = Side is ScreenEdge.Top or ScreenEdge.Bottom
            ? SafeArea.Current.UnsafeShare(Side, MaxUnsafeSizeNormalized)
            : 0;
        Rect.SizeDelta = Rect.SizeDelta with { Y = margin * Screen.Height + Height };
    }
}
