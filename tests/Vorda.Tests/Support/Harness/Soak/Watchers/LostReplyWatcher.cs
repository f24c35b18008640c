using System.Text.RegularExpressions;
using Vorda.Practice;

namespace Vorda.Tests;

/// <summary>
/// Every ticket that the service sold and whose reply the terminal never read (it timed out, came unreadable or cut off, the
/// connection closed after sending, or the screen that posted it had been left) is printed, or named with its number in the
/// standing word of tickets not printed, soon after the service answers again. Until then it is never said to be not sold,
/// and its board is not sold again.
/// </summary>
internal sealed partial class LostReplyWatcher : Watcher
{
    /// <summary>
    /// Seconds of a sound service in which the terminal is to find the ticket and print it or name it: one more exchange, and
    /// the one try to connect a printer that was switched off (10 s), with room to spare. A customer waits that long at the
    /// counter for a slip; much longer, and they leave without it, or pay again.
    /// </summary>
    public const double Bound = 30;

    private readonly List<Lost> lost = [];
    // Each sale on its way, with the draw that its screen showed: the one whose close speaks of its board.
    private readonly Dictionary<Call, int> underWay = [];
    private readonly HashSet<Call> orphaned = [];
    private readonly List<PrintedSlip> printed = [];
    private HashSet<object> heard = new(ReferenceEqualityComparer.Instance);
    private double relaunchedAt = double.NegativeInfinity;

    public LostReplyWatcher(Counter counter, SoakJournal journal, Mishaps mishaps, RandomRetailer retailer) : base(counter, journal)
    {
        counter.Printer.Printed += printed.Add;
        mishaps.Stalling += seconds => lost.ForEach(ticket => ticket.Stalled += ticket.AnsweredAt is null ? 0 : seconds);
        retailer.Relaunched += Forget;
    }

    public override void OnSent(Call call)
    {
        if (!call.SellsTickets)
            return;
        underWay[call] = Sight?.Draw ?? 0;
        if (!call.Granted)
            return;
        var post = Post.Of(call);
        foreach (var ticket in lost.Where(ticket => ticket.Post.Lines == post.Lines && ticket.Post.Draws == post.Draws))
        {
            Report($"{ticket} was sold again as ticket {string.Join(", ", Tickets(call))}, {Counter.Clock.Seconds - ticket.LostAt:0.0} s "
                + $"after its reply was lost{ticket.Since(Counter.Clock.Seconds)}, and the retailer had not been told of it.");
        }
    }

    public override void OnArrived(Call call)
    {
        if (call.SellsTickets)
            ReadSale(call);

        // The service answers again when a reply reaches the terminal whole; one that fails or lags means it has not yet.
        bool answered = call.Answer is not null && call.Fault is null;
        foreach (var ticket in lost.Where(ticket => ticket.LostBy != call))
        {
            if (!answered)
                (ticket.AnsweredAt, ticket.Stalled) = (null, 0);
            else
                ticket.AnsweredAt ??= Counter.Clock.Seconds;
        }
    }

    public override void AfterStep(bool sceneChanged)
    {
        double now = Counter.Clock.Seconds;
        foreach (var number in printed.Select(SlipWatcher.NumberOn).OfType<int>())
            Told(number, "printed");
        printed.Clear();
        var lines = Counter.All<popupScript>().SelectMany(surface => surface.Lines).Select(line => line.Line).ToList();
        foreach (var ticket in lost.ToList())
        {
            if (lines.Any(line => Names(line.Text, ticket.Number)))
                Told(ticket.Number, "named");
        }

        // The word of a draw's close speaks of the board of that game and draw; one on another screen or draw is another board's.
        var spoken = lines.Where(line => !heard.Contains(line)).Select(line => line.Text).Append(NewErrorCaption()).OfType<string>();
        foreach (var word in spoken.Where(word => NotSold().IsMatch(word)))
        {
            foreach (var ticket in lost.Where(ticket => Sight is { } sight && (int)sight.Game.Type == ticket.Post.Game && sight.Draw == ticket.ShownDraw))
                Report($"{ticket} was said not to be sold, \"{word.Split('\n')[0]}\", {now - ticket.LostAt:0.0} s after its reply was lost{ticket.Since(now)}.");
        }
        heard = new(lines, ReferenceEqualityComparer.Instance);

        foreach (var ticket in lost.Where(ticket => ticket.AnsweredAt + Bound + ticket.Stalled < now).ToList())
        {
            Report($"{ticket} was neither printed nor named as not printed {now - ticket.AnsweredAt - ticket.Stalled:0.0} s after the "
                + $"service answered again ({now - ticket.LostAt:0.0} s after the loss).");
            lost.Remove(ticket);
        }

        // A reply that arrives for a screen that is no longer there is read by nobody.
        orphaned.UnionWith(underWay.Keys.Where(call => call.Scene.IsDestroyed));
    }

