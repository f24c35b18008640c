using System.Globalization;

namespace Vorda.Tests;

/// <summary>Each post holds exactly the board and the draws that were shown.</summary>
internal sealed class BoardWatcher(Counter counter, SoakJournal journal) : Watcher(counter, journal)
{
    // For each game, the rows of the advance panel as they were last in sight.
    private readonly Dictionary<GameType, List<(DateTime Time, bool Ticked)>> rowsSeen = [];
    private bool toldOfGame;

    public override void OnArrived(Call call)
    {
        if (call.FetchesDraw)
            toldOfGame = call.Member != "GameTypeID";
    }

    public override void AfterStep(bool sceneChanged)
    {
        if (Sight is { Screen.advanceController: { IsShown: true } panel } sight)
            rowsSeen[sight.Game.Type] = [.. panel.dataGrid.VisibleRows.Select(row => (Nearest(row.DrawTime.Text), row.Selected.IsOn))];
    }

    public override void OnSent(Call call)
    {
        if (!call.IsBet)
            return;
        var post = call.Request.BodyAs<TicketPost_Request>();
        if (Sight is not { } sight)
        {
            Report("A bet was posted without a board.");
            return;
        }

        Compare("chips", sight.Chips, post.Details!.Select(line => (line.Item, line.ChanceID, line.Point)));
        Compare("amount", [sight.Chips.Sum(chip => chip.Points)], [(decimal)post.TotalAmount]);
        Compare("total", [sight.Total], [(int)post.TotalAmount * (post.GameIDLists?.Count ?? 1)]);
        Compare("number of advance draws", [sight.AdvanceDraws], [post.GameIDLists?.Count ?? 0]);
        Compare("draw", [sight.AdvanceDraws > 0 ? 0 : sight.Draw], [post.GameID]);
        Compare("kind of bet", [sight.Game.ManualSpin ? "ManualSpin" : sight.AdvanceDraws > 0 ? "TicketPostAdvance" : "TicketPost"], [call.Endpoint]);

        // The post repeats the game that the service named; where it named none, the service refuses the post.
        Compare("game", [toldOfGame ? (int)sight.Game.Type : 0], [post.GameTypeID]);
        if (post.GameIDLists is { } draws)
            CompareTicks(sight, [.. draws.Select(draw => draw.DrawTime)]);
    }

    /// <summary>Rows that were scrolled out of sight are vouched for by the count alone.</summary>
    private void CompareTicks(GameSight sight, List<DateTime> posted)
    {
        var rows = rowsSeen.GetValueOrDefault(sight.Game.Type) ?? [];
        if (rows.Count == 0)
            Report("Advance draws were posted that had never been shown.");
        var open = sight.Draw > 0 ? Counter.Service.TimeOf(sight.Draw) : Counter.Host.LocalNow;
        foreach (var (time, ticked) in rows.Where(row => row.Ticked != posted.Contains(row.Time)))
        {
            if (!ticked || time >= open)
                Report($"The draw at {time:HH:mm} was {(ticked ? "ticked and not posted" : "posted and not ticked")}.");
        }
    }

    /// <summary>A row has no date, and means the nearest moment with its time of day.</summary>
    private DateTime Nearest(string time)
    {
        var now = Counter.Host.LocalNow;
        var today = now.Date + TimeOnly.Parse(time, CultureInfo.InvariantCulture).ToTimeSpan();
        return today.AddDays(Math.Round((now - today).TotalDays));
    }

    private void Compare<T>(string what, IEnumerable<T> shown, IEnumerable<T> posted)
    {
        if (!shown.SequenceEqual(posted))
            Report($"The {what} shown: {string.Join(' ', shown)}; posted: {string.Join(' ', posted)}.");
    }
}
