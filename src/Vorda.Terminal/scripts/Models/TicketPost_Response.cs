namespace Vorda.Terminal.Models;

/// <summary>The ticket or tickets that a post bought.</summary>
public sealed class TicketPost_Response : ResponseBase
{
    public int TicketID { get; set; }
    public decimal Balance { get; set; }
    public DateTime CurrentTime { get; set; }
    public DateTime TicketTime { get; set; }
    public int GameID { get; set; }
    public List<GameIDList>? GameIDLists { get; set; }

    /// <summary>The tickets of an advance post, in the order of the request's draws.</summary>
    public List<int>? TicketIDList { get; set; }

    public sealed class GameIDList
    {
        public int IntegerID { get; set; }
    }
}
