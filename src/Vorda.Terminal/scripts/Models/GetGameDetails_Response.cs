namespace Vorda.Terminal.Models;

/// <summary>The coming draw of a game, with the latest results.</summary>
public sealed class GetGameDetails_Response : ResponseBase
{
    public int GameTypeID { get; set; }

    /// <summary>Seconds between two draws.</summary>
    public int TimeSpan { get; set; }
    public string? GameName { get; set; }
    public DateTime CurrentTime { get; set; }
    public DateTime DrawTime { get; set; }
    public int GameID { get; set; }

    /// <summary>The latest results, newest first.</summary>
    public List<GetRecentResult_Response.RecentResultList>? OldResultList { get; set; }
}
