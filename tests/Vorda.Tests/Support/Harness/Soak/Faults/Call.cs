namespace Vorda.Tests;

/// <summary>A request, what the service made of it, and what befell the reply.</summary>
/// <param name="Scene">The one that was open at the time.</param>
/// <param name="Answer">The service's own reply; null when the request never reached it.</param>
/// <param name="Member">The member that went missing or got the wrong type.</param>
internal sealed record Call(Exchange Request, SceneObject Scene, string? Answer, Fault? Fault, string? Member)
{
    public string Endpoint => Request.Endpoint;

    public bool SellsTickets => Endpoint is "TicketPost" or "TicketPostAdvance";

    public bool IsBet => SellsTickets || Endpoint == "ManualSpin";

    /// <summary>The service did what was asked, whether or not the terminal gets to hear of it.</summary>
    public bool Granted => Answer?.Contains("\"Status\":true", StringComparison.Ordinal) == true;

    /// <summary>Asks for a draw on behalf of the screen that is open now, and not of one that has been left or reloaded.</summary>
    public bool FetchesDraw => Endpoint == "GetGameDetailsNew" && !Scene.IsDestroyed;

    public double DueAt => Request.SentAt + Math.Min(Request.Delay, Static_ServiceVariable.ServiceRequestTimeout);

    /// <summary>The terminal gets a reply that says yes, and that still has these members.</summary>
    public bool Confirms(params string[] members) => Granted
        && (Fault is null or Tests.Fault.Late || (Fault == Tests.Fault.MemberMissing && Member != "Status" && !members.Contains(Member)));

    /// <summary>A sale whose reply reaches the terminal with the numbers of its tickets.</summary>
    public bool BringsTickets => SellsTickets && Confirms(Endpoint == "TicketPost" ? "TicketID" : "TicketIDList");

    public T AnswerAs<T>() where T : class =>
        ServiceJson.TryRead(Answer!, out T? reply, out string? failure) ? reply : throw new FormatException(failure);
}
