namespace Vorda.Terminal.Models;

/// <summary>The ticket and the result of a manual spin.</summary>
public sealed class ManualSpin_Response : ResponseBase
{
    public int TicketID { get; set; }
    public decimal Balance { get; set; }
    public DateTime CurrentTime { get; set; }
    public DateTime TicketTime { get; set; }
    public int GameID { get; set; }
    public string? Result { get; set; }
    public string? JackpotMultiply { get; set; }
    public double WinPoint { get; set; }
}
