using System.Globalization;

namespace Vorda.Tests;

/// <summary>
/// No result is shown for a draw it does not belong to. Whenever a wheel sets off, a ball, a winner's panel or a cell lights
/// up, or a card of the strip changes, what it says is held against what the service drew.
/// </summary>
internal sealed class ResultWatcher(Counter counter, SoakJournal journal) : Watcher(counter, journal)
{
    private const int DrawsOnTheStrip = 24;

    private readonly Dictionary<SceneObject, string?> said = [];
    private Call? details;
    private string? lastSpin;

    public override void OnSent(Call call)
    {
        if (call.Endpoint == "ManualSpin")
            lastSpin = call.Granted ? call.AnswerAs<ManualSpin_Response>().Result : null;
    }

    public override void OnArrived(Call call)
    {
        if (call.FetchesDraw)
            details = call;
    }

    public override void AfterStep(bool sceneChanged)
    {
        if (sceneChanged)
        {
            said.Clear();
            lastSpin = null;
        }
        if (Sight is { } sight)
        {
            WatchDraw(sight);
            if (!sight.Game.ManualSpin)
                WatchStrip(sight);
        }
        details = null;
    }

    private static string? OnBall(BallSphere ball, GameType game) => ball.CenterImage is { Active: true, Sprite: { } picture }
        ? Static_ResultList.AllResults(game)[Array.IndexOf(ball.ResultImages!, picture)]
        : ball.ResultText.Text;

    private void WatchDraw(GameSight sight)
    {
        var screen = sight.Screen;
        if (screen._ResultWheel is { } wheel && IsNews(wheel, wheel._IsSpin ? wheel.Result : null))
            Expect("wheel", said[wheel], Drawn(sight));
        if (screen.HorseRaceWindow is { } race && IsNews(race, race.WinnerPanel.IsShown ? race.WinHorseCode.Text : null))
            Shown("race", said[race], sight);

        if (screen._BallSphere is not { } ball || !IsNews(ball, OnBall(ball, sight.Game.Type)))
            return;

        // As a draw opens, the ball goes back to the newest of the past results.
        if (details is null)
            Shown("ball", said[ball], sight);
        else if (details.Granted)
            Expect("ball", said[ball], details.AnswerAs<GetGameDetails_Response>().OldResultList![0].Result);
    }

    private void Shown(string where, string? result, GameSight sight)
    {
        Journal.Count(Deed.ResultShown);
        string? drawn = Drawn(sight);
        Expect(where, result, drawn);

        var winners = Static_ResultList.SearchWinningCards(sight.Game.Type, sight.Screen._CardList, drawn) ?? [];
        foreach (var mark in Counter.All<CellMark>().Where(mark => !winners.Contains(mark.Cell)))
            Report($"The cell {Counter.IdOf(mark.Cell)} is marked, but the draw gave {drawn}.");
    }

    private void WatchStrip(GameSight sight)
    {
        foreach (var card in sight.Screen._OldResultList)
        {
            // A card without a time names no draw.
            if (!card.IsShown || card.txtDrawTime.Text.Length == 0 || !IsNews(card, card.txtDrawTime.Text + card.Result))
                continue;
            int draw = Enumerable.Range(0, DrawsOnTheStrip).Select(back => Counter.Service.OpenDraw - back)
                .FirstOrDefault(past => IsTimeOf(past, card.txtDrawTime.Text));
            Expect($"card of {card.txtDrawTime.Text}", card.Result, Outcome(sight, draw));
        }
    }

    private bool IsTimeOf(int draw, string text) =>
        Counter.Service.TimeOf(draw).ToString(text.EndsWith('M') ? "hh:mm tt" : "hh:mm:ss", CultureInfo.InvariantCulture) == text;

    /// <summary>The result of the draw in the header, or of this screen's last spin; null when there is neither.</summary>
    private string? Drawn(GameSight sight) => sight.Game.ManualSpin ? lastSpin : Outcome(sight, sight.Draw);

    private string? Outcome(GameSight sight, int draw) => draw > 0 ? Counter.Service.OutcomeOf(sight.Game.Type, draw).Result : null;

    private bool IsNews(SceneObject widget, string? says)
    {
        bool changed = said.GetValueOrDefault(widget) != says;
        said[widget] = says;
        return changed && !string.IsNullOrEmpty(says);
    }

    private void Expect(string where, string? shown, string? drawn)
    {
        if (shown != drawn)
            Report($"The {where} shows {shown}, but the draw gave {drawn ?? "nothing"}.");
    }
}
