using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Sounds;

namespace Tumbleward.Content.Theme;

/// <summary>
/// Connects a control to the component that owns it. That component requires the control and so is made after it;
/// a handler therefore names it by type, and it is looked up among the control's parents when the handler runs:
/// <c>.OnClick((ShopPage shop) => shop.Buy())</c>.
/// </summary>
public static class Wiring
{
    /// <summary>The nearest such component on the piece or above it. For handlers: a builder would ask too early.</summary>
    public static TOwner Owner<TOwner>(this ISceneNode piece)
        where TOwner : class =>
        piece.SceneObject.FindInParents<TOwner>()
        ?? throw new InvalidOperationException($"{piece.SceneObject.Path} is not inside a {typeof(TOwner).Name}.");

    public static T OnClick<T, TOwner>(this T button, Action<TOwner> handler)
        where T : Button
        where TOwner : class => button.With(it => it.Clicked.Add(() => handler(it.Owner<TOwner>())));

    public static T OnChange<T, TOwner>(this T toggle, Action<TOwner, bool> handler)
        where T : Toggle
        where TOwner : class => toggle.With(it => it.Changed.Add(isOn => handler(it.Owner<TOwner>(), isOn)));

    public static T OnChange<T, TOwner>(this T slider, Action<TOwner, float> handler)
        where T : Slider
        where TOwner : class => slider.With(it => it.Changed.Add(value => handler(it.Owner<TOwner>(), value)));

    /// <summary>The button hides the panel that it is in.</summary>
    public static T Closes<T>(this T button)
        where T : Button => button.OnClick((BasePanel panel) => panel.Hide());

    /// <summary>The button makes this sound instead of the usual tap.</summary>
    public static T Sounding<T>(this T button, SFXType sound)
        where T : Button =>
        button.Silent().With(it => it.SceneObject.Add(new ButtonClickSoundPlayer { SfxType = sound }));

    /// <summary>For a button whose handler makes its own sound.</summary>
    public static T Silent<T>(this T button)
        where T : Button
    {
        if (button.SceneObject.Find<ButtonClickSoundPlayer>() is { } player)
            button.SceneObject.Remove(player);
        return button;
    }
}
