namespace Tumbleward.Engine.Ui;

/// <summary>A component of the interface. It gives its object a rectangle.</summary>
public abstract class UiElement : Component
{
    public UiRect Rect => field ??= UiRect.Of(this);

    internal override void OnAttached() => _ = Rect;

    protected internal virtual void OnResized() { }

    /// <summary>Changes how this object and all under it are drawn. Layout and hit testing never see it.</summary>
    protected internal virtual void Affect(ref Appearance appearance) { }
}
