using Tumbleward.Infrastructure.Days;
using Tumbleward.Shop.Products;

namespace Tumbleward.Shop.Views;

/// <summary>A component that redraws at most once in each whole second of real time.</summary>
public abstract class PerSecondView : Component
{
    private int lastUpdate;

    protected abstract void Tick();

    protected override void OnFrame()
    {
        int second = (int)Time.RealNow;
        if (second <= lastUpdate)
            return;
        lastUpdate = second;
        Tick();
    }
}

/// <summary>Counts down to when a blocked product can be bought again, and then switches itself off.</summary>
public sealed class ShopProductLimitationView : PerSecondView
{
    private ProductData? product;

    public required Label Text { get; init; }

    public void Init(ProductData productData)
    {
        product = productData;
        Enabled = product.IsRequiringInfoTextRefreshEverySecond;
    }

    protected override void Tick()
    {
        if (product is { IsRequiringInfoTextRefreshEverySecond: true })
            Text.Text = product.GetPurchaseLimitationInfoText();
        else
            Enabled = false;
    }
}

/// <summary>Counts down to a date.</summary>
public sealed class TimeLeftView : PerSecondView
{
    public required Label TimeLeftLabel { get; init; }

    /// <summary>In UTC.</summary>
    public DateTime EndDate
    {
        get;
        set
        {
            field = value;
            Tick();
        }
    }

    protected override void Tick() => TimeLeftLabel.Text = TimerUtils.GetFormattedTimer(EndDate - Time.UtcNow);
}

/// <summary>Counts down to the end of a product's offer, and hides for a product without one.</summary>
public sealed class ProductTimeLimitedOfferTimerView : Component
{
    public required TimeLeftView Timer { get; init; }

    public void Init(ProductData product)
    {
        bool hasEnd = product.TryGetTimeLimitedOfferEndDate(out var end);
        if (hasEnd)
            Timer.EndDate = end;
        Timer.Enabled = hasEnd;
        SetActive(hasEnd);
    }
}
