namespace Tumbleward.Engine.Ui;

/// <summary>Fades, greys or silences an object with all that is under it.</summary>
public sealed class CanvasGroup : UiElement, IInputGate
{
    public float Alpha { get; set; } = 1;

    public bool Greyscale { get; set; }

    /// <summary>When false the controls under it do nothing, but still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    bool IInputGate.AcceptsInput => Interactable || !Enabled;

    internal static bool LetsPointerThrough(SceneObject? node) =>
        node is not null
        && (node.Find<CanvasGroup>() is { IsRunning: true, BlocksPointer: false } || LetsPointerThrough(node.Parent));

    protected internal override void Affect(ref Appearance appearance)
    {
        appearance.Tint *= Color.White.WithAlpha(Calc.Clamp01(Alpha));
        appearance.IsGrey |= Greyscale;
    }
}
