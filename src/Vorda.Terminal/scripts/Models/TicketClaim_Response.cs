namespace Vorda.Terminal.Models;

/// <summary>The reply to a claim, a claim of all tickets and a cancellation. Its times are texts, parsed only for printing.</summary>
public sealed class TicketClaim_Response : ResponseBase
{
    public int RetailerID { get; set; }
    public decimal Balance { get; set; }
    public bool IsClaimed { get; set; }
    public int GameID { get; set; }
    public decimal PlayAmt { get; set; }
    public decimal ClaimAmt { get; set; }
    public string? DrawTime { get; set; }
    public string? DrawName { get; set; }
    public bool IsCancelled { get; set; }
    public string? CancelTime { get; set; }
    public string? ClaimTime { get; set; }
    public int TicketID { get; set; }
}
