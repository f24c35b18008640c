using System.Globalization;

namespace Vorda.Terminal;

/// <summary>
/// What the printer has to say, gathered into one toast while that toast is up: a lost link and the slips that it cost
/// arrive together, and one must not hide the other, nor the message of the screen that is up, such as the ticket number of a
/// sale. The receipts that did not come out are named in one sentence.
/// </summary>
public static class PrinterNotices
{
    private static readonly List<(string Text, ErrorSeverity Kind, string? Topic)> lines = [];
    private static readonly List<string> unprinted = [];
    private static ErrorSeverity severity;
    private static string? screenMessage;
    private static double shownUntil = double.NegativeInfinity;

    /// <summary>The toast of the printing screen opened last; without one, notices are only logged.</summary>
    public static popupScript? Toast
    {
        get;
        set
        {
            field?.ShownPlain -= KeepBeside;
            field = value;
            field?.ShownPlain += KeepBeside;
        }
    }

    /// <param name="topic">A line of the same topic that is still up gives way to this one, as a count that has changed.</param>
    public static void Tell(string? message, ErrorSeverity kind, string? topic = null)
    {
        Host.Current.Log.Info($"Printer: {message}");
        BeginUnlessUp();

        // Good news that went before a failure is out of date.
        if (!IsGood(kind))
            lines.RemoveAll(line => IsGood(line.Kind));
        lines.RemoveAll(line => line.Text == (message ?? "") || (topic is not null && line.Topic == topic));
        lines.Add((message ?? "", kind, topic));
        Show(kind);
    }

    /// <param name="receipt">"ticket" and a number, or the kind of receipt, as it is named in a sentence.</param>
    public static void NotPrinted(string receipt)
    {
        Host.Current.Log.Info($"Printer: {receipt} was not printed.");
        BeginUnlessUp();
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

        string text = Capitalised(Listed(names));
        bool one = names.Count == 1 && tickets.Count <= 1;
        string hint = tickets.Count == 0 ? "" : tickets.Count == 1 ? " Reprint it from the ticket list." : " Reprint them from the ticket list.";
        return $"{text} {(one ? "was" : "were")} not printed.{hint}";
    }

    /// <summary>
    /// Gives the notices to a toast that stands in front of the screen's, such as a window's, and back: what is on show moves
    /// with them, for the rest of its time, so that the window does not hide it.
    /// </summary>
    public static void ShowOn(popupScript toast)
    {
        if (toast == Toast)
            return;
        bool up = IsUp;
        Toast = toast;
        if (up)
            Show(severity, sound: false);
    }

    /// <summary>Forgets the notice on show, as at launch.</summary>
    public static void Reset()
    {
        Toast = null;
        Begin();
    }

    /// <summary>A receipt's name, as it is written in a sentence, at the start of one.</summary>
    public static string Capitalised(string text) => char.ToUpper(text[0], CultureInfo.CurrentCulture) + text[1..];

    private static string Listed(List<string> names) =>
        names.Count == 1 ? names[0] : $"{string.Join(", ", names[..^1])} and {names[^1]}";

    private static bool IsUp => Toast is { IsDestroyed: false } && Host.Current.Time < shownUntil;

    private static void BeginUnlessUp()
    {
        if (!IsUp)
            Begin();
    }

    private static void Begin()
    {
        lines.Clear();
        unprinted.Clear();
        (severity, shownUntil) = (ErrorSeverity.Info, double.NegativeInfinity);
        screenMessage = Toast is { IsDestroyed: false, Active: true, txtMessage.Text: { Length: > 0 } up } ? up : null;
    }

    private static bool IsGood(ErrorSeverity kind) => kind is ErrorSeverity.Success or ErrorSeverity.Info;

    // The screen has put a message of its own on the toast while the printer's news is still to be read. Good news gives way.
    private static void KeepBeside()
    {
        if (!IsUp || IsGood(severity))
        {
            shownUntil = double.NegativeInfinity;
            return;
        }
        screenMessage = Toast!.txtMessage.Text;
        Show(severity, sound: false);
    }

    private static void Show(ErrorSeverity kind, bool? sound = null)
    {
        bool anew = shownUntil == double.NegativeInfinity || Rank(kind) > Rank(severity);
        if (anew)
            severity = kind;
        if (Toast is not { IsDestroyed: false } toast)
            return;

        List<string> all = [.. lines.Select(line => line.Text)];
        if (screenMessage is not null)
            all.Insert(0, screenMessage);
        if (unprinted.Count > 0)
            all.Add(NotPrintedText(unprinted));
        shownUntil = Host.Current.Time + toast.ShowWhole(string.Join(Environment.NewLine, all), severity, sound ?? anew);
    }

    private static int Rank(ErrorSeverity kind) => kind switch
    {
        ErrorSeverity.Danger => 3,
        ErrorSeverity.Warning => 2,
        ErrorSeverity.Success => 1,
        _ => 0,
    };
}
