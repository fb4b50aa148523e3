using Tumbleward.Content.Economy;
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Localization;
using Tumbleward.Interface.Labels;
using Tumbleward.Interface.VideoButtons;
using static Tumbleward.Infrastructure.Settings.RVLimitationVars;

namespace Tumbleward.Content.Videos;

/// <summary>The button through which every benefit is sold for a video.</summary>
public static class VideoButtons
{
    private const float BadgeWidth = 120;

    /// <summary>
    /// A captioned button with a video mark at its left, which turns into a gem price once the scenario's videos are used
    /// up. It stays after a video unless <see cref="ZentorAdsRvButtonBase.DisableAfterInteraction"/> is set.
    /// </summary>
    public static ZentorAdsRvButtonFlexible VideoButton(
        this ISceneNode parent,
        LocalizedText caption,
        RVScenario scenario,
        string placement
    )
    {
        var button = parent.Button(Palette.Neutral, caption).Size(520, 140);
        button.Caption.StretchWidth(BadgeWidth + 24, 26);
        var badge = button.Group("Price").Size(BadgeWidth, 110).Left(20).AtY(6);
        var video = badge.Icon("icons/video", 92);
        var gem = badge.Icon(Currencies.Gem.CurrencySprite, 84).AtY(12);
        var cost = badge.Text(size: TextSize.Normal).Size(BadgeWidth, 52).Bottom(-6);
        return button.SceneObject.Add(
            new ZentorAdsRvButtonFlexible
            {
                Button = button,
                Scenario = scenario,
                PlacementName = placement,
                DisableAfterInteraction = false,
                BackgroundImage = button.Face,
                RvIconGo = video.SceneObject,
                LoadingIconGo = badge.Icon("icons/spinner", 76).Spinning(seconds: 1.2f).SceneObject,
                GemIconGo = gem.SceneObject,
                GemCostText = cost,
                GemCostLabels = [badge.SceneObject.Add(new CurrencyButtonLabel { Label = cost })],
                ShakeAnimation = badge.SceneObject.Add(new TweenPlayer(() => Shake(video.SceneObject))),
                RvBackground = Palette.Neutral,
                GemsPurchasableBackground = Palette.Confirm,
                GemsNotPurchasableBackground = Palette.Locked,
            }
        );
    }

    /// <summary>Calls the handler when the video was watched or the gems were paid.</summary>
    public static T OnGranted<T, TOwner>(this T button, Action<TOwner> handler)
        where T : ZentorAdsRvButtonBase
        where TOwner : class =>
        button.With(it =>
            it.RewardVideoDone.Add(granted =>
            {
                if (granted)
                    handler(it.Owner<TOwner>());
            })
        );

    private static Tween Shake(SceneObject icon) =>
        Tween
            .Sequence(icon)
            .Then(Tilt(icon, 12))
            .Then(Tilt(icon, -12))
            .Then(Tilt(icon, 8))
            .Then(Tilt(icon, 0))
            .Pause(1.4f)
            .Looped()
            .Unscaled();

    private static Tween Tilt(SceneObject icon, float degrees) =>
        icon.RotateLocalTo(Rotations.Euler(0, 0, degrees), 0.09f);
}
