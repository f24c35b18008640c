namespace Vorda.Terminal.Models;

/// <summary>The login reply. It is kept as the retailer record, whose balance and flags later replies change in place.</summary>
public sealed class RetailerLogin_Response : ResponseBase
{
    public string? Code { get; set; }
    public int StockistID { get; set; }
    public string? Pass { get; set; }
    public string? UserName { get; set; }
    public string? SystemID { get; set; }
    public DateTime DnT { get; set; }
    public bool IsActive { get; set; }
    public decimal MaxBalance { get; set; }
    public decimal Balance { get; set; }
    public bool IsPrintTicket { get; set; }
    public bool IsPrintCancel { get; set; }
    public bool IsPrintClaim { get; set; }
    public bool AutoClaim { get; set; }
    public bool ShowJackpot { get; set; }
    public string? AuthToken { get; set; }
    public bool ShowAllDraw { get; set; }
    public bool AutoBet { get; set; }
}
