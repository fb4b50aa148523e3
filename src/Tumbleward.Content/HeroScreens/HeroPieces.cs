using Tumbleward.Content.Theme;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Interface.Widgets;
using Tumbleward.Screens.HeroElements;

namespace Tumbleward.Content.HeroScreens;

/// <summary>Small pieces about a hero that several screens share.</summary>
public static class HeroPieces
{
    /// <summary>The bar that shows a hero's shards for a moment. It starts hidden.</summary>
    public static ShardBarFillingWidget ShardBar(this ISceneNode parent)
    {
        var plate = parent
            .Panel(Palette.Slate)
            .Named("ShardBar")
            .Rounded(Plate.Round)
            .Size(640, 120)
            .Appearing()
            .Hidden();
        var portrait = plate.Disc(Palette.Paper, 160).Left(-20).Icon(side: 124);
        var progress = plate.Group("Shards").Height(60).StretchWidth(190, 34).ShardProgressBar(iconSide: 100);
        return plate.SceneObject.Add(
            new ShardBarFillingWidget
            {
                AutomaticallyUpdatingStyler = plate.SceneObject.Add(
                    new ShardBarFillingWidgetAutomaticStyler { HeroPortrait = portrait, Progress = progress }
                ),
                ManuallyUpdatingStyler = plate.SceneObject.Add(
                    new ShardBarFillingWidgetManualStyler
                    {
                        HeroPortrait = portrait,
                        Progress = progress,
                        Enabled = false,
                    }
                ),
            }
        );
    }

    /// <summary>A bar that covers its parent, with the shard over its left end.</summary>
    public static ShardProgress ShardProgressBar(this ISceneNode parent, float iconSide)
    {
        var bar = parent.Bar(Palette.Experience).Stretch();
        return new(bar.Icon(side: iconSide).Left(-iconSide * 0.4f), bar.Fill, bar.Caption);
    }

    /// <summary>The arrow on its parent's upper right corner that says a level can be bought.</summary>
    public static SceneObject UpgradeArrow(this ISceneNode parent) =>
        parent.Icon("icons/arrow_up", 84).Top(-24).Right(-14).Bobbing(6, seconds: 0.9f).SceneObject;

    /// <summary>Has the piece follow the hero that its screen shows.</summary>
    public static T Following<T>(this T piece, HeroUIElementBase element)
        where T : ISceneNode => piece.With(it => it.SceneObject.Add(element));

    /// <summary>A hidden pointing hand that stands for a tutorial. It is drawn above the dimmer and the raised target.</summary>
    public static Tutorial TutorialHand(this ISceneNode parent, string tutorialId)
    {
        var hand = parent.PointingHand().Hidden().SceneObject;
        hand.Add(new Canvas { OverrideSorting = true, SortingOrder = 60 });
        return hand.Add(new Tutorial { Id = tutorialId });
    }
}
