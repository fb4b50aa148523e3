/*
 * Checks when a purchase limitation blocks a product, what countdown it shows and whether the
 * product stays on display. Bought puts the clock at 23:00, ties the limitations to a product
 * through Initialize and writes a purchase history into that product. The tests then put their
 * questions to the limitations object itself, so Bought has to run first.
 */
using Tumbleward.Shop.Limitations;
using Tumbleward.Shop.Products;
using Tumbleward.Shop.Rewards;
using static Tumbleward.Shop.Limitations.PurchaseLimitationsData.RepeatPurchaseStrategies;

namespace Tumbleward.Tests.Shop;

public sealed class PurchaseLimitationsTests : GameTest
{
    /// <summary>All cases are asked at 23:00 on the day of the first launch; the clock's zone is UTC.</summary>
    [Theory]
    [InlineData(OnePerTwelveHours, 11, 0, "01:00:00")]
    [InlineData(OnePerTwelveHours, 12, 0, null)]
    [InlineData(OnePerTwelveHours, -2, 0, "14:00:00")] // the clock was put back after the purchase
    [InlineData(OnePerWeek, 7 * 24 - 1, 0, "01:00:00")]
    [InlineData(OnePerWeek, 7 * 24, 0, null)]
    [InlineData(OnePerDay, 22, 0, "01:00:00")]
    [InlineData(OnePerDay, 23.02, 0, null)]
    [InlineData(Unlimited, 0.5, 1, "30:00")]
    [InlineData(OnePerDay, 23.5, 48, null)] // a cooldown holds only without a repeat strategy
    public void A_product_waits_for_its_next_cycle_and_counts_down_to_it(
        PurchaseLimitationsData.RepeatPurchaseStrategies strategy,
        double hoursSincePurchase,
        double cooldownHours,
        string? label
    )
    {
        // Zero hours in a case stands for no cooldown at all, which is null here and not a zero
        // TimeSpan.
        var limits = new PurchaseLimitationsData
        {
            RepeatPurchaseStrategy = strategy,
            Cooldown = cooldownHours > 0 ? TimeSpan.FromHours(cooldownHours) : null,
        };
        // From 23:00, 22 hours back is 01:00 on the same day, so OnePerDay has one hour to
        // midnight; 23.02 hours back falls on the day before, so the product is free again.
        // OnePerTwelveHours counts from the purchase: 11 hours back leaves 1 hour, and a purchase
        // 2 hours ahead leaves 12 + 2 = 14.
        Bought(limits, TimeSpan.FromHours(hoursSincePurchase));

        Assert.Equal(label is null, limits.CanPurchaseProduct());
        if (label is not null)
            Assert.Equal(label, limits.GetLimitationInfoText());
        // Waiting for the next cycle blocks the purchase but does not take the product off
        // display.
        Assert.True(limits.CanBeDisplayed());
    }

    [Fact]
    public void An_offer_window_starts_when_first_asked_and_after_it_shows_the_fallback_text()
    {
        var limits = new PurchaseLimitationsData
        {
            TimeLimitedOfferDuration = TimeSpan.FromHours(1),
            StartsOfferAutomatically = true,
            IsHiddenIfTimeLimitedOfferTimedOut = false,
        };
        Bought(limits, since: null);

        // This first question starts the hour. The clock stands still until the next line, so the
        // full hour is left.
        Assert.True(limits.CanPurchaseProduct());
        Assert.True(limits.TryGetTimeLimitedOfferLeftTimeSpan(out var left) && left == TimeSpan.FromHours(1));

        // Exactly one hour later the window is already closed: its end does not belong to it.
        Game.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal((false, true), (limits.CanPurchaseProduct(), limits.CanBeDisplayed()));
        Assert.Equal("Sold out", limits.GetLimitationInfoText());
    }

    /// <summary>A product of its own on these limitations, bought once that long ago, or never; the clock at 23:00.</summary>
    private ProductData Bought(PurchaseLimitationsData limits, TimeSpan? since)
    {
        Game.OpenMenu();
        // Moves to 23:00 of the current UTC date, so the hours in the cases fall on known sides of
        // midnight.
        Game.Clock.Advance(Time.UtcNow.Date.AddHours(23) - Time.UtcNow);
        var product = new ProductData
        {
            ProductID = "limits_probe",
            BuyMethod = BuyMethod.Free,
            PurchaseLimitationsData = limits,
        };
        product.Initialize();
        if (since is { } ago)
        {
            // The history is set directly, without a purchase; a negative span gives a purchase
            // time in the future.
            product.PurchasedTimesCount = 1;
            product.LastPurchasedTime = Time.UtcNow - ago;
        }
        return product;
    }
}
