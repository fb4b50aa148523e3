/*
 * Provides the fight page's buttons: a plain one with a settable text, and priced ones that show a
 * cost in tickets. A priced button redraws fully when enabled and then follows ticket changes on
 * the central bus until it is disabled; its subclasses supply only the cost.
 */
using Tumbleward.Foundation.Events;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Labels;
using Tumbleward.Progression.Economy;
using Tumbleward.Shop;

namespace Tumbleward.Screens.Fight;

/// <summary>The button that starts a world's battle.</summary>
public sealed class MainPanelPlayButton : Component
{
    public required Label Text { get; init; }
    public required Button Button { get; init; }

    public void SetButtonText(string text) => Text.Text = text;
}

/// <summary>Writes a price in tickets on a button, tinted while the player has too few.</summary>
public abstract class TicketPriceButton : Component
{
    public required PurchaseButtonStyler Styler { get; init; }
    public required Shop.InGameCurrencyProvider CurrencyProvider { get; init; }

    protected abstract int Cost { get; }

    /// <summary>
    /// Exactly enough tickets count as affordable, the same rule that the payment on the fight page
    /// applies.
    /// </summary>
    public void Refresh()
    {
        Styler.Text = CurrencyProvider.GetPurchaseCostFormattedString(CurrencyIds.Ticket, Cost);
        Styler.CanPurchase = SaveGameManager.Instance.Tickets >= Cost;
    }

    protected override void OnEnabled()
    {
        // Catches up with ticket changes that were missed while the button was disabled and not
        // subscribed.
        Refresh();
        CentralBus.Subscribe<TicketsChanged>(OnTicketsChanged);
    }

    protected override void OnDisabled() => CentralBus.Unsubscribe<TicketsChanged>(OnTicketsChanged);

    /// <summary>
    /// Uses the balance carried by the event and leaves the text alone, since the cost does not
    /// depend on the balance.
    /// </summary>
    private void OnTicketsChanged(TicketsChanged change) => Styler.CanPurchase = change.Tickets >= Cost;
}

public sealed class MainPanelSurvivalButton : TicketPriceButton
{
    protected override int Cost => Main.Instance.Variables.SurvivalModePrice;
}

public sealed class MainPanelCursedButton : TicketPriceButton
{
    protected override int Cost => Main.Instance.Variables.CursedModeTicketPrice;
}
