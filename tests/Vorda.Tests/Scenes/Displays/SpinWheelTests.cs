/*
 * Follows the wheels, the roulette ball and the reels through time: when each part stops, what it
 * lights or shows, and what happens when the result is unusable. The tests set a past result with
 * SetLastResult or start a draw with Spin, then move the rig's clock and look at the scene in
 * between. Waits add up within a test, so changing one shifts the moment of every later check.
 */
using System.Numerics;

namespace Vorda.Tests;

public sealed class SpinWheelTests
{
    /// <summary>
    /// The last three texts name the glows lit around three, four and five seconds. For 705 they go
    /// from 3 to 3 2 to 3 2 1, one more for each wheel that stops.
    /// </summary>
    [Theory]
    [InlineData(GameType.Spin_to_Win, "7", "", "", "1")]
    [InlineData(GameType.Card_24, "10S", "2", "2", "2 1")]
    [InlineData(GameType.Triple_Chance, "705", "3", "3 2", "3 2 1")]
    public void Wheels_stop_one_after_another_and_light_their_pockets(GameType game, string result, string at3, string at4, string at5)
    {
        using var rig = new MachineRig(game);
        string LitAfter(double seconds)
        {
            rig.Counter.Wait(seconds);
            Image?[] glows = [rig.Wheel.ResultHighlight_Bg3, rig.Wheel.ResultHighlight_Bg2, rig.Wheel.ResultHighlight_Bg1];
            // The first glow in the array is number 3, hence 3 - i. A glow that the wheel lacks or
            // hides becomes null and is dropped.
            return string.Join(' ', glows.Select((glow, i) => glow?.IsShown == true ? $"{3 - i}" : null).OfType<string>());
        }

        rig.Spin(result);
        // The calls run from left to right and look at 2.9, 3.1 and 4.9 seconds, just before and
        // after the first stop and just before the last.
        Assert.Equal(["", at3, at4], new[] { LitAfter(2.9), LitAfter(0.2), LitAfter(1.8) });
        Assert.Equal(0, rig.Completions);
        Assert.Equal(at5, LitAfter(0.2));
        Assert.Equal(at5, LitAfter(10));
        Assert.Equal(1, rig.Completions);

        rig.Wheel.SetLastResult(Static_ResultList.AllResults(game)[0], "N");
        // Waiting zero seconds reads the glows at once, so setting a past result must itself put
        // them out.
        Assert.Equal("", LitAfter(0));
    }

    [Theory]
    [InlineData(GameType.Spin_to_Win, "6")]
    [InlineData(GameType.Andar_Bahar, "60")]
    [InlineData(GameType.Triple_Chance, "705")]
    [InlineData(GameType.Card_24, "10S")]
    [InlineData(GameType.Rashi, "11")]
    public void After_a_draw_the_result_stands_on_the_wheel_and_nowhere_beside_it(GameType game, string result)
    {
        using var rig = new MachineRig(game);
        rig.SpinToRest(result);

        var (centre, radius) = (rig.Wheel.CanvasBox.Centre, rig.Wheel.CanvasBox.Width / 2);
        var strays = rig.Machine.View.FindAll<Label>()
            .Where(label => label.Text.Length > 0 && result.Contains(label.Text, StringComparison.Ordinal))
            .Where(label => Vector2.Distance(label.CanvasBox.Centre, centre) > radius);
        Assert.Empty(strays.Select(label => $"{label.Text} at {label.CanvasBox}"));
    }

    [Theory]
    [InlineData(GameType.Spin_to_Win, null)]
    [InlineData(GameType.European_Roulette, "")]
    [InlineData(GameType.Andar_Bahar, "4")]
    [InlineData(GameType.Triple_Chance, "47")]
    [InlineData(GameType.Card120, "A1J")]
    [InlineData(GameType.CrownAnchor, "Crown-Anchor")]
    public void A_missing_or_short_result_is_no_result_and_never_the_previous_one(GameType game, string? result)
    {
        using var rig = new MachineRig(game);
        // A proper spin first gives the wheel a previous result that could wrongly come back. Its
        // sounds are then cleared so that only those of the bad result would be heard.
        rig.SpinToRest(Static_ResultList.AllResults(game)[3]);
        rig.Counter.Speaker.Played.Clear();

        rig.Wheel.SetLastResult(result, "N");
        rig.Spin(result).Wait(6);

        // The one completion belongs to the proper spin and the one error to the bad one.
        Assert.Equal((1, 1), (rig.Completions, rig.NoResults));
        Assert.Contains("No pre result", rig.Counter.Log);
        Assert.Empty(rig.Counter.Speaker.Played);
    }

