/*
 * Builds a canvas with a dimmed card, a progress bar and a cancel button, then gives it to a
 * LocalAdMediation on the root, whose Progressed event fills the bar.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Services.Local;

namespace Tumbleward.Content.Videos;

/// <summary>What the player sees in place of a rewarded video.</summary>
public static class VideoCard
{
    /// <summary>In front of everything, tutorials included.</summary>
    private const int SortingOrder = 1000;

    public static LocalAdMediation AddTo(SceneObject root)
    {
        var screen = root.AddChild("VideoCard", new Canvas { SortingOrder = SortingOrder });
        screen.Dimmer();
        var card = screen.Card(Palette.Well).Size(860, 860).Appearing();
        card.Sunburst(520).AtY(190);
        card.Icon("icons/video", 260).AtY(190).Pulsing();
        card.Text("Video.None").Size(740, 130).AtY(-30);
        var progress = card.Bar(Palette.Go).Size(680, 52).AtY(-160);
        // The handler names its LocalAdMediation by type, since that component is made only
        // afterwards, on the root above this button.
        card.Button(Palette.Danger, "Video.Cancel", (LocalAdMediation ads) => ads.CancelVideo()).Bottom(64);

        var mediation = root.Add(new LocalAdMediation { Card = screen.SceneObject });
        mediation.Progressed.Add(share => progress.Fill.FillAmount = share);
        return mediation;
    }
}
