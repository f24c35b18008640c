namespace Vorda.Terminal.Models;

/// <summary>A bet on one draw, on advance draws or on a manual spin.</summary>
public sealed class TicketPost_Request : RequestBase
{
    /// <summary>The draw of a single-draw post; 0 for an advance post and a manual spin.</summary>
    public int GameID { get; set; }

    /// <summary>The draws of an advance post in ascending order of id; otherwise null.</summary>
    public List<GameIDList>? GameIDLists { get; set; }
    public int RetailerID { get; set; }
    public int GameTypeID { get; set; }

    /// <summary>The points for one draw, however many draws are chosen.</summary>
    public double TotalAmount { get; set; }
    public bool AutoClaim { get; set; }
    public List<TicketDetails>? Details { get; set; }

    public sealed class TicketDetails
    {
        public string? Item { get; set; }
        public decimal Point { get; set; }
        public int ChanceID { get; set; }
    }

    public sealed class GameIDList
    {
        public int ID { get; set; }
        public DateTime DrawTime { get; set; }
    }
}
