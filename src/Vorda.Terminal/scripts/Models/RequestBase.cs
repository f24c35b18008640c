namespace Vorda.Terminal.Models;

/// <summary>What every request carries. Requests hold secrets, so they are plain classes that do not print themselves.</summary>
public class RequestBase
{
    public string? AccessCode { get; set; }

    /// <summary>Null before anyone has logged in; empty in the login request and after log-out.</summary>
    public string? AuthToken { get; set; }
}
