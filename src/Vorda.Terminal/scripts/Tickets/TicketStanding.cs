namespace Vorda.Terminal;

/// <summary>Whether a ticket may still be claimed or cancelled, as far as the terminal knows. The names are the words shown.</summary>
public enum TicketStanding
{
    /// <summary>Neither claimed nor cancelled: the service alone knows what it still allows.</summary>
    Unsettled,
    Claimed,
    Cancelled,

    /// <summary>Drawn without a win: there is nothing to claim, and its draw is closed to a cancel.</summary>
    Lost,
}
