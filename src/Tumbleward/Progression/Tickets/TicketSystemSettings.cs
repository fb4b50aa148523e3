namespace Tumbleward.Progression.Tickets;

/// <summary>How play tickets refill.</summary>
public sealed class TicketSystemSettings : ConfigAsset
{
    /// <summary>Time refills the tickets up to this many.</summary>
    public required int MaxTickets { get; init; }

    /// <summary>Real minutes for one ticket to come back.</summary>
    public required int MinutesToRecoverTicket { get; init; }
}
