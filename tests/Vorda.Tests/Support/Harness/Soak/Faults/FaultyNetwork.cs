/*
 * Takes over the counter's network route, so that a request passes through Carry, which may draw a
 * fault, asks the service or holds the request back, and alters the reply or its delay. The call
 * then stays in underWay until NoteArrivals finds it due by the hand-stepped clock and raises
 * Arrived. Choices come from the shared dice, so adding or reordering a draw changes the rest of a
 * seeded run.
 */
using System.Text.Json.Nodes;

namespace Vorda.Tests;

/// <summary>Stands between the terminal and the service, and spoils a share of the calls. It never makes up a plausible value.</summary>
internal sealed class FaultyNetwork
{
    /// <summary>
    /// Repeats are weights: of 13 entries, Late has four and MemberMissing three.
    /// </summary>
    private static readonly Fault[] Faults =
    [
        Fault.Late, Fault.Late, Fault.Late, Fault.Late, Fault.Lost, Fault.CutOff, Fault.ConnectionRefused, Fault.Refused, Fault.Status500,
        Fault.MemberMissing, Fault.MemberMissing, Fault.MemberMissing, Fault.WrongType,
    ];

    private static readonly Dictionary<string, Deed> Deeds = new()
    {
        ["TicketPost"] = Deed.TicketSold,
        ["TicketPostAdvance"] = Deed.AdvanceSold,
        ["ManualSpin"] = Deed.SpunByHand,
        ["TicketClaim"] = Deed.TicketClaimed,
        ["TicketCancel"] = Deed.TicketCancelled,
    };

    private readonly Counter counter;
    private readonly Dice dice;
    private readonly SoakJournal journal;
    private readonly List<Call> underWay = [];

    public FaultyNetwork(Counter counter, Dice dice, SoakJournal journal)
    {
        (this.counter, this.dice, this.journal) = (counter, dice, journal);
        counter.Network.Route = Carry;
    }

    /// <summary>Raised while the screen still stands as it did when the request was made.</summary>
    public event Action<Call>? Sent;

    /// <summary>Raised after the step in which a call ended, even if the terminal had stopped waiting for it.</summary>
    public event Action<Call>? Arrived;

    public double FaultRate { get; set; }

    public void NoteArrivals()
    {
        // Calls lie in the order they were sent, so the earliest sent of those due goes first. The
        // tick absorbs rounding in the clock.
        while (underWay.FindIndex(call => call.DueAt <= counter.Clock.Seconds + HandClock.Tick) is >= 0 and int place)
        {
            var call = underWay[place];
            underWay.RemoveAt(place);
            // A place above 0 means that an older call is still waiting, and after the removal the
            // oldest is still at index 0.
            if (place > 0 && call.Answer is not null && underWay[0].Fault == Fault.Late)
                journal.Count(Fault.OutOfOrder, quietly: true);
            journal.Note($"< {call.Endpoint}");
            Arrived?.Invoke(call);
        }
    }

    private WebOutcome Carry(Exchange request)
    {
        Fault? fault = dice.Chance(FaultRate) ? dice.Pick(Faults) : null;
        // A 500 reaches the service half the time, so a sale may stand although the terminal sees
        // a failure.
        bool reaches = fault is not (Fault.ConnectionRefused or Fault.Refused) && (fault != Fault.Status500 || dice.Chance(0.5));
        var outcome = reaches ? counter.Network.AskService(request) : WebOutcome.Failure("HTTP 500");
        string? answer = outcome.Error is null ? outcome.Text : null;
        string? member = null;

        if (fault == Fault.Late || (fault is not null && dice.Chance(0.3)))
            request.Delay = dice.Between(0.3, dice.Chance(0.5) ? 4 : 19.9);
        // The call still ends for the journal, because DueAt caps the delay at the request
        // timeout.
        if (fault == Fault.Lost && dice.Chance(0.5))
            request.Delay = double.PositiveInfinity;
        // Without an answer, CutOff, MemberMissing and WrongType leave the outcome as it was. A
        // cut keeps 0 to Length - 1 characters, so at least one is lost.
        outcome = fault switch
        {
            Fault.Lost => WebOutcome.Failure("The connection was closed"),
            Fault.ConnectionRefused => WebOutcome.ConnectionFailure("Connection refused"),
            Fault.Refused => WebOutcome.Reply("""{"Status":false,"Message":"Try again later."}"""),
            Fault.Status500 => WebOutcome.Failure("HTTP 500"),
            Fault.CutOff when answer is not null => WebOutcome.Reply(answer[..dice.Below(answer.Length)]),
            Fault.MemberMissing or Fault.WrongType when answer is not null => Spoil(answer, fault.Value, out member),
            _ => outcome,
        };

        // Holds the service's own answer, not the spoiled one, so Granted tells what the service
        // really did.
        var call = new Call(request, counter.Host.Scene, answer, fault, member);
        journal.Note($"> {call.Endpoint} {request.Query} {(call.Granted ? "granted" : "not granted")} {fault} {member}");
        if (fault is not null)
            journal.Count(fault, quietly: true);
        if (call.Granted && Deeds.TryGetValue(call.Endpoint, out var deed))
            journal.Count(deed, quietly: true);
        underWay.Add(call);
        Sent?.Invoke(call);
        return outcome;
    }

    /// <summary>Spoils one member of the reply, or of one of its first rows.</summary>
    private WebOutcome Spoil(string answer, Fault fault, out string member)
    {
        var reply = JsonNode.Parse(answer)!.AsObject();
        var rows = reply.Select(entry => entry.Value).OfType<JsonArray>().SelectMany(list => list.Take(7)).OfType<JsonObject>().ToList();
        var record = rows.Count > 0 && dice.Chance(0.3) ? dice.Pick(rows) : reply;

        // Null members are passed over, since a wrong type is chosen by the first character of the
        // present value: a quote gives 7, anything else "n/a".
        string name = dice.Pick([.. record.Where(entry => entry.Value is not null).Select(entry => entry.Key)]);
        // The prefix keeps a row's TicketID from matching the reply's own TicketID in
        // Call.Confirms.
        member = record == reply ? name : $"row.{name}";
        if (fault == Fault.MemberMissing)
            record.Remove(name);
        else
            record[name] = JsonNode.Parse(dice.Pick(["null", "{}", "[null]", "[[]]", record[name]!.ToJsonString()[0] == '"' ? "7" : "\"n/a\""]));
        return WebOutcome.Reply(reply.ToJsonString());
    }
}
