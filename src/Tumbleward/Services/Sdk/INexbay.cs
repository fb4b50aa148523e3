namespace Tumbleward.Services.Sdk;

/// <summary>The ad mediation behind the SDK. It answers through <see cref="Nexbay.Events"/>, never inside the call.</summary>
public interface INexbay
{
    bool IsAvailable(AdInfo ad);

    void Load(AdInfo ad);

    void Show(AdInfo ad, string? placementName);

    /// <summary>Takes the ad off the screen if it is showing.</summary>
    void Dismiss(AdInfo ad);
}