    [Fact]
    public void The_ball_leaves_at_the_close_of_bets_circles_in_its_track_drops_and_idles_with_the_wheel()
    {
        using var rig = new MachineRig(GameType.European_Roulette);
        var (arm, preview) = (rig.Wheel.RouletteBall!, rig.Wheel.RltPreviewBoard!);
        rig.Wheel.SetLastResult("0", "N");
        // The height of the ball at rest in its pocket is the measure for the later checks, both
        // in the track and after the drop.
        float dropped = arm.Height!.Value;
        rig.Counter.Wait(1);
        Assert.Equal(310, rig.Wheel.Rotation, 2f);

        rig.Wheel.HideRouletteBall();
        rig.Counter.Wait(1);
        Assert.False(arm.IsShown || preview.IsShown);
        // The same angle a second later shows that hiding the ball has stopped the idle turning.
        Assert.Equal(310, rig.Wheel.Rotation, 2f);

        rig.Spin("32").Wait(2);
        Assert.True(arm.IsShown && arm.Height > dropped + 100);
        rig.Counter.Wait(3.3);
        // At 5.3 seconds the ball is down and the preview filled, but the wheel still stands. It
        // takes up its idle turning within the next 0.3.
        Assert.Equal((dropped, "32", false), (arm.Height, preview.Text3!.Text, rig.Wheel.RouletteRotateAlways));
        Assert.Equal([Sounds.BallRoll, Sounds.BallDrop], rig.Counter.Speaker.Played);
        rig.Counter.Wait(0.3);
        Assert.True(rig.Wheel.RouletteRotateAlways);
    }

    [Theory]
    [InlineData(GameType.LC10)]
    [InlineData(GameType.Dhas_Ka_Dham)]
    [InlineData(GameType.Card120)]
    public void Reels_set_off_without_a_jump_run_without_a_gap_and_stop_centred(GameType game)
    {
        using var rig = new MachineRig(game);
        var results = Static_ResultList.AllResults(game);
        var windows = rig.Counter.All<SceneObject>().FindAll(item => item.ClipsChildren);
        (string? Name, float Off)[] Middles() => [.. windows.Select(window => window.FindAll<Image>()
            .Select(symbol => (symbol.Sprite?.Name, Off: Math.Abs(symbol.CanvasBox.Centre.Y - window.CanvasBox.Centre.Y)))
            .MinBy(seen => seen.Off))];

        rig.Wheel.SetLastResult(results[5], "4K");
        var atRest = Middles();
        rig.Spin(results[^1], "10K");
        // No time has passed since Spin, so a difference here would be a visible jump at the
        // start.
        Assert.Equal(atRest, Middles());

        // Checked after every step of the run: a nearest symbol more than 88 away would leave a
        // gap in the window.
        rig.Counter.AfterStep = () => Assert.All(Middles(), seen => Assert.InRange(seen.Off, 0, 88));
        rig.Counter.Wait(5.1);
        Assert.All(Middles(), seen => Assert.Equal(0, seen.Off, 0.01f));
    }

    [Fact]
    public void A_past_multiplier_is_not_shown_to_a_retailer_without_jackpots()
    {
        using var rig = new MachineRig(GameType.LC12, showJackpot: false);

        rig.Wheel.SetLastResult("7", "5K");
        rig.Counter.Settle();

        Assert.Equal(("7", "N"), (rig.Wheel.RltPreviewBoard!.Text1!.Text, rig.Wheel.RltPreviewBoard.Text2!.Text));
        Assert.DoesNotContain("JACKPOT", rig.Counter.Texts);
    }
}
