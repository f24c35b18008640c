/*
 * Builds the service's addresses and holds the fixed values that go with a request. The access
 * code and base addresses are read from DeploymentSettings.Current at each call, so nothing is
 * cached here and the settings must be in place before the first use. Each ServiceURL property
 * passes its path to Endpoint, which puts the base address in front and leaves numbered places
 * such as {0} for the caller to have filled.
 */
namespace Vorda.Terminal;

/// <summary>Where the service is and how it is called. The places in an address are filled by <c>ServiceAddress.Fill</c>.</summary>
public static class Static_ServiceVariable
{
    /// <summary>
    /// Static_RuntimeVariable.Common_Request copies this when it is first read and keeps the copy
    /// until it is set to null, so a later change of settings does not reach it by itself.
    /// </summary>
    public static string AccessCode => DeploymentSettings.Current.AccessCode;
    public static string CetfiticatePublicKey => DeploymentSettings.Current.CetfiticatePublicKey;
    public static string ServiceBaseURL => DeploymentSettings.Current.ServiceBaseURL;
    public static string DomainBaseURL => DeploymentSettings.Current.DomainBaseURL;
    /// <summary>
    /// Joined without a separator, so DomainBaseURL has to end in a slash.
    /// </summary>
    public static string DownloadURL => DomainBaseURL + "download/";

    /// <summary>Seconds that one request may take, from sending to the end of the reply.</summary>
    public static int ServiceRequestTimeout => 20;
    public static string ServiceRequestContentHeader => "Content-Type";
    public static string ServiceRequestContentType => "application/json";

    public static string ServiceURL_RetailerLogin => Endpoint("RetailerLogin");
    public static string ServiceURL_AuthTokenHit => Endpoint("AuthTokenHit");
    public static string ServiceURL_TicketPost => Endpoint("TicketPost");
    public static string ServiceURL_GetResult => Endpoint("GetResult");
    /// <summary>
    /// The path ends in "New" although the property's name does not, as with the sale report; the
    /// service sees only the path.
    /// </summary>
    public static string ServiceURL_GetGameDetails => Endpoint("GetGameDetailsNew?LeaveFootprint={0}");
    public static string ServiceURL_RetailerLogout => Endpoint("RetailerLogout");
    public static string ServiceURL_RetailerPasswordChange => Endpoint("RetailerPasswordChange?OldPass={0}&NewPass={1}");
    public static string ServiceURL_RetailerTicketList => Endpoint("RetailerTicketList?Date={0}&UnclaimOnly={1}");
    public static string ServiceURL_RetailerTicketDetails => Endpoint("RetailerTicketDetails?TicketID={0}");
    public static string ServiceURL_RetailerSaleReport => Endpoint("RetailerSaleReportNew?FromDate={0}&ToDate={1}");
    /// <summary>
    /// The numbers tie each value to its setting, from {0} for IsPrintTicket to {4} for AutoBet, so
    /// renumbering them would send a value under another setting's name.
    /// </summary>
    public static string ServiceURL_RetailerSettUpdate =>
        Endpoint("RetailerSettUpdate?IsPrintTicket={0}&PrintCancel={1}&PrintClaim={2}&AutoClaim={3}&AutoBet={4}");
    public static string ServiceURL_TicketClaim => Endpoint("TicketClaim?TicketID={0}&AutoClaim={1}");
    public static string ServiceURL_TicketClaimAll => Endpoint("TicketClaimAll");
    public static string ServiceURL_TicketCancel => Endpoint("TicketCancel?TicketID={0}");
    public static string ServiceURL_ResultList => Endpoint("ResultList?ResultDate={0}");
    public static string ServiceURL_RetailerVersionIDUpdate => Endpoint("RetailerVersionIDUpdate?VersionID={0}");
    public static string ServiceURL_RetailerGameList => Endpoint("RetailerGameList");
    public static string ServiceURL_DrawTimeList => Endpoint("DrawTimeList");
    public static string ServiceURL_TicketPostAdvance => Endpoint("TicketPostAdvance");
    public static string ServiceURL_UpdateCheck => Endpoint("UpdateCheck?VersionID={0}");
    public static string ServiceURL_PointLogList => Endpoint("PointLogList?Date={0}");
    public static string ServiceURL_SettKeyValList => Endpoint("SettKeyValList");
    public static string ServiceURL_TestPrintStatusUpdate => Endpoint("TestPrintStatusUpdate");
    public static string ServiceURL_ManualSpin => Endpoint("ManualSpin");
    public static string ServiceURL_GetTempResult => Endpoint("GetTempResult");
    public static string ServiceURL_GetPreResult => Endpoint("GetPreResult?ShowJackpot={0}");

    /// <summary>
    /// ServiceBaseURL has to end in a slash, since none is added. "TicketCancel?TicketID={0}"
    /// becomes the base address, then "api/Client/TicketCancel?TicketID={0}", with its place still
    /// unfilled.
    /// </summary>
    private static string Endpoint(string template) => ServiceBaseURL + "api/Client/" + template;
}
