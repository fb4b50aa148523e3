/*
 * Draws one equipped talisman and turns nearby taps into a request for its explanation. Init sets
 * the talisman, its sprite and its colour; the row that holds the icon later greys or animates it.
 * While enabled, the icon listens to world taps itself, measures their distance on the screen and
 * passes hits to OnButtonClicked.
 */
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Input;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Panels;
using Tumbleward.Interface.Hud;
using Tumbleward.Progression.Talismans;

namespace Tumbleward.Interface.TalismanIcons;

/// <summary>One talisman on the castle wall. A tap on it asks the HUD to explain it.</summary>
public sealed class TalismanArenaIcon : Component
{
    /// <summary>In canvas pixels.</summary>
    private const float TapRadius = 70;

    private static readonly Color Unavailable = new(0.69f, 0.69f, 0.69f, 0.6f);

    private TalismanData? talisman;

    public required SpriteRenderer SpriteRenderer { get; init; }
    public required ClipPlayer AnimationComponent { get; init; }

    public void Init(TalismanData? data)
    {
        talisman = data;
        SpriteRenderer.Sprite = data?.Icon;
        // The clear colour hides the renderer of an empty slot.
        SpriteRenderer.Color = data is null ? Color.Clear : Color.White;
    }

    public void SetAvailable(bool available) => SpriteRenderer.Color = available ? Color.White : Unavailable;

    public void PlayAnimation() => AnimationComponent.Play();

    public void OnButtonClicked()
    {
        // An empty slot, or a current panel other than IngamePanel, leaves the tap without effect.
        if (talisman is not null && UiManager.Instance.TryGetCurrentPanel<IngamePanel>(out var hud))
            hud.TalismanInfoPanel.Display(talisman);
    }

    protected override void OnEnabled() => Pointer.TappedWorld.Add(OnWorldTapped);

    protected override void OnDisabled() => Pointer.TappedWorld.Remove(OnWorldTapped);

    private void OnWorldTapped(Vector2 point)
    {
        if (Vector2.Distance(point, Camera.Main.WorldToScreen(Position).ToVector2()) <= TapRadius)
            OnButtonClicked();
    }
}
