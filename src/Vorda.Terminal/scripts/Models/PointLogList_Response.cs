namespace Vorda.Terminal.Models;

/// <summary>One day's movements of the balance.</summary>
public sealed class PointLogList_Response : ResponseBase
{
    public List<RetailerPointLogList>? datalist { get; set; }

    public sealed class RetailerPointLogList
    {
        public int TicketID { get; set; }
        public string? UserCode { get; set; }
        public string? GameName { get; set; }
        public decimal PrevBal { get; set; }
        public decimal AddPoint { get; set; }
        public decimal MinusPoint { get; set; }
        public decimal NewBal { get; set; }
        public DateTime DnT { get; set; }
        public string? TicketAdjType { get; set; }
    }
}
