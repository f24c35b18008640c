namespace Vorda.Terminal.Models;

/// <summary>The body of the login.</summary>
public sealed class RetailerLogin_Request : RequestBase
{
    public string? Code { get; set; }
    public string? Password { get; set; }
    public string? DeviceID { get; set; }
    public string? IPAddr { get; set; }
    public string? SystemID { get; set; }

    /// <summary>2 on Windows, 3 on Android, 4 on iPhone, 5 anywhere else.</summary>
    public byte PlatformID { get; set; }
    public string? City { get; set; }
    public string? Country { get; set; }
    public string? ISP { get; set; }
    public string? Region { get; set; }
}
