using System.Globalization;

namespace Vorda.Terminal;

/// <summary>
/// What the printer has to say, gathered into one toast while that toast is up: a lost link and the slips that it cost
/// arrive together, and one must not hide the other, nor the message of the screen that is up, such as the ticket number of a
/// sale. The receipts that did not come out are named in one sentence.
/// </summary>
public static class PrinterNotices
{
    private static readonly List<string> lines = [];
    private static readonly List<string> unprinted = [];
    private static ErrorSeverity severity;
    private static popupScript? shownOn;
    private static string? shown;

    /// <summary>The toast of the printing screen opened last; without one, notices are only logged.</summary>
    public static popupScript? Toast { get; set; }

    public static void Tell(string? message, ErrorSeverity kind)
    {
        Host.Current.Log.Info($"Printer: {message}");
        if (!Continues())
            Begin();
        lines.Remove(message ?? "");
        lines.Add(message ?? "");
        Show(kind);
    }

    /// <param name="receipt">"ticket" and a number, or the kind of receipt, as it is named in a sentence.</param>
    public static void NotPrinted(string receipt)
    {
        Host.Current.Log.Info($"Printer: {receipt} was not printed.");
        if (!Continues())
            Begin();
        if (!unprinted.Contains(receipt))
            unprinted.Add(receipt);
        Show(ErrorSeverity.Danger);
    }

    /// <summary>"Tickets 12 and 13 and the claim receipt were not printed." and, for tickets, where to print them again.</summary>
    public static string NotPrintedText(IReadOnlyList<string> receipts)
    {
        const string Ticket = "ticket ";
        var tickets = receipts.Where(receipt => receipt.StartsWith(Ticket, StringComparison.Ordinal)).Select(receipt => receipt[Ticket.Length..]).ToList();
        List<string> names = [.. receipts.Where(receipt => !receipt.StartsWith(Ticket, StringComparison.Ordinal))];
        if (tickets.Count > 0)
            names.Insert(0, (tickets.Count == 1 ? "Ticket " : "Tickets ") + Listed(tickets));

        string text = Listed(names);
        text = char.ToUpper(text[0], CultureInfo.CurrentCulture) + text[1..];
        bool one = names.Count == 1 && tickets.Count <= 1;
        string hint = tickets.Count == 0 ? "" : tickets.Count == 1 ? " Reprint it from the ticket list." : " Reprint them from the ticket list.";
        return $"{text} {(one ? "was" : "were")} not printed.{hint}";
    }

    /// <summary>Forgets the notice on show, as at launch.</summary>
    public static void Reset()
    {
        Begin();
        Toast = null;
    }

    private static string Listed(List<string> names) =>
        names.Count == 1 ? names[0] : $"{string.Join(", ", names[..^1])} and {names[^1]}";

    // The toast still shows what was last put on it here.
    private static bool Continues() =>
        shownOn is { IsDestroyed: false, Active: true } toast && toast == Toast && toast.txtMessage.Text == shown;

    private static void Begin()
    {
        lines.Clear();
        unprinted.Clear();
        (severity, shownOn, shown) = (ErrorSeverity.Info, null, null);
        if (Toast is { IsDestroyed: false, Active: true, txtMessage.Text: { Length: > 0 } up })
            lines.Add(up);
    }

    private static void Show(ErrorSeverity kind)
    {
        bool anew = shown is null || Rank(kind) > Rank(severity);
        if (anew)
            severity = kind;
        if (Toast is not { IsDestroyed: false } toast)
            return;

        IEnumerable<string> all = unprinted.Count > 0 ? [.. lines, NotPrintedText(unprinted)] : lines;
        shown = string.Join(Environment.NewLine, all);
        shownOn = toast;
        toast.ShowWhole(shown, severity, sound: anew);
    }

    private static int Rank(ErrorSeverity kind) => kind switch
    {
        ErrorSeverity.Danger => 3,
        ErrorSeverity.Warning => 2,
        ErrorSeverity.Success => 1,
        _ => 0,
    };
}
