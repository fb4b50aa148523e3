using Tumbleward.Infrastructure.Days;
using Tumbleward.Shop.History;
using Tumbleward.Shop.Products;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Shop.Limitations;

// The window of a time-limited offer. Its start is saved, so it runs whether or not the game does.
public partial class PurchaseLimitationsData
{
    private SaveDataDateTime? offerStart;

    /// <summary>When set, the product can only be bought for this long after its offer starts.</summary>
    public TimeSpan? TimeLimitedOfferDuration { get; init; }

    /// <summary>The window starts by itself when it is first asked about while <see cref="CanStartOfferAutomatically"/>.</summary>
    public bool StartsOfferAutomatically { get; init; }

    /// <summary>Hides the product once its window has closed.</summary>
    public bool IsHiddenIfTimeLimitedOfferTimedOut { get; init; } = true;

    public bool IsTimeLimitedOffer => TimeLimitedOfferDuration is not null;

    /// <summary>True only inside a running window.</summary>
    public bool TryGetTimeLimitedOfferLeftTimeSpan(out TimeSpan timeLeft)
    {
        timeLeft = TryGetTimeLimitedOfferEndDate(out var end) ? end - Time.UtcNow : TimeSpan.Zero;
        return timeLeft > TimeSpan.Zero && timeLeft <= TimeLimitedOfferDuration;
    }

    /// <summary>In UTC. False until the window has started.</summary>
    public bool TryGetTimeLimitedOfferEndDate(out DateTime end)
    {
        end = default;
        if (!CheckInitialized() || TimeLimitedOfferDuration is not { } duration)
            return false;

        if (offerStart.Value is null && StartsOfferAutomatically && CanStartOfferAutomatically())
        {
            ForceSetTimeLimitedOfferStartTime();
            foreach (var line in ProductData.Rewards.OfType<IOnProductFirstBecameAvailable>())
                line.OnProductFirstBecameAvailable(ProductData);
        }
        if (offerStart.Value is not { } start)
            return false;
        var mended = StoredTime.Mended(
            start,
            Time.UtcNow,
            $"[VelsorPurchasesShop] The offer start of {ProductData.ProductID}"
        );
        if (mended != start)
            offerStart.Set(mended);
        end = mended.Plus(duration);
        return true;
    }

    /// <summary>False while the window has not started or still runs.</summary>
    public bool HasOfferTimedOut() => TryGetTimeLimitedOfferEndDate(out var end) && Time.UtcNow >= end;

    /// <summary>Starts the window now, unless it has started before; a started window is never moved.</summary>
    public void SetTimeLimitedOfferStartTimeIfNotDoneBefore()
    {
        if (offerStart is { Value: not null })
            Log.Info($"[VelsorPurchasesShop] {Name} already saved with key '{offerStart.Key}'");
        else
            ForceSetTimeLimitedOfferStartTime();
    }

    /// <summary>Starts the window now, even if it has run before.</summary>
    public void ForceSetTimeLimitedOfferStartTime()
    {
        if (!CheckInitialized())
            return;
        offerStart.Set(Time.UtcNow);
        Log.Info($"[VelsorPurchasesShop] {Name} save start time limited offer at {offerStart.Value}");
    }

    public void DeletePurchaseLimitationPreferences()
    {
        if (CheckInitialized())
            offerStart.DeletePreference();
    }

    protected virtual bool CanStartOfferAutomatically() => true;
}
