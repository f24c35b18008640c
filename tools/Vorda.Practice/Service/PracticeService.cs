using System.Security.Cryptography;

namespace Vorda.Practice;

/// <summary>
/// A stand-in for the network's service, in memory, for one retailer. It keeps no timer: whenever it is asked anything,
/// it first settles the draws that the clock has passed. Its members may be called from any thread.
/// </summary>
public sealed partial class PracticeService
{
    public const string User = "R1042";

    /// <summary>The password at launch.</summary>
    public const string Password = "practice";

    private readonly Lock gate = new();
    private readonly TimeProvider clock;
    private readonly PracticeOptions options;
    private readonly DrawSchedule schedule;
    private readonly DrawMachine machine;
    private Ledger ledger = new();
    private TicketBook book;

    // Read from the clock once for each call, so that a draw cannot close halfway through one.
    private DateTimeOffset now;

    public PracticeService(TimeProvider clock, PracticeOptions options)
    {
        this.clock = clock;
        this.options = options;
        schedule = new(clock, options.DrawSeconds);
        machine = new(options.Seed);
        book = new(ledger, machine);
        TopUp(options.OpeningBalance);
    }

    /// <summary>
    /// From this long before a draw it takes no tickets and no cancellations, and its result is told. The terminal's
    /// last bet leaves more than three seconds before the draw, and it asks for the result less than two seconds before.
    /// </summary>
    public static TimeSpan CloseBeforeDraw { get; } = TimeSpan.FromSeconds(2.5);

    /// <summary>Made at launch, for the launcher to hand to the terminal.</summary>
    public string AccessCode { get; } =
        RandomNumberGenerator.GetString("abcdefghijklmnopqrstuvwxyz", 30) + RandomNumberGenerator.GetString("0123456789", 6);

    public PracticeRetailer Retailer { get; } = new();

    public decimal Balance => Settled(() => ledger.Balance);

    /// <summary>A copy of the list of all tickets, oldest first.</summary>
    public IReadOnlyList<PracticeTicket> Tickets => Settled(() => book.Sold.All.ToList());

    /// <summary>A copy of the list of all changes of the balance, oldest first.</summary>
    public IReadOnlyList<PointLogList_Response.RetailerPointLogList> PointLog => Settled(() => ledger.Rows.All.ToList());

    /// <summary>The id of the first draw that the retailer can still bet on. All games share the ids and the times.</summary>
    public int OpenDraw => Settled(() => schedule.Next(now + CloseBeforeDraw, Retailer.ShowAllDraw));

    private DateTime WallClock => schedule.WallClock(now);

    public DateTime TimeOf(int draw) => schedule.TimeOf(draw);

    /// <summary>How a draw came out, or will.</summary>
    public PracticeOutcome OutcomeOf(GameType game, int draw) => Settled(() => machine.Draw(game, draw));

    /// <summary>Decides a draw. Tickets that it has already settled stay as they are.</summary>
    public void ForceDraw(GameType game, int draw, string result, int multiplier = 1) =>
        Settled(() => machine.ForceDraw(game, draw, new(result, multiplier)));

    /// <summary>Decides the next manual spin.</summary>
    public void ForceSpin(GameType game, string result, int multiplier = 1) =>
        Settled(() => machine.ForceSpin(game, book.Spins + 1, new(result, multiplier)));

    /// <summary>Adds points, or takes them off, as the back office would.</summary>
    public void TopUp(decimal points) => Settled(() => ledger.Post(WallClock, points < 0 ? "Withdrawal" : "Top-up", points));

    /// <summary>Forgets every ticket, open ones too, and the point log. The balance and the ticket numbers carry on.</summary>
    public void ClearRecords() => Settled(() =>
    {
        decimal balance = ledger.Balance;
        ledger = new();
        book = new(ledger, machine, book.NextId);
        ledger.Post(WallClock, "Carried forward", balance);
    });

    private T Settled<T>(Func<T> work)
    {
        lock (gate)
        {
            now = clock.GetUtcNow();
            book.SettleUpTo(schedule.Latest(now));
            return work();
        }
    }

    private void Settled(Action work) => Settled(() =>
    {
        work();
        return true;
    });
}
