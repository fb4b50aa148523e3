using Tumbleward.Engine.Storage;
using Tumbleward.Services.Sdk;

namespace Tumbleward.Shop.Management;

// Paying with a rewarded video, or with a skip ticket in its place.
public sealed partial class VelsorPurchaseShopManager
{
    private const string SkipTicketsKey = "com.diderozorur.velsor-purchase-store.skip-rv-ticket-balance";

    private Action<bool>? onVideoSettled;

    public event Action? OnSkipRvTicketAmountChanged;
    public event Action? OnRvSkippedUsingRvTicket;

    public bool IsVideoPaymentPending => onVideoSettled is not null;

    /// <summary>Tickets that each stand in for one rewarded video; kept in the preferences, never below 0.</summary>
    public int SkipRvTicketBalance
    {
        get => Math.Max(0, Preferences.GetInt(SkipTicketsKey));
        private set
        {
            if (value == SkipRvTicketBalance)
                return;
            Preferences.SetInt(SkipTicketsKey, value);
            OnSkipRvTicketAmountChanged?.Invoke();
        }
    }

    public void IncreaseRvTicketBalance(int delta) => SkipRvTicketBalance = Math.Max(0, SkipRvTicketBalance + delta);

    /// <summary>Spends one skip ticket; false, spending nothing, when there is none.</summary>
    public bool TryReduceRVTicketBalance()
    {
        if (SkipRvTicketBalance == 0)
            return false;
        SkipRvTicketBalance--;
        return true;
    }

    /// <summary>Takes a skip ticket or shows a video, and tells <paramref name="settled"/> once whether that paid.</summary>
    public void ShowRVOrHopnikWithRvTicket(string placement, Action<bool> settled)
    {
        if (TryReduceRVTicketBalance())
        {
            settled(true);
            OnRvSkippedUsingRvTicket?.Invoke();
            return;
        }

        onVideoSettled = settled;
        Nexbay.Events.OnRewardedVideoAdRewardedEvent.Add(OnVideoRewarded);
        Nexbay.Events.OnRewardedVideoAdShowFailedEvent.Add(OnVideoEnded);
        Nexbay.Events.OnRewardedVideoAdClosedEvent.Add(OnVideoEnded);
        Nexbay.Instance.ShowRewardedVideoAd(placement);
    }

    private void OnVideoRewarded(VideoAdReward reward, AdInfo ad) => SettleVideo(paid: true);

    private void OnVideoEnded(AdInfo ad) => SettleVideo(paid: false);

    /// <summary>The first word from the video decides, so the closing that follows a reward is not heard.</summary>
    private void SettleVideo(bool paid)
    {
        Nexbay.Events.OnRewardedVideoAdRewardedEvent.Remove(OnVideoRewarded);
        Nexbay.Events.OnRewardedVideoAdShowFailedEvent.Remove(OnVideoEnded);
        Nexbay.Events.OnRewardedVideoAdClosedEvent.Remove(OnVideoEnded);
        var settled = onVideoSettled;
        onVideoSettled = null;
        settled?.Invoke(paid);
    }
}
