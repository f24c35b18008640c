using System.Globalization;
using System.Text.RegularExpressions;
using Vorda.Practice;

namespace Vorda.Tests;

/// <summary>
/// Every ticket that the service sold and whose reply the terminal never read (it timed out, came unreadable or cut off, the
/// connection closed after sending, or the screen that posted it had been left) is printed, or named with its number in a word
/// that stays, soon after the service answers again. Until then it is never said to be not sold, and its board is not sold
/// again unless the retailer, told that it may have been sold, asks for that.
/// </summary>
internal sealed partial class LostReplyWatcher : Watcher
{
    /// <summary>
    /// Seconds of a sound service in which the terminal is to find the ticket and print it or name it: one more exchange, and
    /// the one try to connect a printer that was switched off (10 s), with room to spare. A customer waits that long at the
    /// counter for a slip; much longer, and they leave without it, or pay again.
    /// </summary>
    public const double Bound = 30;

    // Lost posts that the service did not sell, by stake and time: the not-sold word of one may name the stake of a sold one.
    private const double UnsoldRemembered = 600;

    private readonly Hands hands;
    private readonly List<Lost> lost = [];
    private readonly List<(decimal Stake, double LostAt)> unsold = [];
    private readonly Dictionary<Call, Sale> underWay = [];
    private readonly List<PrintedSlip> printed = [];
    private HashSet<object> heard = new(ReferenceEqualityComparer.Instance);
    private string? lastCaption;
    private double relaunchedAt = double.NegativeInfinity;

    public LostReplyWatcher(Counter counter, SoakJournal journal, Hands hands, Mishaps mishaps, RandomRetailer retailer)
        : base(counter, journal)
    {
        this.hands = hands;
        counter.Printer.Printed += printed.Add;
        mishaps.Stalling += seconds => lost.ForEach(ticket => ticket.Stalled += ticket.AnsweredAt is null ? 0 : seconds);
        retailer.Relaunched += Forget;
    }

    public override void OnSent(Call call)
    {
        if (!call.SellsTickets)
            return;
        var sale = new Sale(Post.Of(call), Sight is { } sight ? (sight.Screen, sight.Draw) : null);
        if (Sight is { } shown)
            sale.Follow(shown, maySet: false, first: true);
        underWay[call] = sale;
        if (!call.Granted)
            return;
        foreach (var ticket in lost.Where(ticket => ticket.Sale.Post.IsSameAs(sale.Post)))
        {
            if (ticket.Warned && hands.ArePressingBet)
                continue;
            Report($"{ticket} was sold again as ticket {string.Join(", ", Tickets(call))}, {Counter.Clock.Seconds - ticket.LostAt:0.0} s "
                + $"after its reply was lost{ticket.Since(Counter.Clock.Seconds)}, and the retailer had not been told of it.");
        }
    }

    public override void OnArrived(Call call)
    {
        if (call.SellsTickets && underWay.Remove(call, out var sale))
            ReadSale(call, sale);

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
        // Named in a word, or owed by the print desk, whose notice counts it and whose ticket list marks it to be reprinted.
        var owed = PrintDesk.Instance.Owed;
        foreach (var ticket in lost.Where(ticket => lines.Any(line => Names(line, ticket.Number)) || owed.Contains(Receipt.OfTicket(ticket.Number))).ToList())
            Told(ticket.Number, "named");
        var spoken = lines.Where(line => !heard.Contains(line)).Select(line => line.Text).Append(NewErrorCaption()).OfType<string>().ToList();
        heard = new(lines, ReferenceEqualityComparer.Instance);
        foreach (var ticket in lost)
            ticket.Warned |= spoken.Any(word => MaySold().IsMatch(word));

        // A sale's chips are followed until they leave the board; the word that takes some of them off speaks of them, but for
        // the step of the loss, in which the terminal takes them off itself and may speak of others that the close takes.
        var sight = Sight;
        foreach (var sale in underWay.Values)
            sale.TookOff = sale.Follow(sight, hands.MaySetCellsThisStep, first: false);
        foreach (var sale in lost.Select(ticket => ticket.Sale).Distinct())
            sale.TookOff = sale.Follow(sight, hands.MaySetCellsThisStep, first: false, settling: lost.Any(ticket => ticket.Sale == sale && ticket.LostAt == now));
        foreach (var word in spoken.Where(word => NotSold().IsMatch(word)))
        {
            foreach (var ticket in lost.Where(ticket => (ticket.Sale.TookOff && ticket.LostAt < now) || Mentions(word, ticket)))
                Report($"{ticket} was said not to be sold, \"{word.Split('\n')[0]}\", {now - ticket.LostAt:0.0} s after its reply was lost{ticket.Since(now)}.");
        }

        foreach (var ticket in lost.Where(ticket => ticket.AnsweredAt + Bound + ticket.Stalled < now).ToList())
        {
            Report($"{ticket} was neither printed nor named as not printed {now - ticket.AnsweredAt - ticket.Stalled:0.0} s after the "
                + $"service answered again ({now - ticket.LostAt:0.0} s after the loss).");
            lost.Remove(ticket);
        }
        unsold.RemoveAll(post => now - post.LostAt > UnsoldRemembered);

        // A reply that arrives for a screen that is no longer there is read by nobody.
        foreach (var (call, sale) in underWay)
            sale.Orphaned |= call.Scene.IsDestroyed;
    }

