namespace Tumbleward.Services.Sdk;

/// <summary>Remote push. There is no push service on the desktop, so only the player's wish is kept.</summary>
public sealed class NexbayPushNotifications
{
    public static NexbayPushNotifications Instance => Runtime.Local<NexbayPushNotifications>();

    public bool IsEnabled { get; private set; }

    public void EnablePushNotifications()
    {
        IsEnabled = true;
        Log.Info("[Nexbay] Push notifications are enabled.");
    }
}
