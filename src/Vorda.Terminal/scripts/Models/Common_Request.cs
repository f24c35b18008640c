namespace Vorda.Terminal.Models;

/// <summary>The session request: the body of every call except the login and the ticket posts.</summary>
public sealed class Common_Request : RequestBase
{
    /// <summary>The draw on the game screen.</summary>
    public int GameID { get; set; }
    public int RetailerID { get; set; }
    public int GameTypeID { get; set; }
    public bool ShowAllDraw { get; set; }
}
