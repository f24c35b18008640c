/*
 * Sends real calls through `HttpsTransport` to a local HTTPS server and checks the outcome, what
 * arrived and that failures don't reveal secrets. `Send` empties the server's request log, sets
 * the pinned key, starts the call and turns its callback into a task. `Server` is one fixture
 * shared by the tests; it logs a request and then answers, or fails to, according to the path.
 * Tests that need other behaviour start a `PracticeServer` of their own.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Vorda.Practice;

namespace Vorda.Tests;

/// <summary>Real HTTPS on loopback, against a server that misbehaves as each path says.</summary>
public sealed class HttpsTransportTests(HttpsTransportTests.Server server) : IClassFixture<HttpsTransportTests.Server>
{
    /// <summary>
    /// Serves as the default request body and as the start of the cut-off reply. It carries the
    /// word that `AssertFailed` looks for.
    /// </summary>
    private const string Body = """{"AuthToken":"secret é"}""";

    [Theory]
    [InlineData("GET")]
    [InlineData("POST")]
    public async Task A_call_arrives_once_with_its_query_its_body_and_one_header_of_its_own(string method)
    {
        // The escapes must arrive exactly as written, neither decoded nor escaped a second time.
        const string Query = "?Pass=a%26b%20%23%2B%25%C3%A9~";

        // The server gives its key in upper case, so this also shows that the pin is compared
        // without regard to case.
        var outcome = await Send(server.Url("ok" + Query), server.Key.ToLowerInvariant(), method);

        Assert.Equal(WebOutcome.Reply("é"), outcome);
        // One entry means one request. The sorted header names show that the client adds none
        // beyond length, type and host, and that even a GET carries the body.
        Assert.Equal([$"{method} /ok{Query} Content-Length,Content-Type,Host application/json {Body}"], server.TakeRequests());
    }

    [Theory]
    [InlineData("code-page")]
    [InlineData("byte-order-mark")]
    public async Task A_reply_is_read_in_the_character_set_it_declares(string path) =>
        Assert.Equal(WebOutcome.Reply("€"), await Send(server.Url(path), server.Key));

    [Theory]
    [InlineData("status-500", "GET")]
    [InlineData("redirect", "GET")]
    [InlineData("cut-off", "GET")]
    [InlineData("dropped", "GET")]
    [InlineData("dropped", "POST")]
    public async Task A_failed_reply_is_no_connection_failure_and_the_call_is_not_sent_again(string path, string method)
    {
        // A connection left over from a good call is what tempts a client to send again.
        await Send(server.Url("ok"), server.Key);

        var outcome = await Send(server.Url(path + "?secret"), server.Key, method);

        AssertFailed(outcome, connection: false);
        // `Send` empties the log first, so the good call isn't counted. A retry, or following the
        // redirect to /ok, would add a second entry.
        Assert.Single(server.TakeRequests());
    }

    [Fact]
    public async Task Nothing_is_sent_to_a_server_without_the_pinned_key_even_after_it_was_trusted_once()
    {
        await Send(server.Url("ok"), server.Key);

        // Changing the last two hex digits spoils the pin. The earlier good call may have left a
        // connection open, and it must not be reused under the new pin.
        AssertFailed(await Send(server.Url("ok?secret"), server.Key[..^2] + "03"), connection: true);
        // A correct pin is no help over plain HTTP: the call is refused as a connection failure.
        AssertFailed(await Send(server.Url("ok?secret").Replace("https:", "http:"), server.Key), connection: true);
        Assert.Empty(server.TakeRequests());
        // Bytes that are no certificate give false and not an exception.
        Assert.False(new AcceptAllCertificatesSignedWithASpecificKeyPublicKey().ValidateCertificate([1, 2, 3]));
    }

    [Fact]
    public async Task A_refused_connection_is_a_connection_failure()
    {
        using var closedPort = new Socket(SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system choose. Binding without listening keeps the port taken while
        // connections to it are refused.
        closedPort.Bind(new IPEndPoint(IPAddress.Loopback, 0));

        var outcome = await Send($"https://127.0.0.1:{((IPEndPoint)closedPort.LocalEndPoint!).Port}/?secret", server.Key);

        AssertFailed(outcome, connection: true);
    }

    [Fact]
    public async Task The_timeout_covers_a_reply_that_has_begun_but_never_ends()
    {
        // A server of its own, since on a busy machine the request may reach it after this test is over.
        await using var stalling = await PracticeServer.StartAsync(async http =>
        {
            await http.Response.WriteAsync("{");
            // Holds the reply open until the client gives up, which cancels `RequestAborted` and
            // lets the handler end.
            await Task.Delay(Timeout.Infinite, http.RequestAborted);
        });

        AssertFailed(await Send(stalling.BaseUrl + "?secret", stalling.PinnedKey, seconds: 0.5), connection: true);
    }

    [Fact]
    public async Task The_practice_server_carries_a_password_of_awkward_characters()
    {
        // The literal %2F would become a slash if the value were decoded once too often, and the
        // &, # and + would break the query if left unescaped.
        const string Awkward = "a&b #+%2F=é";
        var counter = new PracticeClient();
        await using var practice = await PracticeServer.StartAsync(counter.Service);
        string change = ServiceAddress.Fill("api/Client/RetailerPasswordChange?OldPass={0}&NewPass={1}", PracticeService.Password, Awkward);

        var outcome = await Send(practice.BaseUrl + change, practice.PinnedKey, body: ServiceJson.Write(counter.Session));

        Assert.Contains("\"Status\":true", outcome.Text);
        Assert.Equal(Awkward, counter.Service.Retailer.Password);
        Assert.StartsWith("https://127.0.0.1:", practice.BaseUrl);
        Assert.Matches("^[0-9A-F]{540}$", practice.PinnedKey);
    }

    /// <summary>
    /// Looks for "secret" in both error and text, because the tests plant it in the query, the
    /// request body and some replies.
    /// </summary>
    private static void AssertFailed(WebOutcome outcome, bool connection)
    {
        Assert.NotNull(outcome.Error);
        Assert.Equal(connection, outcome.IsNetworkError);
        Assert.DoesNotContain("secret", outcome.Error + outcome.Text);
    }

    private Task<WebOutcome> Send(string url, string pin, string method = "GET", double seconds = 20, string body = Body)
    {
        server.TakeRequests();
        // The certificate handler takes no pin as an argument, so the setting has to be in place
        // before the call starts. It is static and stays until the next `Send`.
        DeploymentSettings.Current = DeploymentSettingsTests.Settings(pin: pin);
        // Asynchronous continuations keep the rest of the test from running inside the transport's
        // callback.
        var outcome = new TaskCompletionSource<WebOutcome>(TaskCreationOptions.RunContinuationsAsynchronously);
        var call = new WebCall
        {
            Method = HttpMethod.Parse(method),
            Url = url,
            Body = Encoding.UTF8.GetBytes(body),
            Header = (Static_ServiceVariable.ServiceRequestContentHeader, Static_ServiceVariable.ServiceRequestContentType),
            Timeout = TimeSpan.FromSeconds(seconds),
            CertificateHandler = new AcceptAllCertificatesSignedWithASpecificKeyPublicKey(),
        };
        new HttpsTransport().Send(call, outcome.SetResult, TestContext.Current.CancellationToken);
        // The one minute limit is a backstop above the call's own timeout: a callback that never
        // comes fails the test instead of hanging it.
        return outcome.Task.WaitAsync(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken);
    }

    public sealed class Server : IAsyncLifetime
    {
        /// <summary>
        /// Handlers add to the queue from server threads while a test reads it. The field can't be
        /// readonly, as `TakeRequests` swaps in an empty queue in one atomic step.
        /// </summary>
        private ConcurrentQueue<string> requests = [];
        private PracticeServer front = null!;

        public string Key => front.PinnedKey;

        public string Url(string path) => front.BaseUrl + path;

        /// <summary>The requests that arrived since this was last asked.</summary>
        public string[] TakeRequests() => [.. Interlocked.Exchange(ref requests, [])];

        public async ValueTask InitializeAsync() => front = await PracticeServer.StartAsync(Answer);

        public ValueTask DisposeAsync() => front.DisposeAsync();

        private async Task Answer(HttpContext http)
        {
            var (request, response) = (http.Request, http.Response);
            using var body = new StreamReader(request.Body);
            // The body is read to its end and the request logged before any answer, so a client
            // that has its outcome from a reply finds the entry there. `RawTarget` is the path and
            // query as sent.
            requests.Enqueue($"{request.Method} {http.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget} "
                + $"{string.Join(',', request.Headers.Keys.Order())} {request.ContentType} {await body.ReadToEndAsync()}");
            switch (request.Path.Value)
            {
                case "/ok":
                    await response.WriteAsync("é");
                    break;
                case "/code-page":
                    response.ContentType = "application/json; charset=windows-1252";
                    // The single byte 0x80 is the euro sign in windows-1252 and is invalid alone
                    // in UTF-8, so ignoring the declared set would show.
                    await response.Body.WriteAsync(new byte[] { 0x80 });
                    break;
                case "/byte-order-mark":
                    await response.WriteAsync("\uFEFF€");
                    break;
                case "/status-500":
                    response.StatusCode = 500;
                    await response.WriteAsync("secret");
                    break;
                case "/redirect":
                    // Keeping the method makes this a 307, and its target /ok would succeed and be
                    // logged if the client followed it.
                    response.Redirect("/ok", permanent: false, preserveMethod: true);
                    break;
                case "/cut-off":
                    // Promises 100 bytes, but the body has only 25, so the reply ends early.
                    response.ContentLength = 100;
                    await response.WriteAsync(Body);
                    break;
                case "/dropped":
                    // An orderly close with no reply is the one drop that the HTTP client would take as leave to retry.
                    http.Features.GetRequiredFeature<IConnectionSocketFeature>().Socket.Shutdown(SocketShutdown.Both);
                    break;
            }
        }
    }
}
