/*
 * Runs the race window alone on a bare page and checks the running, the finish, its photograph and
 * the reports to its listener. Start puts a result into the static Result_Data and starts the
 * race, which takes the result only about sixteen seconds later, so a test can still change it on
 * the way. Horses run towards falling X, so the smallest X leads. Checks that must hold in every
 * frame hang on the counter's AfterStep.
 */
using System.Numerics;
using Vorda.Practice;

namespace Vorda.Tests;

public sealed class HorseRaceTests : IDisposable
{
    private readonly HorseRace race = RaceWindow.Build();
    private readonly Listener listener = new();
    private readonly Counter counter;

    public HorseRaceTests()
    {
        race.EventCompleteListener = listener;
        // The seed is fixed so that the course of the races, and with it the changes of lead, can
        // be repeated.
        counter = new Counter(new PracticeOptions { Seed = 5 }, _ => Page.Backdrop().With(race)).Open("race");
        Static_RuntimeVariable.Draw_Data = new() { DrawTime = new DateTime(2026, 1, 1, 14, 5, 9) };
    }

    /// <summary>
    /// Horse codes in the order in which the score cards stand in the scene, which must match the
    /// horses' places on the track.
    /// </summary>
    private List<string> RunningOrder => [.. counter.All<HorseScoreCard>().Select(card => card.HorseCode)];

    public void Dispose() => counter.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Every_result_horse_reaches_the_line_first_and_none_jumps_or_runs_backwards(int framesPerSecond)
    {
        counter.FramesPerSecond = framesPerSecond;
        foreach (string result in Static_ResultList.ResultList_LCHR)
        {
            Start(result);
            var last = Places();
            Assert.All(last, place => Assert.Equal(625, place));
            HashSet<Horses> leaders = [];
            counter.AfterStep = () =>
            {
                var now = Places();
                // Turns the way covered in one step into units per second, so one limit fits all
                // frame rates. At 60 frames, 5 units in a step make 300 and pass, while 6 make 360
                // and fail. The small negative bound allows for rounding.
                Assert.All(last.Zip(now, (from, to) => (from - to) * framesPerSecond), speed => Assert.InRange(speed, -0.05f, 330));
                last = now;
                // Leaders are gathered only before the race has taken its result, and only once a
                // horse is past 550, so that the level start does not count.
                if (race.Result == "" && now.Min() < 550)
                    leaders.Add(race.HorseList.MinBy(horse => horse.TrackPosition.X)!);
            };
            // The check is taken off before the next race, whose return to the start at 625 would
            // look like running backwards.
            counter.WaitUntil(() => race.WinnerPanel.IsShown, atMost: 21.2).Settle().AfterStep = null;

            Assert.True(leaders.Count > 2, "The lead hardly changed.");
            var line = race.horseFinishCapture.CanvasBox;
            // Only the winner may touch the finish, and the others must have stopped within a
            // fixed stretch short of it.
            Assert.Equal([result], race.HorseList.Where(horse => horse.CanvasBox.Overlaps(line)).Select(horse => horse.HorseID));
            Assert.All(race.HorseList.Where(horse => horse.HorseID != result), horse => Assert.InRange(horse.TrackPosition.X, -349, -230));
            Assert.Equal(race.HorseList.OrderBy(horse => horse.TrackPosition.X).Select(horse => horse.HorseID), RunningOrder);
            Assert.Equal([result], race.HorseList.Where(horse => horse.headPin!.Color == Rgba.Green).Select(horse => horse.HorseID));
            Assert.Equal((result, $"horse {result}"), (race.WinHorseCode.Text, race.WinHorseImg.Sprite!.Name));
            Assert.True(race.horseFinishCapture.previewImage.IsShown);
            counter.WaitUntil(() => !race.IsShown, atMost: 3);
        }

        Assert.Equal(Enumerable.Repeat("completed", 12), listener.Heard);
    }

