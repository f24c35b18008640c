/*
 * Drives a practice service in memory by calling its Handle method with the same addresses and
 * JSON bodies that a terminal would send. The constructor builds the service, sets the deployment
 * address and logs in; after that Open picks a game and draw, Board and Post sell on it, and GoTo
 * moves the time. Session is shared by these calls: Get sends it as the body, and Board copies its
 * game, draw and token.
 */
using Vorda.Practice;

namespace Vorda.Tests;

/// <summary>A logged-in session with a practice service of its own, without a terminal. It starts half a minute before a draw.</summary>
public sealed class PracticeClient
{
    /// <summary>
    /// Time stands still until a test moves it, so results don't depend on how fast the test runs.
    /// </summary>
    private readonly Clock clock = new();

    public PracticeClient(int seed = 1)
    {
        Service = new(clock, new() { Seed = seed });
        // A static setting, replaced by each new client. It is set before the login, which already
        // needs a service address.
        DeploymentSettings.Current = DeploymentSettingsTests.Settings(service: "https://service.test/");
        Session = new() { AccessCode = Service.AccessCode, GameTypeID = 1, ShowAllDraw = true };
        Session.AuthToken = LogIn(PracticeService.Password).AuthToken;
    }

    public PracticeService Service { get; }
    public Common_Request Session { get; }
    public DateTime Today => clock.GetLocalNow().Date;

    /// <summary>Moves the clock to some seconds after a draw, or before it when they are negative.</summary>
    public void GoTo(int draw, double seconds = 0) =>
        clock.Now = new DateTimeOffset(Service.TimeOf(draw), clock.LocalTimeZone.BaseUtcOffset).AddSeconds(seconds).ToUniversalTime();

    /// <summary>
    /// Sends its own request and not Session, as the constructor calls it to obtain the token that
    /// Session lacks.
    /// </summary>
    public RetailerLogin_Response LogIn(string password) => Call<RetailerLogin_Response>(
        HttpMethod.Post,
        Static_ServiceVariable.ServiceURL_RetailerLogin,
        new RetailerLogin_Request { AccessCode = Service.AccessCode, Code = PracticeService.User, Password = password });

    public T Get<T>(string endpoint, params object[] values) where T : class =>
        Call<T>(HttpMethod.Get, ServiceAddress.Fill(endpoint, values), Session);

    /// <summary>Fetches a game's coming draw and makes it the session's, as a game screen does.</summary>
    public GetGameDetails_Response Open(GameType game, bool firstTime = true)
    {
        // The game must be set before the fetch, because Get sends Session and the service reads
        // the game from it.
        Session.GameTypeID = (int)game;
        var draw = Get<GetGameDetails_Response>(Static_ServiceVariable.ServiceURL_GetGameDetails, firstTime);
        Session.GameID = draw.GameID;
        return draw;
    }

    /// <summary>A post of these bets on the session's draw.</summary>
    public TicketPost_Request Board(params PracticeBet[] bets) => new()
    {
        AccessCode = Session.AccessCode,
        AuthToken = Session.AuthToken,
        RetailerID = PracticeRetailer.Id,
        GameTypeID = Session.GameTypeID,
        GameID = Session.GameID,
        AutoClaim = Service.Retailer.AutoClaim,
        TotalAmount = (double)bets.Sum(bet => bet.Points),
        Details = [.. bets.Select(bet =>
            new TicketPost_Request.TicketDetails { Item = bet.Item, ChanceID = bet.ChanceType, Point = bet.Points })],
    };

    /// <summary>
    /// A list of draws, even an empty one, makes it an advance post; only null goes to the ordinary
    /// address.
    /// </summary>
    public TicketPost_Response Post(TicketPost_Request post) => Call<TicketPost_Response>(
        HttpMethod.Post,
        post.GameIDLists is null ? Static_ServiceVariable.ServiceURL_TicketPost : Static_ServiceVariable.ServiceURL_TicketPostAdvance,
        post);

    public TicketClaim_Response Claim(int ticket) =>
        Get<TicketClaim_Response>(Static_ServiceVariable.ServiceURL_TicketClaim, ticket, false);

    public TicketClaim_Response Cancel(int ticket) => Get<TicketClaim_Response>(Static_ServiceVariable.ServiceURL_TicketCancel, ticket);

    /// <summary>
    /// Only path and query reach the service, so nothing goes over a network. A refusal also
    /// arrives with status 200, so callers must look at the reply's own Status.
    /// </summary>
    public T Call<T>(HttpMethod method, string url, RequestBase body) where T : class
    {
        var (status, text) = Service.Handle(method, new Uri(url).PathAndQuery, ServiceJson.Write(body));
        Assert.True(status == 200, $"{url}: {status} {text}");
        Assert.True(ServiceJson.TryRead<T>(text, out var reply, out string? failure), failure);
        return reply;
    }

    private sealed class Clock : TimeProvider
    {
        /// <summary>
        /// 04:30:30 UTC is 10:00:30 at the counter, half a minute before the 10:01 draw.
        /// </summary>
        public DateTimeOffset Now { get; set; } = new(2024, 6, 5, 4, 30, 30, TimeSpan.Zero);

        /// <summary>
        /// A fixed offset without daylight saving, so tests run alike on any machine and GoTo can
        /// use the base offset all year.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("counter", TimeSpan.FromHours(5.5), "", "");

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
