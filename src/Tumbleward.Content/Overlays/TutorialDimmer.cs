/*
 * Builds the tutorial's dimming overlay: a full-screen fade, a dimmer on the same root, and the
 * component that is handed the fade.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Interface.Tutorials;

namespace Tumbleward.Content.Overlays;

public static class TutorialDimmer
{
    public static Template<TutorialFadeOverlay> Overlay =>
        Template.Of(root =>
        {
            var fade = root.FullScreen();
            root.Dimmer();
            return root.Add(new TutorialFadeOverlay { Fade = fade, DoNotTrackOpenCloseAnalytics = true });
        });
}
