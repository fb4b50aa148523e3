/*
 * Builds the spell bar as a column of three equal buttons and gives their widgets to one list.
 * Each button stacks a locked look and three faces, for casting, buying and cooling down, and the
 * widget holds a reference to each so it can show the one that fits. The idle and activation clips
 * are made here too, and the latter reports back to the widget when it ends.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Animation;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Interface.Spells;
using Tumbleward.Interface.Tutorials;

namespace Tumbleward.Content.BattleScreens;

/// <summary>The column of consumable spells, one button for each slot of the board.</summary>
internal static class SpellBarLayout
{
    private const int Buttons = 3;
    private const float Side = 150;
    private const float IconSide = 118;

    public static ConsumableSpellsList SpellBar(this ISceneNode parent)
    {
        var column = parent.Column(gap: 44).Named("Spells");
        return column.SceneObject.Add(
            new ConsumableSpellsList { Widgets = [.. Enumerable.Range(0, Buttons).Select(_ => AddButton(column))] }
        );
    }

    private static ConsumableSpellWidget AddButton(ISceneNode column)
    {
        var frame = column.Group("Spell").Size(Side);
        // Invisible until the activation clip raises its alpha. It lies outside the body, so the
        // body's squeeze doesn't distort the ring.
        var burst = frame.Icon("fx/ring_soft", Side).Tinted(Palette.Gold.WithAlpha(0));
        var body = frame.Group("Body");

        // Unlike the three faces it isn't hidden, so a new button looks locked until the widget
        // changes it.
        var locked = body.Patch(Palette.Well.WithAlpha(0.5f), radius: 30).Named("Locked").Stretch(16);
        locked.Icon("icons/lock", 60).Tinted(Palette.White.WithAlpha(0.7f));

        var (available, availableIcon) = AddFace(body, "Cast");
        // Casting and buying both call OnClicked, so the widget must tell them apart. Only the
        // casting face is silent.
        available.AsButton((ConsumableSpellWidget widget) => widget.OnClicked()).Silent();

        var (empty, emptyIcon) = AddFace(body, "Buy");
        emptyIcon.Greyscale = true;
        empty.Icon("icons/plus", 72).Bottom(-16).Left(-16).Pulsing(0.1f);
        empty.AsButton((ConsumableSpellWidget widget) => widget.OnClicked());

        // Gets no click handler, so this face offers nothing to press during the cooldown.
        var (waiting, waitingIcon) = AddFace(body, "Cooldown");
        waiting.Patch(Palette.Dim, radius: 30);

        var hand = frame.PointingHand().Turned(-40).Hidden();
        // Starts and ends at scale 1, so the loop has no visible jump.
        var idle = new Clip("spell_idle", 1.4f) { Loops = true }.Scale(
            availableIcon.SceneObject,
            (0, 1),
            (0.7f, 1.08f),
            (1.4f, 1)
        );
        // The body dips to 0.85, overshoots to 1.3 and returns to 1, while the ring spreads to 3.2
        // times its size and fades. The widget is looked up only when the clip ends, since it
        // doesn't exist yet at this point.
        var activate = new Clip("spell_activate", 0.7f)
            .Scale(body.SceneObject, (0, 1), (0.1f, 0.85f), (0.3f, 1.3f, Ease.OutBack), (0.7f, 1))
            .Scale(burst.SceneObject, (0.1f, 1), (0.7f, 3.2f, Ease.OutQuad))
            .Alpha(burst, (0, 0), (0.15f, 1), (0.7f, 0))
            .OnEnd(() => frame.Owner<ConsumableSpellWidget>().OnActivateEnds());

        // SpellImages and BackgroundImages list the faces in the same order: available, empty,
        // waiting. TotalSpells has two labels, because the empty face shows a plus instead of a
        // stock.
        return frame.SceneObject.Add(
            new ConsumableSpellWidget
            {
                Locked = locked.SceneObject,
                Available = available.SceneObject,
                PlusSign = empty.SceneObject,
                Cooldown = waiting.SceneObject,
                CooldownText = waiting.Text(size: 44).AtY(6),
                TotalSpells = [AddStock(available), AddStock(waiting)],
                SpellImages = [availableIcon, emptyIcon, waitingIcon],
                BackgroundImages = [available, empty, waiting],
                Tutorial = hand.SceneObject.Add(new Tutorial { Id = TutorialIds.ConsumableSpells }),
                Animation = frame.SceneObject.Add(new ClipPlayer(idle) { PlaysOnEnable = true, Unscaled = true }),
                NormalClip = idle,
                ActivateClip = activate,
            }
        );
    }

    /// <summary>
    /// Returns the face hidden, together with its icon, so that callers can add their own marks to
    /// either.
    /// </summary>
    private static (Plate Face, Image Icon) AddFace(ISceneNode body, string name)
    {
        var face = body.Tile(Palette.Slate, Side).Named(name).Outlined(Surfaces.BoldLine).Hidden();
        return (face, face.Icon(side: IconSide).AtY(5));
    }

    private static Label AddStock(ISceneNode face) =>
        face.Badge(color: Palette.Well).Height(52).Bottom(-10).Left(-18).Caption;
}
