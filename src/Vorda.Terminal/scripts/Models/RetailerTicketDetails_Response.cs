namespace Vorda.Terminal.Models;

/// <summary>The bet lines of one ticket.</summary>
public sealed class RetailerTicketDetails_Response : ResponseBase
{
    public List<RetailerTicketDetails>? datalist { get; set; }

    public sealed class RetailerTicketDetails
    {
        public string? Item { get; set; }
        public double Point { get; set; }
        public string? PlayType { get; set; }
    }
}
