namespace Tumbleward.Interface.SafeAreas;

/// <summary>Fits a full-screen rectangle into the safe area, on the sides that are given a padding.</summary>
public sealed class FullScreenPanelWithSafeAreaPadding : UiElement
{
    // Paddings shift their edge along +x or +y whichever side it is on, so a positive right or top one points outward.
    public int? PaddingLeft { get; init; }
    public int? PaddingRight { get; init; }
    public int? PaddingBottom { get; init; }
    public int? PaddingTop { get; init; }

    public float MaxUnsafeSizeNormalizedLeft { get; init; } = SafeArea.NoCap;
    public float MaxUnsafeSizeNormalizedRight { get; init; } = SafeArea.NoCap;
    public float MaxUnsafeSizeNormalizedBottom { get; init; } = SafeArea.DefaultBottomCap;
    public float MaxUnsafeSizeNormalizedTop { get; init; } = SafeArea.NoCap;

    protected override void OnEnabled()
    {
        if (SceneObject.FindInParents<Canvas>() is null)
            return;

        var lower = new Vector2(
            Inset(ScreenEdge.Left, PaddingLeft, MaxUnsafeSizeNormalizedLeft),
            Inset(ScreenEdge.Bottom, PaddingBottom, MaxUnsafeSizeNormalizedBottom)
        );
        var upper = new Vector2(
            Inset(ScreenEdge.Right, PaddingRight, MaxUnsafeSizeNormalizedRight),
            Inset(ScreenEdge.Top, PaddingTop, MaxUnsafeSizeNormalizedTop)
        );
        Rect.SetAnchors(lower, Vector2.One - upper);
        Rect.SetOffsets(new(PaddingLeft ?? 0, PaddingBottom ?? 0), new(PaddingRight ?? 0, PaddingTop ?? 0));
    }

    private static float Inset(ScreenEdge edge, int? padding, float cap) =>
        padding is null ? 0 : SafeArea.Current.UnsafeShare(edge, cap);
}
