namespace Vorda.Practice;

/// <summary>The one retailer of the practice service. The terminal learns the flags when it logs in.</summary>
public sealed class PracticeRetailer
{
    public const int Id = 1042;

    // Short enough for its line of the printed report.
    public const string Name = "Practice Shop";

    public string Password { get; set; } = PracticeService.Password;

    /// <summary>A retailer who is not active is sent to the back office at login.</summary>
    public bool IsActive { get; set; } = true;
    public bool IsPrintTicket { get; set; } = true;
    public bool IsPrintCancel { get; set; } = true;
    public bool IsPrintClaim { get; set; } = true;

    /// <summary>Off at first, so that a winning slip can be scanned and claimed.</summary>
    public bool AutoClaim { get; set; }
    public bool AutoBet { get; set; }
    public bool ShowAllDraw { get; set; } = true;
    public bool ShowJackpot { get; set; } = true;

    /// <summary>The games that the game list reports as not active.</summary>
    public HashSet<GameType> ClosedGames { get; } = [];
}