    [Fact]
    public void The_result_is_taken_after_sixteen_seconds_and_the_finish_is_photographed_once()
    {
        Assert.False(race.IsShown);
        Start("3");
        Assert.Contains("Draw Time: 02:05:09 PM", counter.Wait(15.9).Texts);
        Assert.Equal([Sounds.Hoofbeats], counter.Speaker.Looping);
        // The result changes from 3 to 12 just before sixteen seconds and to 4 just after. The
        // race must take 12, whose horse is HorseList[11].
        Static_RuntimeVariable.Result_Data = new() { Result = "12" };
        counter.Wait(0.2);
        Static_RuntimeVariable.Result_Data = new() { Result = "4" };

        var line = race.horseFinishCapture;
        counter.WaitUntil(() => line.IsFinished);
        Vector2[] aroundWinner = [new(60, 0), new(120, 5), new(-60, 60), new(250, -100)];
        // The colours are taken at the moment of the finish, before the wait, to be compared with
        // the same offsets around the winner in the photograph.
        var onTrack = aroundWinner.Select(offset => counter.PixelAt(Vector2.Round(race.HorseList[11].WorldPosition) + offset)).ToList();
        Assert.Empty(listener.Heard);
        counter.Wait(1);
        var photo = line.previewImage.CanvasBox;
        var inPhoto = aroundWinner.Select(offset => counter.PixelAt(new Vector2(photo.X + 100, photo.Y + 125) + offset));
        Assert.Equal(onTrack, inPhoto);

        Assert.Equal(["completed"], listener.Heard);
        Assert.Equal("STAR", race.WinHorseName.Text);
        Assert.Single(counter.Speaker.Played, Sounds.CameraShutter);
        Assert.Empty(counter.Speaker.Looping);
    }

    /// <summary>
    /// Only null and the empty text count as no result. A text that names no horse still completes
    /// the race, but without a winner or a photograph.
    /// </summary>
    [Theory]
    [InlineData(null, "no result")]
    [InlineData("", "no result")]
    [InlineData("13", "completed")]
    [InlineData("07", "completed")]
    [InlineData("KH", "completed")]
    public void A_missing_or_unknown_result_is_reported_once_and_shows_no_winner(string? result, string report)
    {
        Start(result);
        counter.WaitUntil(() => listener.Heard.Count > 0, atMost: 21.2).Wait(1);
        Assert.False(race.WinnerPanel.IsShown || race.horseFinishCapture.IsFinished);
        Assert.Empty(counter.Speaker.Looping);
        Assert.DoesNotContain(race.HorseList, horse => horse.animator.GetBool("run"));

        // A long further wait shows that the report is not repeated. The window closes after a
        // completed race but stays open when there was no result.
        counter.Wait(30);
        Assert.Equal([report], listener.Heard);
        Assert.Equal(report == "no result", race.IsShown);
        Assert.True(counter.Host.IdleSeconds > 0, "Something is still moving.");
    }

    [Fact]
    public void A_stall_in_the_last_seconds_still_brings_the_winner_to_the_line()
    {
        Start("9");
        // The result is already taken at 16.5 seconds. The stall then passes the whole finish in
        // one long step, which must not skip the photograph.
        counter.Wait(16.5).Stall(6);
        counter.Settle();
        Assert.True(race.horseFinishCapture.IsFinished);
        Assert.Equal("9", RunningOrder[0]);
    }

    private void Start(string? result)
    {
        // A null result leaves no Result_Data at all, while an empty one gives a record with an
        // empty Result, so the two cases take different ways to the same report.
        Static_RuntimeVariable.Result_Data = result is null ? null : new() { Result = result };
        race.StartRace();
    }

    private float[] Places() => [.. race.HorseList.Select(horse => horse.TrackPosition.X)];

    /// <summary>
    /// Keeps the race's reports in order, so that a test can see a repeated one as well as a wrong
    /// one.
    /// </summary>
    private sealed class Listener : GameEventHandler
    {
        public List<string> Heard { get; } = [];

        public override void Event_OnResultSpinCompleted() => Heard.Add("completed");

        public override void Event_OnNoResultFoundError() => Heard.Add("no result");
    }
}