    [GeneratedRegex(@"not\s+(been\s+)?sold", RegexOptions.IgnoreCase)]
    private static partial Regex NotSold();

    [GeneratedRegex(@"(may|might) (already )?have been sold|already sold|sold already", RegexOptions.IgnoreCase)]
    private static partial Regex MaySold();

    private static List<int> Tickets(Call call) =>
        call.AnswerAs<TicketPost_Response>() is { } reply ? reply.TicketIDList ?? [reply.TicketID] : [];

    private static bool Gives(string text, string figure) =>
        Regex.IsMatch(text, $@"(?<![\d.]){Regex.Escape(figure)}(?![\d])", RegexOptions.None, TimeSpan.FromSeconds(1));

    private string? NewErrorCaption()
    {
        string? caption = Counter.Error?.Caption;
        bool isNew = caption != lastCaption;
        lastCaption = caption;
        return isNew ? caption : null;
    }

    /// <summary>
    /// A word that stays and gives the number; with printing off, here or at the service, any word that gives it, as a sale's
    /// own would.
    /// </summary>
    private bool Names(Notice line, int number) =>
        (line.IsStanding || !Counter.Service.Retailer.IsPrintTicket || Sight?.Screen._HealthBar.CheckPrintTicket.IsOn == false)
        && Gives(line.Text, number.ToString(CultureInfo.InvariantCulture));

    /// <summary>The word names the ticket, or its stake, and no post of that stake that was not sold.</summary>
    private bool Mentions(string word, Lost ticket)
    {
        string stake = ticket.Sale.Post.Stake.ToString("0.##", CultureInfo.InvariantCulture);
        return Gives(word, ticket.Number.ToString(CultureInfo.InvariantCulture))
            || (Gives(word, $"{stake} points") && !unsold.Any(post => post.Stake == ticket.Sale.Post.Stake));
    }

    private void ReadSale(Call call, Sale sale)
    {
        if (call.BringsTickets && !sale.Orphaned)
            return;
        if (!call.Granted)
        {
            unsold.Add((sale.Post.Stake, Counter.Clock.Seconds));
            return;
        }

        // A terminal launched afresh knows nothing of the posts of the one before.
        if (call.Request.SentAt < relaunchedAt)
        {
            Journal.Note($"forgotten at the relaunch: {string.Join(", ", Tickets(call))}");
            return;
        }
        foreach (var (number, draw) in Tickets(call).Zip(sale.Post.Draws.Split(',')))
        {
            var ticket = new Lost(number, draw, Cause(call, sale), call, sale, Counter.Clock.Seconds);
            Journal.Note($"lost: {ticket}");
            lost.Add(ticket);
        }
    }

