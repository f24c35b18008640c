/*
 * Puts the practice service through its client and checks which requests it admits, which it
 * refuses and what it remembers. Tests that need a session go through `client.Get` or
 * `client.Call`, while those about raw status codes hand method, path and body straight to
 * `client.Service.Handle`. xUnit builds a new instance for each test case, so a password changed
 * in one does not reach the next.
 */
using Vorda.Practice;
using static Vorda.Terminal.Static_ServiceVariable;

namespace Vorda.Tests;

public class PracticeSessionTests
{
    private readonly PracticeClient client = new();

    [Fact]
    public void Every_endpoint_is_answered_and_checks_the_access_code_and_the_token()
    {
        string[] posts = [ServiceURL_RetailerLogin, ServiceURL_TicketPost, ServiceURL_TicketPostAdvance, ServiceURL_ManualSpin];
        string[] beforeLogin = [ServiceURL_RetailerLogin, ServiceURL_UpdateCheck, ServiceURL_SettKeyValList];
        // Reading the addresses by reflection brings in a new `ServiceURL_` property without
        // listing it here. It must still be added to `posts` if it takes a POST.
        string[] endpoints = [.. typeof(Static_ServiceVariable).GetProperties()
            .Where(property => property.Name.StartsWith("ServiceURL_", StringComparison.Ordinal))
            .Select(property => (string)property.GetValue(null)!)];
        string? Answer(string url, string? code, string? token) => client.Call<ResponseBase>(
            posts.Contains(url) ? HttpMethod.Post : HttpMethod.Get, url, new() { AccessCode = code, AuthToken = token }).Message;

        // `Assert.All` passes on an empty list, so the count proves that the reflection found the
        // addresses.
        Assert.Equal(26, endpoints.Length);
        Assert.All(endpoints, url => Assert.Equal("Contact Back Office.", Answer(url, "wrong", client.Session.AuthToken)));
        Assert.All(endpoints.Except(beforeLogin), url => Assert.Contains("Log in again", Answer(url, client.Service.AccessCode, "wrong")));
    }

    [Fact]
    public void Settings_and_a_new_password_outlast_the_session_and_its_token_does_not()
    {
        client.Session.ShowAllDraw = false;
        // The five values return in this order at the next login: ticket, cancel, claim,
        // AutoClaim, AutoBet. ShowAllDraw is not among them and is set on the session above.
        Assert.True(Ask(ServiceURL_RetailerSettUpdate, true, false, true, true, false));
        Assert.False(Ask(ServiceURL_RetailerPasswordChange, "wrong", "other one"));
        Assert.True(Ask(ServiceURL_RetailerPasswordChange, PracticeService.Password, "new one"));
        Assert.True(Ask(ServiceURL_RetailerLogout));

        Assert.False(Ask(ServiceURL_AuthTokenHit));
        // A missing token has to be refused as well as the ended one.
        client.Session.AuthToken = null;
        Assert.False(Ask(ServiceURL_AuthTokenHit));
        Assert.False(client.LogIn(PracticeService.Password).Status);
        Assert.True(client.LogIn("new one") is
        { IsPrintTicket: true, IsPrintCancel: false, IsPrintClaim: true, AutoClaim: true, AutoBet: false, ShowAllDraw: false });
    }

    /// <summary>
    /// A null body is replaced by the session's own JSON, so that only the method or path is wrong;
    /// the empty string is really sent as an empty body.
    /// </summary>
    [Theory]
    [InlineData("GET", "/api/Client/Nothing", null, 404)]
    [InlineData("POST", "/api/Client/AuthTokenHit", null, 405)]
    [InlineData("GET", "/api/Client/AuthTokenHit", "", 400)]
    [InlineData("GET", "/api/Client/PointLogList?Date=05-06-2024", null, 400)]
    [InlineData("GET", "/api/Client/GetGameDetailsNew?LeaveFootprint=true", null, 400)]
    [InlineData("GET", "/api/Client/TicketCancel", null, 400)]
    public void A_request_in_the_wrong_form_gets_an_error_status(string method, string path, string? body, int status) =>
        Assert.Equal(status, client.Service.Handle(HttpMethod.Parse(method), path, body ?? ServiceJson.Write(client.Session)).Status);

    [Fact]
    public void The_update_link_is_answered_with_what_is_served_there_on_a_real_counter()
    {
        var (status, text) = client.Service.Handle(HttpMethod.Get, "/download/" + Static_BrandVariable.DownloadName(PlatformKind.Other), "");
        Assert.Equal((404, true), (status, text.Contains("packed as VordaPimax-linux-x64.tar.gz", StringComparison.Ordinal)));
    }

    private bool Ask(string endpoint, params object[] values) => client.Get<ResponseBase>(endpoint, values).Status;
}
