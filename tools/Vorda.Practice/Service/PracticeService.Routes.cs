/*
 * Turns a request's method, address and body into a status and a text. Handle cuts the endpoint's
 * name out of the path, Route maps it to an Endpoint, and that endpoint's Answer reads the body
 * and produces the reply, which is sent as JSON. The helpers wrap one another: Public checks the
 * access code, LoggedIn adds the session token, and InGame and ForTicket add a valid game or a
 * known ticket. A refusal is an ordinary reply with status 200; other statuses mean that the
 * request itself was malformed or misdirected.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorda.Practice;

public sealed partial class PracticeService
{
    private const string PathPrefix = "/api/Client/";
    private const string DownloadPrefix = "/download/";

    // The terminal's own record shapes, so that the practice process emits no code at run time either.
    private static readonly JsonSerializerOptions ReplyForm = new()
    {
        Converters = { new ShortestDecimal() },
        TypeInfoResolver = ServiceRecords.Default,
    };

    /// <summary>Answers one request, such as GET "/api/Client/TicketCancel?TicketID=500001", with an HTTP status and a text.</summary>
    public (int Status, string Text) Handle(HttpMethod method, string pathAndQuery, string body)
    {
        // Leading slashes are reduced to one, and only the first question mark splits. The example
        // above gives the name "TicketCancel" and the query "TicketID=500001".
        string[] address = ("/" + pathAndQuery.TrimStart('/')).Split('?', 2);
        // A path outside the prefix becomes the empty name, which no route matches, so it ends as
        // a 404. The comparison is case-sensitive.
        string name = address[0].StartsWith(PathPrefix, StringComparison.Ordinal) ? address[0][PathPrefix.Length..] : "";
        if (address[0].StartsWith(DownloadPrefix, StringComparison.Ordinal))
            return (404, $"The network's service offers the published terminal here, packed as {address[0][DownloadPrefix.Length..]}. "
                + "This practice service has nothing to download: publish the terminal as the README shows.");
        if (Route(name, new(address.ElementAtOrDefault(1) ?? "")) is not { } endpoint)
            return (404, "No such endpoint.");
        // Checked after the name, so an unknown endpoint gives 404 whatever its method, and 405
        // tells the caller that the name was right.
        if (method != endpoint.Method)
            return (405, "Wrong method.");
        try
        {
            var reply = Settled(() => endpoint.Answer(body));
            // Serialised by its run-time type, since going by ResponseBase would drop the fields
            // of the derived replies. A new reply type must therefore be known to ServiceRecords.
            return (200, JsonSerializer.Serialize(reply, ReplyForm.GetTypeInfo(reply.GetType())));
        }
        catch (FormatException fault)
        {
            return (400, fault.Message);
        }
    }

    /// <summary>
    /// Choosing a route runs nothing yet. Query values are read inside the lambdas, so a bad one
    /// can only matter once the access code and session have passed, and a FormatException it
    /// raises is caught in Handle.
    /// </summary>
    private Endpoint? Route(string name, Query query) => name switch
    {
        "UpdateCheck" => Public<Common_Request>(HttpMethod.Get, _ => new() { Status = true, ID = NewestVersion }),
        "SettKeyValList" => Public<Common_Request>(HttpMethod.Get, _ => new Sett_CommonKeyVal_Response { Status = true, datalist = [] }),
        "RetailerLogin" => Public<RetailerLogin_Request>(HttpMethod.Post, LogIn),
        "RetailerVersionIDUpdate" => Get(_ => NoteVersion(query.Number("VersionID"))),
        "RetailerLogout" => Get(_ => LogOut()),
        "AuthTokenHit" => Get(_ => new() { Status = true, Common_Balance = ledger.Balance }),
        "RetailerGameList" => Get(_ => ListGames()),
        "RetailerPasswordChange" => Get(_ => ChangePassword(query.Text("OldPass"), query.Text("NewPass"))),
        "RetailerSettUpdate" => Get(session => SaveSettings(session, query)),
        "TestPrintStatusUpdate" => Get(_ => NoteTestPrint()),
        "GetGameDetailsNew" => InGame(session => DescribeDraw(session, query.Flag("LeaveFootprint"))),
        "GetPreResult" or "GetResult" => InGame(TellResult),
        "GetTempResult" => InGame(TellCentreCard),
        "ResultList" => InGame(session => ListResults(session, query.Date("ResultDate"))),
        "DrawTimeList" => Get(ListLaterDraws),
        "TicketPost" => Post(SellOne),
        "TicketPostAdvance" => Post(SellAdvance),
        "ManualSpin" => Post(Spin),
        "TicketClaim" => ForTicket(query, Claim),
        "TicketCancel" => ForTicket(query, Cancel),
        "TicketClaimAll" => Get(_ => ClaimAll()),
        "RetailerTicketDetails" => ForTicket(query, ListBets),
        "RetailerTicketList" => Get(_ => ListTickets(query.Date("Date"), query.Flag("UnclaimOnly"))),
        "PointLogList" => Get(_ => ListPointLog(query.Date("Date"))),
        "RetailerSaleReportNew" => Get(_ => ReportSales(query.Date("FromDate"), query.Date("ToDate"))),
        _ => null,
    };

    /// <summary>
    /// The access code travels in the body, so even a GET must bring a readable one. A body that
    /// cannot be read throws and becomes a 400, while a wrong code is a refusal with status 200.
    /// </summary>
    private Endpoint Public<T>(HttpMethod method, Func<T, ResponseBase> answer) where T : RequestBase => new(method, body =>
    {
        if (!ServiceJson.TryRead<T>(body, out var request, out string? failure))
            throw new FormatException(failure);
        return request.AccessCode == AccessCode ? answer(request) : Refuse(Static_FixedVariable.Message_Authentication);
    });

    /// <summary>
    /// Without the null test, a request that carries no token would match a service that has no
    /// session.
    /// </summary>
    private Endpoint LoggedIn<T>(HttpMethod method, Func<T, ResponseBase> answer) where T : RequestBase => Public<T>(method, request =>
        token is not null && request.AuthToken == token ? answer(request) : Refuse("The session has ended. Log in again."));

    private Endpoint Get(Func<Common_Request, ResponseBase> answer) => LoggedIn(HttpMethod.Get, answer);

    private Endpoint Post(Func<TicketPost_Request, ResponseBase> answer) => LoggedIn(HttpMethod.Post, answer);

    /// <summary>
    /// The cast accepts any number, so an undefined game is turned away here, before an answer uses
    /// it to look up draws or results.
    /// </summary>
    private Endpoint InGame(Func<Common_Request, ResponseBase> answer) =>
        Get(session => Enum.IsDefined((GameType)session.GameTypeID) ? answer(session) : Refuse("No such game."));

    private Endpoint ForTicket(Query query, Func<PracticeTicket, ResponseBase> answer) =>
        Get(_ => book.Find(query.Number("TicketID")) is { } ticket ? answer(ticket) : Refuse("Ticket not found."));

    private static ResponseBase Done(string message) => new() { Status = true, Message = message };

    private static ResponseBase Refuse(string reason) => new() { Message = reason };

    /// <summary>
    /// Drops trailing zeros: 12.50 becomes "12.5" and 10.00 becomes "10". The invariant culture
    /// keeps the decimal point, which JSON needs too.
    /// </summary>
    private static string Shortest(decimal amount) => amount.ToString("0.############################", CultureInfo.InvariantCulture);

    /// <summary>
    /// Answer takes the raw body, so that endpoints with different request types fit one table;
    /// each parses its own.
    /// </summary>
    private sealed record Endpoint(HttpMethod Method, Func<string, ResponseBase> Answer);

    /// <summary>The terminal shows an amount with as many decimals as it arrives with.</summary>
    private sealed class ShortestDecimal : JsonConverter<decimal>
    {
        public override decimal Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetDecimal();

        /// <summary>
        /// Written raw, so the amount stays a JSON number rather than a quoted string. Only
        /// decimals pass through here; fields of type double keep the serialiser's own form.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, decimal value, JsonSerializerOptions options) =>
            writer.WriteRawValue(Shortest(value));
    }
}
