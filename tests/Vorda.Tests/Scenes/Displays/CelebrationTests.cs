/*
 * Plays a winning, multiplied draw in six game scenes and checks by canvas boxes that neither the
 * shown celebration images nor the win box overlap the parts that show the result. The theory
 * forces the draw, sells a bet on it and waits past the result before it measures anything.
 * ResultParts then picks what must stay visible from the kind of window or wheel the game has.
 */
using Vorda.Practice;

namespace Vorda.Tests;

public sealed class CelebrationTests
{
    [Theory]
    [InlineData("sceneGameNumbTC")]
    [InlineData("sceneGameRltER")]
    [InlineData("sceneGameLC12")]
    [InlineData("sceneGameCA")]
    [InlineData("sceneGameAndarBahar")]
    [InlineData("sceneGameHorseRace")]
    public void Neither_the_banners_nor_the_win_box_cover_the_result(string scene)
    {
        using var counter = Counter.AtGame(scene);
        var game = Static_RuntimeVariable.SelectedGameType;
        string result = Static_ResultList.AllResults(game)[0];
        // The bet goes on the first card found for the forced result, so the ticket wins and the
        // win box has something to show.
        var cell = Static_ResultList.SearchWinningCards(game, counter.Game._CardList, result)![0];
        counter.Service.ForceDraw(game, Counter.ShownDraw, result, multiplier: 9);
        counter.Service.Sell(game, new PracticeBet(cell.Item, cell.ChanceType, 100));
        counter.WaitForResult().Wait(2.8).Screenshot("celebration");

        List<SceneObject> covers = [.. counter.The<Celebrations>().FindAll<Flow>().Single().FindAll<Image>(), counter.Game._WinMsgBox];
        // Hidden covers would make the overlap check below pass for nothing, so three must be
        // showing first.
        Assert.Equal(3, covers.Count(cover => cover.IsShown));
        var parts = ResultParts(counter).OfType<SceneObject>().ToList();
        Assert.NotEmpty(parts);
        Assert.DoesNotContain(parts, part => covers.Any(cover => cover.CanvasBox.Overlaps(part.CanvasBox)));
    }

    private static IEnumerable<SceneObject?> ResultParts(Counter counter)
    {
        var (wheel, ball) = (counter.Game._ResultWheel, counter.Game._BallSphere!);
        if (counter.Game.HorseRaceWindow is { } race)
            return [race.WinnerPanel, race.horseFinishCapture.previewWindow, race.ScoreCards[0]];
        if (counter.Game.FunABResultWindow is { } deal)
            return [ball, deal.Card_Center, deal.CardsStack.Last(card => card.IsShown)];
        // Parts that this game's wheel lacks come out as null, and the caller's OfType drops them.
        return
        [
            ball, ball.JackpotImage, wheel?.RltPreviewBoard, wheel?.ResultHighlight_Bg1,
            wheel?.ResultHighlight_Bg3, wheel?.ResultHighlight_T3, .. wheel?.Children ?? Enumerable.Empty<SceneObject>(),
        ];
    }
}