    [GeneratedRegex(@"not\s+sold", RegexOptions.IgnoreCase)]
    private static partial Regex NotSold();

    private static List<int> Tickets(Call call) =>
        call.AnswerAs<TicketPost_Response>() is { } reply ? reply.TicketIDList ?? [reply.TicketID] : [];

    private string? lastCaption;

    private string? NewErrorCaption()
    {
        string? caption = Counter.Error?.Caption;
        bool isNew = caption != lastCaption;
        lastCaption = caption;
        return isNew ? caption : null;
    }

    /// <summary>With printing on, in the word of tickets not printed; with it off, any word that gives the number will do.</summary>
    private bool Names(string text, int number)
    {
        bool printing = Counter.Service.Retailer.IsPrintTicket;
        return (!printing || text.Contains("not printed", StringComparison.Ordinal))
            && Regex.IsMatch(text, $@"(?<!\d){number}(?!\d)", RegexOptions.None, TimeSpan.FromSeconds(1));
    }

    private void ReadSale(Call call)
    {
        underWay.Remove(call, out int shownDraw);
        bool unread = orphaned.Remove(call) || !call.BringsTickets;
        if (!call.Granted || !unread)
            return;

        // A terminal launched afresh knows nothing of the posts of the one before.
        if (call.Request.SentAt < relaunchedAt)
        {
            Journal.Note($"forgotten at the relaunch: {string.Join(", ", Tickets(call))}");
            return;
        }
        var post = Post.Of(call);
        foreach (var (number, draw) in Tickets(call).Zip(post.Draws.Split(',')))
        {
            var ticket = new Lost(number, draw, Cause(call), call, post, shownDraw, Counter.Clock.Seconds);
            Journal.Note($"lost: {ticket}");
            lost.Add(ticket);
        }
    }

    private static string Cause(Call call) => call.Fault switch
    {
        Fault.Lost when double.IsPositiveInfinity(call.Request.Delay) => "a timeout (Lost, no reply came)",
        Fault.Lost => "a connection closed after sending (Lost)",
        Fault.CutOff => "a reply cut off (CutOff)",
        Fault.Status500 => "an HTTP 500 after the sale (Status500)",
        Fault.MemberMissing => $"a reply without {call.Member} (MemberMissing)",
        Fault.WrongType => $"a reply whose {call.Member} had the wrong type (WrongType)",
        _ => "leaving the screen that posted it",
    };

    private void Told(int number, string how)
    {
        if (lost.Find(ticket => ticket.Number == number) is not { } ticket)
            return;
        lost.Remove(ticket);
        Journal.Count(Deed.LostSaleTold);
        Journal.Note($"ticket {number} {how}, {Counter.Clock.Seconds - ticket.LostAt:0.0} s after its reply was lost");
    }

    private void Forget()
    {
        relaunchedAt = Counter.Clock.Seconds;
        lost.ForEach(ticket => Journal.Note($"forgotten at the relaunch: {ticket}"));
        lost.Clear();
        underWay.Clear();
        orphaned.Clear();
    }

    /// <summary>What a post bought, as text that two posts of the same board and draws share.</summary>
    private sealed record Post(int Game, string Lines, string Draws)
    {
        public static Post Of(Call call)
        {
            var post = call.Request.BodyAs<TicketPost_Request>();
            var lines = post.Details!.Select(line => $"{line.Item}/{line.ChanceID}={line.Point:0.##}").Order(StringComparer.Ordinal);
            var draws = post.GameIDLists?.Select(draw => draw.ID) ?? [post.GameID];
            return new(post.GameTypeID, string.Join(' ', lines), string.Join(',', draws));
        }
    }

    private sealed class Lost(int number, string draw, string cause, Call lostBy, Post post, int shownDraw, double lostAt)
    {
        public int Number => number;
        public Call LostBy => lostBy;
        public Post Post => post;
        public int ShownDraw => shownDraw;
        public double LostAt => lostAt;

        /// <summary>When the service last began to answer again without a failure since; null while it does not.</summary>
        public double? AnsweredAt { get; set; }

        /// <summary>Seconds of stalled frames since then.</summary>
        public double Stalled { get; set; }

        public string Since(double now) => AnsweredAt is { } at ? $", {now - at - Stalled:0.0} s after the service answered again" : ", the service not yet answering";

        public override string ToString() => $"Ticket {number} ({(GameType)post.Game}, draw {draw}: {post.Lines}), whose reply was lost by {cause},";
    }
}
