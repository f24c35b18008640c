using System.Text;

namespace Vorda.Terminal;

/// <summary>
/// The one way to call the service. A routine makes the request, yields it, and then asks it for its reply:
/// <code>
/// using var call = ServiceRequest.Get&lt;ResponseBase&gt;(Static_ServiceVariable.ServiceURL_AuthTokenHit);
/// yield return call;
/// </code>
/// </summary>
public static class ServiceRequest
{
    /// <summary>A GET with the session request, as it stands now, for its body.</summary>
    public static ServiceRequest<TReply> Get<TReply>(string endpoint, params object[] values) where TReply : ResponseBase =>
        new(Call(HttpMethod.Get, ServiceAddress.Fill(endpoint, values), Static_RuntimeVariable.Common_Request));

    public static ServiceRequest<TReply> Post<TReply>(string endpoint, RequestBase body) where TReply : ResponseBase =>
        new(Call(HttpMethod.Post, endpoint, body));

    private static WebCall Call(HttpMethod method, string url, RequestBase body) => new()
    {
        Method = method,
        Url = url,
        Body = Encoding.UTF8.GetBytes(ServiceJson.Write(body)),
        Header = (Static_ServiceVariable.ServiceRequestContentHeader, Static_ServiceVariable.ServiceRequestContentType),
        Timeout = TimeSpan.FromSeconds(Static_ServiceVariable.ServiceRequestTimeout),
        CertificateHandler = new AcceptAllCertificatesSignedWithASpecificKeyPublicKey(),
    };
}

public sealed class ServiceRequest<TReply> : WebRequest where TReply : ResponseBase
{
    private const int MostDetails = 100;

    private string? unreadable;

    private readonly AcceptAllCertificatesSignedWithASpecificKeyPublicKey? certificates;

    internal ServiceRequest(WebCall call) : base(call) =>
        certificates = call.CertificateHandler as AcceptAllCertificatesSignedWithASpecificKeyPublicKey;

    /// <summary>The transport's error text; null when a reply came, readable or not.</summary>
    public string? Error => Outcome?.Error;

    /// <summary>What an error box says of a call that brought no reply, or none that can be read.</summary>
    public string ErrorDetails => Static_Function.TruncateLongString(Error ?? unreadable, MostDetails) ?? "";

    /// <summary>The reply; null after a transport error, and for a reply that cannot be read, which is logged.</summary>
    public TReply? Read()
    {
        if (Outcome is not { Error: null } outcome)
            return null;
        if (!ServiceJson.TryRead(outcome.Text, out TReply? reply, out unreadable))
            Host.Current.Log.Error(unreadable);
        else if (reply.Status)
            SalesInDoubt.Answered();
        return reply;
    }

    protected override void Arrived()
    {
        if (Outcome is { IsNetworkError: true } && certificates?.Refusal is { } refusal)
            Host.Current.Log.Error(refusal);
    }

    /// <summary>
    /// Like <see cref="Read"/>, but a transport error opens the box: a failed connection leads to the login screen, and
    /// any other failure has the caller's caption and category.
    /// </summary>
    /// <param name="details">What the box says instead of the error, such as what became of a sale.</param>
    public TReply? ReadOrShowError(ErrorMessageBox box, string caption, ErrorCategory category, string? details = null)
    {
        if (Outcome is { IsNetworkError: true })
            box.ShowError(
                Static_FixedVariable.Error_Code_NetworkIssue, details ?? ErrorDetails, ErrorSeverity.Danger, "Login", ErrorCategory.Ethernet, false);
        else if (Error is not null)
            box.ShowError(caption, details ?? ErrorDetails, ErrorSeverity.Warning, "Reload", category, false);
        return Read();
    }
}
