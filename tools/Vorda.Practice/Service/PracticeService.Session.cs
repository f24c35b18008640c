/*
 * Handles the terminal's login, its reports and the retailer's settings. LogIn checks the
 * credentials against Retailer, stores a new token and answers with the current settings; LogOut
 * clears the token. ChangePassword and SaveSettings write to the same Retailer object, so later
 * logins, and sales that read its switches, see the change.
 */
using System.Security.Cryptography;

namespace Vorda.Practice;

public sealed partial class PracticeService
{
    private const int MinPasswordLength = 5;

    // There is one session: a login ends the one before it.
    private string? token;

    /// <summary>What the version check answers.</summary>
    public int NewestVersion { get; set; } = Static_FixedVariable.AppVersionID;

    /// <summary>The version that the terminal last reported; 0 before it has.</summary>
    public int ReportedVersion { get; private set; }

    /// <summary>
    /// Goes up by one for each report, repeats included, whereas ReportedVersion is overwritten.
    /// </summary>
    public int TestPrintsReported { get; private set; }

    private ResponseBase LogIn(RetailerLogin_Request login)
    {
        // The user name matches in any case, so "r1042" works, but the password must match
        // exactly.
        if (!User.Equals(login.Code, StringComparison.OrdinalIgnoreCase) || login.Password != Retailer.Password)
            return Refuse("Wrong user name or password.");
        // Checked after the credentials, so a wrong password gets the other message. Either
        // refusal leaves the running session's token in place.
        if (!Retailer.IsActive)
            return Refuse(Static_FixedVariable.Message_Authentication);
        // Gives 32 hexadecimal digits, which is 16 random bytes.
        token = RandomNumberGenerator.GetHexString(32);
        return new RetailerLogin_Response
        {
            Status = true,
            ID = PracticeRetailer.Id,
            Code = User,
            UserName = PracticeRetailer.Name,
            AuthToken = token,
            SystemID = login.SystemID,
            DnT = WallClock,
            IsActive = true,
            Balance = ledger.Balance,
            IsPrintTicket = Retailer.IsPrintTicket,
            IsPrintCancel = Retailer.IsPrintCancel,
            IsPrintClaim = Retailer.IsPrintClaim,
            AutoClaim = Retailer.AutoClaim,
            AutoBet = Retailer.AutoBet,
            ShowAllDraw = Retailer.ShowAllDraw,
            ShowJackpot = Retailer.ShowJackpot,
        };
    }

    private ResponseBase LogOut()
    {
        token = null;
        return Done("Logged out.");
    }

    private ResponseBase NoteVersion(int version)
    {
        ReportedVersion = version;
        return Done("Version noted.");
    }

    private ResponseBase NoteTestPrint()
    {
        TestPrintsReported++;
        return Done("Test print noted.");
    }

    /// <summary>
    /// Closed games are listed as well, with ActiveInGame false.
    /// </summary>
    private RetailerGameList_Response ListGames() => new()
    {
        Status = true,
        datalist = [.. Enum.GetValues<GameType>().Select(game => new RetailerGameList_Response.RetailerGameList
        {
            GameID = (int)game,
            GameName = GameTable.NameOf(game),
            SortOrder = (int)game,
            ActiveInGame = !Retailer.ClosedGames.Contains(game),
        })],
    };

    private ResponseBase ChangePassword(string old, string wanted)
    {
        if (old != Retailer.Password)
            return Refuse("The old password is wrong.");
        // Five characters are enough and four are refused. The limit applies to a new password
        // only; LogIn does not check length.
        if (wanted.Length < MinPasswordLength)
            return Refuse(Static_FixedVariable.Message_PasswordMinRequire);
        // The next LogIn compares with this value; the current token is kept.
        Retailer.Password = wanted;
        return Done("Password changed.");
    }

    private ResponseBase SaveSettings(Common_Request session, Query query)
    {
        // All are read before any is stored, so that a malformed query changes nothing.
        (Retailer.IsPrintTicket, Retailer.IsPrintCancel, Retailer.IsPrintClaim, Retailer.AutoClaim, Retailer.AutoBet) = (
            query.Flag("IsPrintTicket"), query.Flag("PrintCancel"), query.Flag("PrintClaim"),
            query.Flag("AutoClaim"), query.Flag("AutoBet"));
        // Comes from the request object, not the query. A malformed flag throws above, so this is
        // then left unchanged too. OpenDraw reads it to choose the next draw.
        Retailer.ShowAllDraw = session.ShowAllDraw;
        return Done("Settings saved.");
    }
}
