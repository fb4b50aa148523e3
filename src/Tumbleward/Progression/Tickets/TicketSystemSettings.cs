namespace Tumbleward.Progression.Tickets;

/// <summary>How play tickets refill.</summary>
public sealed class TicketSystemSettings : ConfigAsset
{
    public required int MaxTickets { get; init; }
    public required int MinutesToRecoverTicket { get; init; }
}
