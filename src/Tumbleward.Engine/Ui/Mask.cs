namespace Tumbleward.Engine.Ui;

/// <summary>Cuts off, for eye and pointer alike, whatever of its object and children lies outside its rectangle.</summary>
public sealed class Mask : UiElement
{
    protected internal override void Affect(ref Appearance appearance) =>
        appearance.Clip = appearance.Clip.Intersect(Rect.Area.BoundsUnder(Rect.Matrix * appearance.Distortion));
}
