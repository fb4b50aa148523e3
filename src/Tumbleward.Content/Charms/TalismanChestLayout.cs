/*
 * Lays out the screen that presents a talisman from a bought chest: the prize above, the open
 * chest below and a button to leave. The screen component receives the name label and the talisman
 * icon to fill, and its ShardAdded event drives the effects.
 */
using Tumbleward.Content.HeroScreens;
using Tumbleward.Content.Theme;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Screens.TalismanScreens;

namespace Tumbleward.Content.Charms;

/// <summary>What a talisman chest shows when it is bought.</summary>
public static class TalismanChestLayout
{
    public static TalismanChestOpenAnimationScreen Build(SceneObject root)
    {
        root.Stretch().Backdrop(Palette.Ink, Palette.Premium);
        var prize = root.Group("Prize").Size(460).AtY(200);
        prize.Sunburst(1100).Appearing();
        prize.Twinkles(380);
        root.Icon("chests/talisman_open", 440).AtY(-340).Appearing();
        var screen = new TalismanChestOpenAnimationScreen
        {
            AnalyticsId = "talisman_chest",
            NameLabel = root.Ribbon().Top(230).Appearing().Title,
            Icon = prize
                .Group("Talisman")
                .Size(460)
                .Appearing(0.15f)
                .AsTalismanIcon(side: 460, TextSize.Huge, Palette.Well),
        };
        // StarBurst runs once, here, and only its Restart is subscribed, so each added shard
        // replays the same burst instead of building another.
        screen.ShardAdded.Add(prize.StarBurst(340).Restart);
        screen.ShardAdded.Add(() => SoundManager.Instance.PlaySFX(SFXType.CurrencyCollection));
        root.Button(Palette.Go, "LevelEnd.Continue").Size(520, 150).Bottom(150).Appearing(0.5f).Closes();
        return root.Add(screen);
    }
}
