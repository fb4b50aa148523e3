/*
 * Builds the templates of three overlays that steer the player's presses: a blocker over the full
 * screen, a shade with a hole in it, and a pointing hand. Reading a property makes a template,
 * whose lambda builds the objects under the root it is given and returns the overlay component,
 * wired to the parts it works on.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Rendering;
using Tumbleward.Interface.Tutorials;

namespace Tumbleward.Content.Overlays;

/// <summary>Overlays that guide or restrict the player's presses.</summary>
public static class GuidanceOverlays
{
    private const float SpotlightRadius = 150;

    /// <summary>It is clear, as it is put over screens that are dimmed already.</summary>
    public static Template<ScreenBlockerOverlay> Blocker =>
        Template.Of(root =>
            root.Add(new ScreenBlockerOverlay { Fade = root.FullScreen(), DoNotTrackOpenCloseAnalytics = true })
        );

    public static Template<TutorialMaskOverlay> Spotlight =>
        Template.Of(root =>
        {
            // Lets presses through, so that the shade below is what stops them and the hole stays
            // open to them.
            var fade = root.FullScreen(blocksPointer: false);
            // Twice the radius on a side, 300 for 150, so that the hole and the distance within
            // which presses pass agree.
            var focus = root.Group("Focus").Size(2 * SpotlightRadius);
            // The shade is a child of the group that is its own hole, so moving the group moves
            // both. The negative stretch carries it a screen's height past the group, to keep the
            // screen covered when the hole is off centre.
            focus
                .Piece(
                    "Shade",
                    new InvertedMask
                    {
                        Hole = focus,
                        RaycastAllowingDistance = SpotlightRadius,
                        Color = Palette.Dim,
                        BlocksPointer = true,
                    }
                )
                .Stretch(-Screen.Height);
            return root.Add(
                new TutorialMaskOverlay
                {
                    Fade = fade,
                    Focus = focus,
                    DoNotTrackOpenCloseAnalytics = true,
                }
            );
        });

    public static Template<HandOverlay> Hand =>
        Template.Of(root =>
        {
            var hand = root.Stretch().Icon("icons/hand", 170).Pivoted(0.5f, 0.96f).Turned(24).SceneObject;
            // One key at time 0 holds the hand at 0.82 of its size, so the movement seen is the
            // 0.06 blend in and out.
            var pressed = new Clip("pressed", 0.1f).Scale(hand, (0, 0.82f));
            return root.Add(
                new HandOverlay
                {
                    Hand = hand.Add(
                        new Animator { Unscaled = true }.While(HandOverlay.PressedParameter, pressed, blend: 0.06f)
                    ),
                }
            );
        });
}
