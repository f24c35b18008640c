namespace Vorda.Terminal.Models;

/// <summary>What every reply carries, and the whole of the replies that carry nothing more.</summary>
public class ResponseBase
{
    public string? Message { get; set; }

    /// <summary>True when the service did what was asked; otherwise <see cref="Message"/> says why not.</summary>
    public bool Status { get; set; }

    /// <summary>The retailer's id in the login reply; the newest client version in the version check's.</summary>
    public int ID { get; set; }
    public decimal Common_Balance { get; set; }
    public int Common_MessageCount { get; set; }
    public bool Common_Active { get; set; }
    public string? Common_ScrollMsg { get; set; }
    public string? Common_FlashMsg { get; set; }
    public string? Common_BroadcastMsg { get; set; }
}
