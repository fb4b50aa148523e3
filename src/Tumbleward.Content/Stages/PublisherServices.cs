/*
 * Adds the scene objects for remote configuration, notifications, video adverts and, if switched
 * on, screenshots, giving the first two local implementations to work with.
 */
using Tumbleward.Content.Menu;
using Tumbleward.Content.Videos;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.RemoteCache;
using Tumbleward.Services.Local;
using Tumbleward.Services.Notifications;
using Tumbleward.Services.Screenshots;

namespace Tumbleward.Content.Stages;

/// <summary>What stands in for the publisher's online services on the desktop.</summary>
public static class PublisherServices
{
    /// <summary>
    /// MainScene calls this after it has added the day count and the saved game, so objects here
    /// may rely on both.
    /// </summary>
    public static void AddTo(SceneObject root)
    {
        root.AddChild("RemoteConfig", new RemoteConfigCacheManager { Client = new LocalRemoteConfigClient() });
        root.AddChild(
            "Notifications",
            new TumblewardNotificationsManager
            {
                Device = new LocalNotificationCenter(),
                PushNotificationsDB = Prompts.NotificationTexts,
            }
        );
        VideoCard.AddTo(root.AddChild("AdMediation"));
        // The switch falls back to false, so without a stored true no Screenshot object exists.
        if (DvrDatabase.Instance.Booleans.GetOrCreate(Screenshot.SwitchKey, false))
            root.AddChild("Screenshot", new Screenshot());
    }
}