    private static string Cause(Call call, Sale sale) => call.Fault switch
    {
        _ when sale.Orphaned && call.BringsTickets => "leaving the screen that posted it",
        Fault.Lost when double.IsPositiveInfinity(call.Request.Delay) => "a timeout (Lost, no reply came)",
        Fault.Lost => "a connection closed after sending (Lost)",
        Fault.CutOff => "a reply cut off (CutOff)",
        Fault.Status500 => "an HTTP 500 after the sale (Status500)",
        Fault.MemberMissing => $"a reply without {call.Member} (MemberMissing)",
        Fault.WrongType => $"a reply whose {call.Member} had the wrong type (WrongType)",
        var fault => $"{fault}",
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
    }

    /// <summary>What a post bought, as text that two posts of the same board and draws share.</summary>
    private sealed record Post(int Game, string Lines, string Draws, decimal Stake, Dictionary<(string? Item, int Chance), decimal> Points)
    {
        public static Post Of(Call call)
        {
            var post = call.Request.BodyAs<TicketPost_Request>();
            var lines = post.Details!.Select(line => $"{line.Item}/{line.ChanceID}={line.Point:0.##}").Order(StringComparer.Ordinal);
            var draws = post.GameIDLists?.Select(draw => draw.ID) ?? [post.GameID];
            var points = post.Details!.GroupBy(line => (line.Item, line.ChanceID)).ToDictionary(line => line.Key, line => line.Sum(bet => bet.Point));
            return new(post.GameTypeID, string.Join(' ', lines), string.Join(',', draws), (decimal)post.TotalAmount, points);
        }

        public bool IsSameAs(Post other) => (Game, Lines, Draws) == (other.Game, other.Lines, other.Draws);
    }

    /// <summary>A post, and those of its chips that still lie on the board it was made from.</summary>
    private sealed class Sale(Post post, (GameController Screen, int Draw)? from)
    {
        private Dictionary<(string? Item, int Chance), decimal> lying = [];
        private Dictionary<(string? Item, int Chance), decimal> lastBoard = [];

        public Post Post => post;

        /// <summary>The screen that posted it had been left before the reply came.</summary>
        public bool Orphaned { get; set; }

        /// <summary>The last step took some of its chips off the board.</summary>
        public bool TookOff { get; set; }

        /// <summary>
        /// Follows the chips as the board stands now: a chip that the retailer takes off takes the newest first, and a cell that
        /// may have been set anew holds none of the post's; in the step of the reply, what the terminal takes off is the post's.
        /// On another screen or draw none is left.
        /// </summary>
        /// <returns>Whether some of its chips have left.</returns>
        public bool Follow(GameSight? sight, bool maySet, bool first, bool settling = false)
        {
            var board = sight is { } shown && from == (shown.Screen, shown.Draw)
                ? shown.Chips.ToDictionary(chip => (chip.Item, chip.Chance), chip => chip.Points)
                : [];
            var was = first ? post.Points : lying;
            lying = was.Select(cell => (cell.Key, Points: Left(cell.Key, cell.Value)))
                .Where(cell => cell.Points > 0).ToDictionary(cell => cell.Key, cell => cell.Points);
            lastBoard = board;
            return !first && was.Any(cell => lying.GetValueOrDefault(cell.Key) < cell.Value);

            decimal Left((string? Item, int Chance) cell, decimal points)
            {
                decimal now = board.GetValueOrDefault(cell), before = lastBoard.GetValueOrDefault(cell);
                return maySet ? 0 : Math.Min(now, settling ? points - Math.Max(before - now, 0) : points);
            }
        }
    }

    private sealed class Lost(int number, string draw, string cause, Call lostBy, Sale sale, double lostAt)
    {
        public int Number => number;
        public Call LostBy => lostBy;
        public Sale Sale => sale;
        public double LostAt => lostAt;

        /// <summary>When the service last began to answer again without a failure since; null while it does not.</summary>
        public double? AnsweredAt { get; set; }

        /// <summary>Seconds of stalled frames since then.</summary>
        public double Stalled { get; set; }

        /// <summary>The retailer has been told that its board may have been sold already.</summary>
        public bool Warned { get; set; }

        public string Since(double now) =>
            AnsweredAt is { } at ? $", {now - at - Stalled:0.0} s after the service answered again" : ", the service not yet answering";

        public override string ToString() =>
            $"Ticket {number} ({(GameType)sale.Post.Game}, draw {draw}: {sale.Post.Lines}), whose reply was lost by {cause},";
    }
}
