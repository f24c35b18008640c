namespace Vorda.Terminal.Models;

/// <summary>One day's tickets.</summary>
public sealed class RetailerTicketList_Response : ResponseBase
{
    public List<RetailerTicketList>? datalist { get; set; }

    public sealed class RetailerTicketList
    {
        public int TicketID { get; set; }
        public int GameID { get; set; }
        public decimal StartPoint { get; set; }
        public decimal SalePoint { get; set; }
        public decimal WinPoint { get; set; }
        public decimal EndPoint { get; set; }
        public string? ClaimStatus { get; set; }
        public string? Result { get; set; }
        public string? JackpotMultiply { get; set; }
        public DateTime DrawTime { get; set; }
        public DateTime TicketTime { get; set; }
        public decimal ClaimPoint { get; set; }
        public int JackpotX { get; set; }
        public string? GameName { get; set; }
        public int GameTypeID { get; set; }
    }
}
