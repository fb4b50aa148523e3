/*
 * Lays out the two full-screen announcements, one for a hero that has become available and one for
 * a hero that is unlocked. Both begin with Stage, which adds the backdrop, rays, medallion and
 * continue button and returns the parts they still need. Each then adds its own portrait and texts
 * and ends by adding its overlay component with references to them. Available also plays a timed
 * reveal clip, which the other does without.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Animation;
using Tumbleward.Screens.HeroAnnouncements;

namespace Tumbleward.Content.HeroScreens;

/// <summary>The two full-screen announcements of a hero.</summary>
public static class HeroAnnouncementLayouts
{
    /// <summary>
    /// The glow, the rays and the medallion share this height, which keeps them centred on each
    /// other.
    /// </summary>
    private const float MedallionY = 170;
    private const float PortraitSide = 500;
    /// <summary>
    /// The moment the portrait turns to colour. The clip, the star burst and the delays of the
    /// title and hint are timed from it. It must stay above 0.4, or the medallion's key at
    /// RevealSeconds - 0.05 would come before the fixed one at 0.35.
    /// </summary>
    private const float RevealSeconds = 0.7f;

    public static Template<HeroAvailableOverlay> Available =>
        Template.Of(root =>
        {
            var (fade, rays, medallion) = Stage(root);
            // The grey picture and the coloured one have the same size and place, so fading in the
            // second over the first looks like one picture gaining colour.
            var grey = medallion.Icon(side: PortraitSide).AtY(16);
            var portrait = medallion.Icon(side: PortraitSide).AtY(16);
            var burst = medallion.StarBurst(480);
            medallion.Twinkles(430);
            root.Ribbon("HeroAvailable.Heading").Size(760, 150).AtY(660).Appearing();
            var title = root.Text(size: TextSize.Heading).Size(940, 200).AtY(-300).Appearing(RevealSeconds);
            root.Text("HeroAvailable.Hint", TextSize.Body)
                .Plain(Palette.Pale)
                .Size(860, 110)
                .AtY(-450)
                .Appearing(RevealSeconds + 0.15f);

            // The medallion pops to 0.9 by 0.35 seconds, draws in to 0.8 at 0.65, jumps to 1.18 at
            // 0.8 and settles at 1 at 1.2, where the clip ends. The portrait fades in from 0.65 to
            // 0.85, and the stars burst at 0.7.
            var reveal = new Clip("reveal", RevealSeconds + 0.5f)
                .Scale(
                    medallion.SceneObject,
                    (0, 0.2f),
                    (0.35f, 0.9f, Ease.OutBack),
                    (RevealSeconds - 0.05f, 0.8f),
                    (RevealSeconds + 0.1f, 1.18f, Ease.OutQuad),
                    (RevealSeconds + 0.5f, 1, Ease.OutBack)
                )
                .Scale(rays.SceneObject, (RevealSeconds - 0.05f, 0.3f), (RevealSeconds + 0.3f, 1, Ease.OutCubic))
                .Alpha(portrait, (RevealSeconds - 0.05f, 0), (RevealSeconds + 0.15f, 1))
                .Event(RevealSeconds, burst.Restart);
            root.Add(new ClipPlayer(reveal) { PlaysOnEnable = true, Unscaled = true });

            return root.Add(
                new HeroAvailableOverlay
                {
                    Fade = fade,
                    Rays = rays,
                    TitleLabel = title,
                    TitleTextFormatted = "HeroAvailable.Title",
                    HeroImage = portrait,
                    HeroImageBlackAndWhite = grey,
                }
            );
        });

    public static Template<HeroUnlockedOverlay> Unlocked =>
        Template.Of(root =>
        {
            var (fade, rays, medallion) = Stage(root);
            // The medallion's entrance comes from Appearing here, whereas in Available the reveal
            // clip scales it.
            var portrait = medallion.Appearing().Icon(side: PortraitSide).AtY(16);

            // This group and the next one put a ribbon in the same place, so they are
            // alternatives: the overlay gets both and should show one at a time.
            var plain = root.Group("Plain");
            plain.Ribbon("HeroUnlocked.Heading").Size(760, 150).AtY(660).Appearing();

            var collecting = root.Group("Collecting");
            var ribbon = collecting.Ribbon(color: Palette.Premium).Size(760, 150).AtY(660).Appearing();
            var shards = collecting
                .Group("Shards")
                .Size(620, 84)
                .At(24, -260)
                .Appearing(0.15f)
                .ShardProgressBar(iconSide: 170);
            var hint = collecting.Text().Size(880, 160).AtY(-440).Appearing(0.25f);

            return root.Add(
                new HeroUnlockedOverlay
                {
                    Fade = fade,
                    Rays = rays,
                    HeroImage = portrait,
                    DefaultAvailableGo = plain.SceneObject,
                    AvailableWithShardsGo = collecting.SceneObject,
                    HeroUnlockedNameLabel = ribbon.Title,
                    CollectShardsLabel = hint,
                    Shards = shards,
                }
            );
        });

    /// <summary>
    /// Adds the shared pieces from back to front. The caller's own pieces come after them.
    /// </summary>
    private static (CanvasGroup Fade, Image Rays, Plate Medallion) Stage(SceneObject root)
    {
        var fade = root.FullScreen();
        root.Backdrop(Palette.Ink, Palette.Well);
        root.Glow(1300, Palette.Sheen).AtY(MedallionY);
        var rays = root.Sunburst(1500).AtY(MedallionY);
        var medallion = root.Disc(Palette.Gold, 660).Outlined(Surfaces.BoldLine).AtY(MedallionY).Bobbing();
        medallion.Disc(Palette.Paper, 610);
        // The handler is typed to HeroOverlayBase so that one button serves both overlays.
        root.Button(Palette.Go, "HeroOverlay.Continue", (HeroOverlayBase it) => it.OnContinueButtonClicked())
            .Size(540, 156)
            .Bottom(170)
            .Pulsing();
        return (fade, rays, medallion);
    }
}
