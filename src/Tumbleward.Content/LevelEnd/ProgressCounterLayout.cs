/*
 * Builds the progress bar with its milestones, arrow and percentage, and the stack of closed
 * chests shown above it. Two animators drive it: one on the whole counter brings the dimmer, bar
 * and text in and out, the other on the chest holder plays the opening. The chest is thus not part
 * of the exit clip and can finish on its own.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Animation;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.LevelEnd;

namespace Tumbleward.Content.LevelEnd;

/// <summary>The end panel's progress bar, and the chest that grows above it.</summary>
internal static class ProgressCounterLayout
{
    private const float BarWidth = 860;
    private const float ChestSide = 340;

    /// <summary>Where the chest on the field is seen to stand, from the middle of the screen.</summary>
    private const float ChestFeetY = -126;

    public static EolProgressCounter AddTo(SceneObject root)
    {
        var counter = root.Group("Progress");
        var dimmer = counter.Dimmer();
        var gauge = counter.Group("Gauge").Size(BarWidth, 320).AtY(-390);
        var bar = gauge.Bar(Palette.Go).Size(BarWidth, 76);
        var percent = counter.Heading().With(it => it.FontSize = 150).Size(600, 190).AtY(400);
        var enter = new Clip("enter", 0.35f)
            .Alpha(dimmer, (0, 0), (0.3f, Palette.Dim.A))
            .Scale(gauge.SceneObject, (0, 0), (0.35f, 1, Ease.OutBack))
            .Scale(percent.SceneObject, (0, 0), (0.35f, 1, Ease.OutBack));
        // Starts from the values at which the enter clip ends, so nothing jumps when the trigger
        // comes. Change the two clips together.
        var exit = new Clip("exit", 0.4f)
            .Alpha(dimmer, (0, Palette.Dim.A), (0.4f, 0))
            .Scale(gauge.SceneObject, (0, 1), (0.3f, 0, Ease.InBack))
            .Scale(percent.SceneObject, (0, 1), (0.3f, 0, Ease.InBack));

        // The centre goes to -126 + 170 = 44, which puts the lower edge of the 340 high box at
        // -126, where the field chest stands. The pivot at the bottom makes rattling and squashing
        // happen about the feet.
        var holder = counter.Group("Chest").Size(ChestSide).AtY(ChestFeetY + ChestSide / 2).Pivoted(0.5f, 0);
        holder.Sunburst(760).Appearing();
        // The text was created before the chest holder, so without this the chest and its rays
        // would be drawn over it.
        percent.SceneObject.MakeLastSibling();
        return counter.SceneObject.Add(
            new EolProgressCounter
            {
                ProgressBar = bar.Fill,
                ProgressText = percent,
                Milestones =
                [
                    Milestone(bar, 0.25f, SFXType.EolBar25),
                    Milestone(bar, 0.5f, SFXType.EolBar50),
                    Milestone(bar, 0.75f, SFXType.EolBar75),
                ],
                Arrow = gauge
                    .Icon("icons/arrow_down", 76)
                    .AtY(84)
                    .Bobbing(6, seconds: 0.7f)
                    .SceneObject.Add(new EolProgressArrow { Travel = new(-BarWidth / 2, BarWidth / 2) }),
                WaveCounterText = gauge.Text(size: TextSize.Large).StretchWidth().AtY(-110),
                WavesString = "LevelEnd.Waves",
                Chests =
                [
                    .. ChestTemplates.Looks.Select(look =>
                        holder.Icon(look).Stretch().Appearing().Swaying(2, seconds: 0.9f).SceneObject
                    ),
                ],
                ChestContainer = holder.SceneObject.Add(
                    new Animator().On(EolProgressCounter.OpenTrigger, Opening(holder))
                ),
                Animator = counter.SceneObject.Add(new Animator(enter).On(EolProgressCounter.ExitTrigger, exit)),
            }
        );
    }

    /// <summary>The chest rattles and crouches, and is gone as the open one springs up on the field.</summary>
    private static Clip Opening(UiRect chest)
    {
        // The length comes from the counter's own constant. It must stay above 0.27, the last
        // fixed key below, or the keys would run out of order.
        const float End = EolProgressCounter.OpenSeconds;
        const float Gone = End + 0.06f;
        var fade = chest.Fader();
        // The chest stays opaque until End and fades only in the last 0.06 seconds, while the open
        // one takes its place.
        return new Clip("open", Gone)
            .Rotation(chest.SceneObject, Axis.Z, (0, 0), (0.06f, 7), (0.13f, -7), (0.2f, 5), (0.27f, -3), (End, 0))
            .Squash(chest.SceneObject, (0, 1), (0.27f, 0.78f), (End, 1.1f))
            .Number(() => fade.Alpha, alpha => fade.Alpha = alpha, (End, 1), (Gone, 0));
    }

    /// <summary>
    /// The same fraction places the star and sets the component's Progress, so the mark always
    /// stands where it is due: 0.25 lies 215 along the 860 wide bar.
    /// </summary>
    private static EolProgressMilestone Milestone(Bar bar, float progress, SFXType sound)
    {
        var mark = bar.Icon("icons/star_empty", 92).Named("Milestone").AtFraction(progress, 0.5f);
        var lit = mark.Icon("icons/star").Stretch().Hidden().SceneObject;
        // Shows the filled star at once, then swells the mark to 1.7 and back to 1. No key hides
        // the star again, so it stays lit after the clip.
        var ping = new Clip("ping", 0.4f)
            .Active(lit, (0, true))
            .Scale(mark.SceneObject, (0, 1), (0.12f, 1.7f, Ease.OutQuad), (0.4f, 1));
        return mark.SceneObject.Add(
            new EolProgressMilestone
            {
                Progress = progress,
                SfxType = sound,
                Animator = mark.SceneObject.Add(new Animator().On(EolProgressMilestone.PingTrigger, ping)),
            }
        );
    }
}
