/*
 * Checks how the ad quality service reads its list of networks and how it hands ad units to a
 * monitor, here a local one that records what it receives.
 */
using Tumbleward.Services.AdQuality;
using Tumbleward.Services.Local;
using Tumbleward.Services.Sdk;
using Tumbleward.Tests.Screens;

namespace Tumbleward.Tests.Services;

public sealed class AdQualityTests : MenuTest
{
    /// <summary>
    /// Bad JSON, a wrong shape and a list without a known name give null alike, while unknown names
    /// beside known ones are just dropped.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("not json", null)]
    [InlineData("""{"Local": 1}""", null)]
    [InlineData("""["Nowhere", 7]""", null)]
    [InlineData("""["House", "Nowhere", "Local"]""", "House,Local")]
    public void A_network_list_keeps_the_known_names_in_order_and_means_all_when_none_is_left(
        string text,
        string? networks
    )
    {
        var read = AdQualityService.DeserializeAdNetworksJson(text);
        Assert.Equal(networks, read is null ? null : string.Join(",", read));
    }

    [Fact]
    public void A_unit_is_handed_over_once_and_only_after_initialisation()
    {
        var monitor = new LocalAdMonitor();
        var service = new AdQualityService { Monitor = monitor };

        // This call is dropped without being remembered, so the same unit still gets through after
        // initialisation. Repeats are recognised by type and name together.
        service.WatchInterstitial("early");
        service.Initialize();
        service.WatchInterstitial("wave");
        service.WatchInterstitial("wave");
        service.WatchRewarded("wave");
        service.WatchInterstitial("early");

        Assert.Equal(
            [(AdType.Interstitial, "wave"), (AdType.RewardedVideo, "wave"), (AdType.Interstitial, "early")],
            monitor.Watched
        );
    }
}
