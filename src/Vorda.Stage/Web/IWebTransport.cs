namespace Vorda.Stage;

/// <summary>Carries web calls. A call reaches the server at most once.</summary>
public interface IWebTransport
{
    /// <summary>Returns at once; <paramref name="completed"/> is called once, on any thread, unless the call is cancelled first.</summary>
    void Send(WebCall call, Action<WebOutcome> completed, CancellationToken cancel);
}

/// <summary>Decides alone whether a server is trusted. Called off the main loop.</summary>
public interface ICertificateHandler
{
    bool ValidateCertificate(byte[] certificateData);
}

/// <summary>One request. Its address and body can hold secrets, so this is no record: it must not print itself.</summary>
public sealed class WebCall
{
    public required HttpMethod Method { get; init; }
    public required string Url { get; init; }
    public required byte[] Body { get; init; }
    public required (string Name, string Value) Header { get; init; }
    public required TimeSpan Timeout { get; init; }
    public required ICertificateHandler CertificateHandler { get; init; }
}

/// <summary>How a call ended: with the reply's text, or with an error that is safe to show.</summary>
public sealed record WebOutcome(string Text, string? Error, bool IsNetworkError)
{
    public static WebOutcome Reply(string text) => new(text, null, false);

    /// <summary>No connection, no secure channel, or no answer in time.</summary>
    public static WebOutcome ConnectionFailure(string error) => new("", error, true);

    /// <summary>The server answered, but with an error status or a broken reply.</summary>
    public static WebOutcome Failure(string error) => new("", error, false);
}
