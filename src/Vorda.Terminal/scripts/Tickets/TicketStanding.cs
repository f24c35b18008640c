namespace Vorda.Terminal;

/// <summary>Whether a ticket may still be claimed or cancelled, as far as the terminal knows.</summary>
public enum TicketStanding
{
    /// <summary>Neither claimed nor cancelled: the service alone knows what it still allows.</summary>
    Unsettled,
    Claimed,
    Cancelled,
}
