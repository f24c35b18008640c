/*
 * Spins a MachineRig and compares what a SymbolReader makes of the drawn pixels with the result
 * that was set. Most tests build readers from the game's possible symbols and give ForEveryResult
 * a function that reads one or more spots and joins them into a result string. UnderPointer finds
 * the spots on wheels and Windows those on reels. Both take them from the current layout, so the
 * pixels must be drawn from that same layout before they are read.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using static Vorda.Terminal.Static_ResultList;

namespace Vorda.Tests;

/// <summary>Spins to every result of every machine, and reads off the pixels what a customer would see.</summary>
public sealed class DrawnResultTests
{
    /// <summary>
    /// The radii follow the order of the result's characters. For 705 on Triple_Chance the 7 is
    /// read at radius 180, the 0 at 130 and the 5 at 84, and the three are joined.
    /// </summary>
    [Theory]
    [InlineData(GameType.Spin_to_Win, 64, 149)]
    [InlineData(GameType.Spin2WinTwist, 64, 149)]
    [InlineData(GameType.Andar_Bahar, 46, 172, 107)]
    [InlineData(GameType.DoubleTwist, 46, 172, 107)]
    [InlineData(GameType.Triple_Chance, 34, 180, 130, 84)]
    [InlineData(GameType.TripleTwist, 34, 180, 130, 84)]
    public void The_digits_under_the_pointer_are_the_result(GameType game, int window, params int[] radii)
    {
        var digits = new SymbolReader(new(window), ResultList_SC);

        ForEveryResult(game, rig => string.Concat(radii.Select(radius => digits.Read(rig.Counter, UnderPointer(rig, radius), shown: rig.Shown))));
    }

    [Theory]
    [InlineData(GameType.Card_Joker)]
    [InlineData(GameType.Card_16)]
    [InlineData(GameType.Card16Twist)]
    [InlineData(GameType.Card_20)]
    [InlineData(GameType.Card_24)]
    [InlineData(GameType.Card52)]
    public void The_rank_and_suit_under_the_pointer_are_the_result(GameType game)
    {
        // Cutting the last character leaves the rank, so 10S gives 10. The reader drops the
        // repeats that the four suits cause.
        var ranks = new SymbolReader(new(50, 46), ResultList_52.Select(card => card[..^1]));
        var suits = new SymbolReader(new(36), ["H", "S", "D", "C"], (canvas, suit, box) => SuitArt.Draw(canvas, suit[0], box, Rgba.White));

        ForEveryResult(game, rig => ranks.Read(rig.Counter, UnderPointer(rig, 172), shown: rig.Shown)
            + suits.Read(rig.Counter, UnderPointer(rig, 108), shown: rig.Shown));
    }

    [Fact]
    public void The_card_under_the_pointer_is_the_result()
    {
        var cards = CardReader(new(46, 74));

        ForEveryResult(GameType.Card_12Twist, rig => cards.Read(rig.Counter, UnderPointer(rig, 149), shown: rig.Shown));
    }

    [Fact]
    public void The_sign_and_number_under_the_pointer_are_the_result()
    {
        var numbers = new SymbolReader(new(34, 28), ResultList_Rashi);
        // The ground is filled with the sign's own colour instead of the reader's grey, so that
        // the contrast between figure and ground is that of the sign.
        var signs = new SymbolReader(new(60), ResultList_Rashi, (canvas, sign, _) =>
        {
            canvas.Clear(ZodiacArt.Colour(int.Parse(sign, CultureInfo.InvariantCulture)));
            ZodiacArt.DrawFigure(canvas, int.Parse(sign, CultureInfo.InvariantCulture), Sketch.Square(0, 0, 68));
        });

        // The number and the sign each stand for the whole result, so they are read in separate
        // passes and not joined.
        ForEveryResult(GameType.Rashi, rig => numbers.Read(rig.Counter, UnderPointer(rig, 106), shown: rig.Shown));
        ForEveryResult(GameType.Rashi, rig => signs.Read(rig.Counter, UnderPointer(rig, 161), shown: rig.Shown));
    }

    [Theory]
    [InlineData(GameType.Amerikan_Roulette, 22)]
    [InlineData(GameType.European_Roulette, 22)]
    [InlineData(GameType.Mini_Roulette, 32)]
    public void The_pocket_that_holds_the_ball_is_the_result_also_once_the_wheel_idles(GameType game, int window)
    {
        var numbers = new SymbolReader(new(window), AllResults(game));

        ForEveryResult(game, rig =>
        {
            // The extra time lets the wheel start to idle, so ball and pocket must have turned
            // together. The draw comes before the measuring so that boxes and pixels belong to the
            // same moment.
            rig.Counter.Wait(0.7).Draw();
            var centre = rig.Wheel.CanvasBox.Centre;
            var ball = rig.Wheel.RouletteBall!.Children[0].CanvasBox.Centre - centre;
            // Dividing by Shown turns canvas pixels back into the wheel's own units, in which the
            // ball's distance from the centre is given.
            Assert.InRange(ball.Length() / rig.Shown, 122, 136);
            // The box alone would not prove that a ball is painted there, so the pixel at its
            // centre must be nearly full in blue.
            Assert.InRange(rig.Counter.PixelAt(centre + ball).Blue, 240, 255);
            // The canvas's Y grows downwards, so this angle runs clockwise from the top: a ball
            // straight above the centre gives 0 and one to the right gives 90. Read turns the
            // picture back by it.
            float tilt = float.RadiansToDegrees(MathF.Atan2(ball.X, -ball.Y));
            // The number lies on the same ray as the ball but further out, at 162 units from the
            // centre.
            return numbers.Read(rig.Counter, centre + 162 * rig.Shown * Vector2.Normalize(ball), tilt, rig.Shown);
        });
    }

    [Theory]
    [InlineData(GameType.LC10)]
    [InlineData(GameType.LC12)]
    [InlineData(GameType.Dhas_Ka_Dham)]
    public void The_number_in_the_window_is_the_result(GameType game)
    {
        var numbers = new SymbolReader(new(60, 54), AllResults(game));

        ForEveryResult(game, rig => numbers.Read(rig.Counter, Windows(rig)[0]));
    }

    [Fact]
    public void The_group_and_card_in_the_windows_are_the_result()
    {
        // A result such as B2QS splits into the group B2 and the card QS, which stand in the first
        // and second windows.
        var groups = new SymbolReader(new(80, 52), AllResults(GameType.Card120).Select(result => result[..2]));
        var cards = CardReader(new(96, 96));

        ForEveryResult(GameType.Card120, rig => groups.Read(rig.Counter, Windows(rig)[0]) + cards.Read(rig.Counter, Windows(rig)[1]));
    }

    [Theory]
    [InlineData(GameType.LC10)]
    [InlineData(GameType.LC12)]
    [InlineData(GameType.Dhas_Ka_Dham)]
    [InlineData(GameType.Card120)]
    public void The_label_in_the_last_window_is_the_multiplier(GameType game)
    {
        var labels = Multipliers(new(80, 56));
        using var rig = new MachineRig(game);

        // The appended null stands for a draw that carries no multiplier at all, which must look
        // the same as one marked N.
        foreach (string? label in MultiplierLabels.Append(null))
        {
            rig.SpinToRest(AllResults(game)[0], label);
            Assert.Equal(label is null or NoMultiplier ? NoneDrawn : label, labels.Read(rig.Counter, Windows(rig)[^1]));
        }
    }

    [Fact]
    public void Where_a_multiplier_is_written_none_is_drawn_as_its_picture_and_not_as_its_letter()
    {
        // Both rigs write the same static game and retailer settings, so this one is disposed
        // before the next is built.
        using (var reels = new MachineRig(GameType.LC10))
        {
            reels.Spin("7", NoMultiplier);
            reels.Ball.StartSpin();
            var sign = reels.Machine.View.FindAll<JackpotController>().First().Jackpot_M1!.FindAll<Label>()[^1];
            // Steps single frames for at most a second until the sign comes round to N. If it
            // never does, the read below sees another label and fails.
            for (int frame = 0; frame < 60 && sign.Text != NoMultiplier; frame++)
                reels.Counter.Wait(1 / 60.0);
            Assert.Equal(NoneDrawn, Read(reels.Counter.Screenshot("jackpot-none"), sign));

            reels.Counter.Wait(6);
            Assert.Equal(NoneDrawn, Read(reels.Counter, reels.Wheel.RltPreviewBoard!.Text2!));
        }

        using var pairs = new MachineRig(GameType.Andar_Bahar);
        pairs.Cards[0].ShowResult("84", "10:45:30", NoMultiplier);
        // The second card carries a real multiplier, which shows that the reader can tell letters
        // from the picture of none.
        pairs.Cards[1].ShowResult("57", "10:44:30", "4K");
        pairs.Counter.Draw();
        Assert.Equal([NoneDrawn, "4K"], pairs.Cards.Take(2).Select(card => Read(pairs.Counter, card.txtMultiply!)));

        static string Read(Counter counter, Label label)
        {
            // Drawing first brings the pixels up to date with the label's box, which also sets the
            // size of the reader's window.
            counter.Draw();
            var box = label.CanvasBox;
            return Multipliers(new(box.Width, box.Height)).Read(counter, box.Centre);
        }
    }

    [Fact]
    public void The_faces_of_the_dice_are_the_result()
    {
        var faces = new SymbolReader(new(100), CrownAnchorSymbols,
            (canvas, name, _) => CrownAnchorArt.DrawDie(canvas, name, Sketch.Square(0, 0, 120)));

        // A die's Rotation is negated to give the clockwise lean that Read expects. The names are
        // joined in the order of the wheel's children, as in Crown-Anchor-Heart.
        ForEveryResult(GameType.CrownAnchor, rig =>
            string.Join('-', rig.Wheel.Children.Select(die => faces.Read(rig.Counter, die.CanvasBox.Centre, -die.Rotation))));
    }

    /// <summary>
    /// One rig runs through the whole list, so each spin after the first starts from the previous
    /// result, and a picture left over from it would be caught. The final count shows that the
    /// completions add up to one per result.
    /// </summary>
    private static void ForEveryResult(GameType game, Func<MachineRig, string> read)
    {
        using var rig = new MachineRig(game);
        foreach (string result in AllResults(game))
        {
            rig.SpinToRest(result);
            Assert.Equal(result, read(rig));
        }
        Assert.Equal(AllResults(game).Length, rig.Completions);
    }

    /// <summary>
    /// Serves both as the specimen key for the picture of none and as the text that Read returns
    /// when it matches.
    /// </summary>
    private const string NoneDrawn = "no multiplier";

    /// <summary>Reads the labels as letters, and the picture of none as itself.</summary>
    private static SymbolReader Multipliers(Vector2 window) =>
        new(window, MultiplierLabels.Append(NoneDrawn), (canvas, label, box) =>
        {
            if (label == NoneDrawn)
                NoMultiplierArt.Draw(canvas, Sketch.Square(0, 0, 0.9f * box.Height), Rgba.White);
            else
                canvas.DrawCentred(label, default, 0.9f * box.Height, Rgba.White);
        });

    /// <summary>
    /// The tile is drawn two units beyond the window on each side, which at full size leaves its
    /// outer edge out of the comparison.
    /// </summary>
    private static SymbolReader CardReader(Vector2 window) =>
        new(window, ResultList_12, (canvas, card, box) => CardArt.DrawTile(canvas, card, SKRect.Inflate(box, 2, 2)));

    /// <summary>The point under the pointer this far from the wheel's centre as the wheel is drawn.</summary>
    private static Vector2 UnderPointer(MachineRig rig, float radius)
    {
        var centre = rig.Wheel.CanvasBox.Centre;
        // Single makes the test fail if the scene holds no pointer or more than one, rather than
        // measure from the wrong image.
        var pointer = rig.Counter.All<Image>().Single(image => image.Sprite?.Name == "pointer").CanvasBox.Centre;
        return centre + radius * rig.Shown * Vector2.Normalize(pointer - centre);
    }

    /// <summary>
    /// The windows come in scene order, and callers rely on it: the result is read from the front
    /// and the multiplier from the last.
    /// </summary>
    private static Vector2[] Windows(MachineRig rig) =>
        [.. rig.Counter.All<SceneObject>().Where(item => item.ClipsChildren).Select(window => window.CanvasBox.Centre)];
}
