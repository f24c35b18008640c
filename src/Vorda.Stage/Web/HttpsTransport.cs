using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Vorda.Stage;

/// <summary>
/// Carries calls over HTTPS. Each call has a connection of its own: its certificate handler is always asked,
/// and there is no stale connection on which the HTTP client could lose a request or send it again.
/// </summary>
public sealed class HttpsTransport : IWebTransport
{
    private const string NoSecureChannel = "Unable to set up a secure connection.";
    private const string BrokenReply = "The server's reply was cut off or unreadable.";

    // A reply may declare one of the older code pages.
    static HttpsTransport() => Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);

    // Even the setting up is left to the pool: the first call loads the HTTP and TLS libraries.
    public void Send(WebCall call, Action<WebOutcome> completed, CancellationToken cancel) => _ = Task.Run(async () =>
    {
        var outcome = await Carry(call, cancel);
        if (!cancel.IsCancellationRequested)
            completed(outcome);
    }, cancel);

    // The errors are worded here because the client's own messages can quote the address or the reply.
    private static async Task<WebOutcome> Carry(WebCall call, CancellationToken cancel)
    {
        if (!Uri.TryCreate(call.Url, UriKind.Absolute, out var address) || address.Scheme != Uri.UriSchemeHttps)
            return WebOutcome.ConnectionFailure(NoSecureChannel);
        try
        {
            using var client = new HttpClient(Channel(address, call.CertificateHandler)) { Timeout = call.Timeout };

            // There is always content, even an empty one: a request without any is sent again when its connection drops.
            using var request = new HttpRequestMessage(call.Method, address) { Content = new ByteArrayContent(call.Body) };
            request.Content.Headers.Add(call.Header.Name, call.Header.Value);
            using var reply = await client.SendAsync(request, cancel);
            return reply.IsSuccessStatusCode
                ? WebOutcome.Reply(await reply.Content.ReadAsStringAsync(cancel))
                : WebOutcome.Failure($"The server answered with HTTP status {(int)reply.StatusCode}.");
        }
        catch (Exception fault)
        {
            return Describe(fault);
        }
    }

    private static WebOutcome Describe(Exception fault) => fault switch
    {
        OperationCanceledException => WebOutcome.ConnectionFailure("The server did not answer in time."),
        HttpRequestException request => request.HttpRequestError switch
        {
            HttpRequestError.NameResolutionError => WebOutcome.ConnectionFailure("Unable to find the server."),
            HttpRequestError.ConnectionError or HttpRequestError.ProxyTunnelError =>
                WebOutcome.ConnectionFailure("Unable to connect to the server."),
            HttpRequestError.SecureConnectionError => WebOutcome.ConnectionFailure(NoSecureChannel),
            _ => WebOutcome.Failure(BrokenReply),
        },
        _ => WebOutcome.Failure(BrokenReply),
    };

    private static SocketsHttpHandler Channel(Uri address, ICertificateHandler certificates) => new()
    {
        AllowAutoRedirect = false,
        UseCookies = false,
        UseProxy = !address.IsLoopback,
        ActivityHeadersPropagator = null,
        SslOptions =
        {
            RemoteCertificateValidationCallback = (_, certificate, _, _) =>
                certificate is not null && certificates.ValidateCertificate(certificate.GetRawCertData()),

            // The handler decides alone, so no time goes on loading roots or fetching issuers and revocation lists.
            CertificateChainPolicy = new()
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                RevocationMode = X509RevocationMode.NoCheck,
                DisableCertificateDownloads = true,
            },
        },
    };
}
