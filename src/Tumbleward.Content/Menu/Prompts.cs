/*
 * Builds the overlay that asks to allow notifications, the two-step rating popup, and the table of
 * notification texts. The rating root carries one dimmer and, above it, two boxes that start
 * hidden, one made by Stars and one by Thanks; RatingPopup receives both views. Box makes the
 * frame that the two share, and Picture makes the illustration at the top of every popup here.
 * Handlers name the component they call by type, since the buttons are built before it is added.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.Rating;
using Tumbleward.Screens.Intro;
using Tumbleward.Services.Local;
using Tumbleward.Services.Notifications;
using Tumbleward.Services.Rating;

namespace Tumbleward.Content.Menu;

/// <summary>The two things that the game asks of its player: to allow notifications, and to rate it.</summary>
public static class Prompts
{
    public static Template<PushNotificationsRequestOverlay> NotificationsRequest =>
        Template.Of(root =>
        {
            // Closing the popup counts as a refusal: the close button calls the same method as the
            // deny button.
            var popup = root.Popup(
                "Notifications.Title",
                920,
                960,
                (PushNotificationsRequestOverlay it) => it.OnDenyButtonClicked()
            );
            Picture(popup.Body, "icons/bell").Swaying(12, seconds: 1.1f);
            popup.Body.BodyText("Notifications.Request", 44).StretchWidth(20).Top(380);
            return root.Add(
                new PushNotificationsRequestOverlay
                {
                    Background = popup.Dimmer,
                    Popup = popup.Rect,
                    CloseButton = popup.CloseButton,
                    DenyButton = popup
                        .Body.Button(
                            Palette.Slate,
                            "Notifications.Deny",
                            (PushNotificationsRequestOverlay it) => it.OnDenyButtonClicked()
                        )
                        .Width(380)
                        .Left()
                        .Bottom(),
                    AllowButton = popup
                        .Body.Button(
                            Palette.Confirm,
                            "Notifications.Allow",
                            (PushNotificationsRequestOverlay it) => it.OnAllowButtonClicked()
                        )
                        .Width(380)
                        .Right()
                        .Bottom(),
                }
            );
        });

    public static Template<RatingPopup> Rating =>
        Template.Of(root =>
        {
            // Added first so that it lies under both boxes. It is the only visible dimmer, because
            // Box hides the one that comes with each popup.
            root.Stretch().Dimmer();
            return root.Add(
                new RatingPopup
                {
                    AppStoreID = "tumbleward",
                    MinRatingToPublish = 4,
                    StorePage = new LocalStorePage(),
                    RatingPopupView = Stars(root),
                    RatingThanksView = Thanks(root),
                }
            );
        });

    /// <summary>
    /// Makes one entry for each name in the enum, with text keys formed from that name, so a new
    /// PushNotifications value needs a Title and a Description text under its own name. Two names
    /// with the same numeric value would make ToDictionary throw on the duplicate key.
    /// </summary>
    public static PushNotificationsDB NotificationTexts =>
        Asset.Of(() =>
            new PushNotificationsDB
            {
                Notifications = Enum.GetValues<PushNotifications>()
                    .ToDictionary(
                        id => id,
                        id => new PushNotificationData($"Notification.{id}.Title", $"Notification.{id}.Description")
                    ),
            }
        );

    /// <summary>
    /// Both the close button and the "Later" button call Later on RatingPopup, which sits on the
    /// root and not on this box. The rate button gets no handler here; it is only handed to the
    /// view, as are the stars, in order from 1.
    /// </summary>
    private static RatingPopupView Stars(SceneObject root)
    {
        var (box, body) = Box(root, "Rating.Title", (RatingPopup it) => it.Later(), height: 1080);
        Picture(body, "app/icon").Bobbing();
        body.BodyText("Rating.Question", 44).StretchWidth(20).Top(370);
        var row = body.Row(gap: 14).Top(510);
        body.Button(Palette.Slate, "Rating.Later", (RatingPopup it) => it.Later()).Width(380).Left().Bottom();
        return box.Add(
            new RatingPopupView
            {
                Stars = [.. Enumerable.Range(1, RatingPopup.MostStars).Select(number => Star(row, number))],
                RateButton = body.Button(Palette.Go, "Rating.Rate").Width(380).Right().Bottom(),
            }
        );
    }

    /// <summary>
    /// Makes one star as a toggle on the empty picture, with the lit picture stretched over it as a
    /// child. The tap sound hangs on Tapped, so it is tied to the tap and not to the change of
    /// state.
    /// </summary>
    private static Toggle Star(LinearLayout row, int number)
    {
        var empty = row.Icon("icons/star_empty", 140).Named($"Star{number}");
        var lit = empty.Icon("icons/star").Stretch();
        var star = empty.SceneObject.Add(new Toggle());
        star.Tapped.Add(() => SoundManager.Instance.PlaySFX(SFXType.MainMenuButtonTap));
        // At 0 the lit star is shrunk to nothing and at 1 it covers the empty one. OutBack
        // overshoots 1 on the way, which gives the star its pop.
        return star.Showing(on => lit.Scaled(Ease.OutBack.Apply(on)));
    }

    /// <summary>
    /// Here the close handlers go to the view on this very box, unlike in Stars, where they go to
    /// the popup on the root.
    /// </summary>
    private static RatingThanksView Thanks(SceneObject root)
    {
        var (box, body) = Box(root, "Rating.Thanks", (RatingThanksView it) => it.Close(), height: 880);
        Picture(body, "icons/heart").Pulsing(0.08f, seconds: 0.9f);
        body.BodyText("Rating.ThanksText", 44).StretchWidth(20).Top(380);
        body.Button(Palette.Go, "Rating.Close", (RatingThanksView it) => it.Close()).Bottom();
        return box.Add(new RatingThanksView());
    }

    /// <summary>A popup's box alone, switched off, since two share one dimmer.</summary>
    private static (SceneObject Box, UiRect Body) Box<TOwner>(
        SceneObject root,
        LocalizedText title,
        Action<TOwner> onClose,
        float height
    )
        where TOwner : class
    {
        var box = root.Group("Box").Hidden().SceneObject;
        var popup = box.Popup(title, 920, height, onClose);
        popup.Dimmer.Hidden();
        return (box, popup.Body);
    }

    /// <summary>
    /// Returns the icon and not the stage, so that the caller's animation moves the picture while
    /// the sunburst behind it stays put. Texts start at 370 or lower to clear the 350-high stage.
    /// </summary>
    private static Image Picture(UiRect body, Sprite picture)
    {
        var stage = body.Group("Picture").Height(350).Top();
        stage.Sunburst(420);
        return stage.Icon(picture, 250);
    }
}
