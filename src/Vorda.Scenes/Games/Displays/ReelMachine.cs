/*
 * Builds the slot-style machines. LuckyNumbers and GroupAndCard describe their result reels and
 * choose a ball, and Build adds the multiplier's reel, lays every reel out as a long strip and
 * hands the strips to a SpinWheel to move. The strips share one set of stops and one cycle, so a
 * single slot length serves them all. The order of the reels matters: the last result reel sets
 * the stops, and the multiplier's strip comes last.
 */
using SkiaSharp;
using static Vorda.Terminal.Static_ResultList;

namespace Vorda.Scenes;

/// <summary>A cabinet with the result's reels and the multiplier's, crowned by the result ball.</summary>
internal static class ReelMachine
{
    /// <summary>
    /// Serves both as the wheel's number of rotations and as the measure of the strips, which hold
    /// Cycles + 2 copies of their symbols, rounds -3 to 2. With a cycle of 1000, the symbol at stop
    /// 200 stands at 2800, 1800, 800, -200, -1200 and -2200, and moving the strip down by 200
    /// brings the fourth to the middle.
    /// </summary>
    private const int Cycles = 4;
    private const float CabinetWidth = 464;
    private const float CabinetHeight = ResultDisplay.Height - 96;

    private static readonly SpriteCache<string> Multipliers = new(label => label, (canvas, label, box) =>
    {
        if (label != NoMultiplier)
        {
            DrawLettered(canvas, label, box, Palette.Green.Darker(0.25f));
            return;
        }

        Surfaces.DrawPlate(canvas, box, Palette.Raised.Lighter(0.14f), Palette.Raised.Darker(0.3f), Palette.Gold, Surfaces.PanelRadius);
        NoMultiplierArt.Draw(canvas, box.Inset(0.24f), Palette.Muted);
    });

    /// <summary>
    /// The first character alone decides the colour, so "A1" and "A2" look alike but for their
    /// text. A group must not be empty.
    /// </summary>
    private static readonly SpriteCache<string> Groups = new(group => group, (canvas, group, box) =>
        DrawLettered(canvas, group, box, ResultArt.SideColour(group[0])));

    private sealed record Reel(string Caption, IEnumerable<string> Keys, Func<string, Sprite> Picture);

    public static DrawMachine LuckyNumbers(GameType game, Rgba lacquer)
    {
        var numbers = new Reel("NUMBER", AllResults(game), number => TokenArt.Lucky(game, number));
        var ball = ResultBall.Pictured(56, numbers.Keys.Select(numbers.Picture), share: 0.86f);
        return Build(game, lacquer, SpinWheel.WheelStyle.IndividualSlot, ball, [numbers]);
    }

    /// <summary>
    /// A result is cut after its second character: "A1JH" gives the group "A1" and the card "JH".
    /// The ball's label keeps the whole result and draws it as one picture.
    /// </summary>
    public static DrawMachine GroupAndCard(GameType game, Rgba lacquer) => Build(game, lacquer, SpinWheel.WheelStyle.SplitSlot,
        ResultBall.Written(56, new PictureLabel(result => ResultArt.Of(game, result)), share: 0.6f),
        [
            new("GROUP", AllResults(game).Select(result => result[..2]), group => Groups[group]),
            new("CARD", AllResults(game).Select(result => result[2..]), CardArt.Tile),
        ]);

    private static DrawMachine Build(GameType game, Rgba lacquer, SpinWheel.WheelStyle style, BallSphere ball, Reel[] resultReels)
    {
        // All strips of a machine share one cycle: that of its longest, closed with a gap like its last.
        float[] offsets = [.. StopLayout.Stops(game, resultReels[^1].Keys).Select(pocket => pocket.Stop)];
        // The span from first to last stop leaves out the gap that leads back to the first, so the
        // last gap is added once more: stops at 0, 150 and 300 give 450. This needs at least two
        // stops.
        float cycle = offsets[^1] - offsets[0] + (offsets[^1] - offsets[^2]);
        Reel[] reels = [.. resultReels, new("MULTIPLIER", MultiplierLabels, label => Multipliers[label])];
        // Three reels have to share the cabinet's width, so their symbols are smaller than those
        // of two.
        float symbolSize = reels.Length > 2 ? 100 : 124;
        var strips = reels.Select(reel => Strip(StopLayout.Strip(game, reel.Keys, offsets), cycle, reel.Picture, symbolSize)).ToArray();
        // The board is made just for the lucky number games; for the split style it stays null and
        // the cabinet has no such row.
        var preview = style == SpinWheel.WheelStyle.IndividualSlot ? Preview(game) : null;
        var lights = new Lights(Bulbs());
        // The wheel has no picture here: it is given the strips that stand in the windows. The
        // multiplier's is always SlotRotateX, and SlotRotate2 is filled only when there are two
        // result reels.
        var wheel = new SpinWheel
        {
            WheelType = game,
            wheelStyle = style,
            WheelAnimationCurve = DrawMachine.Curve,
            NoOfRotation = Cycles,
            Audio = { Clip = Sounds.WheelSpin },
            SlotRotate1 = strips[0],
            SlotRotate2 = strips.Length > 2 ? strips[1] : null,
            SlotRotateX = strips[^1],
            SlotImageLength = (int)cycle,
            RltPreviewBoard = preview,
        };

        var windows = reels.Zip(strips, (reel, strip) => Ui.Column(6, Ui.Centred(reel.Caption, Typo.Caption, Palette.Gold), Window(strip)));
        // The padding keeps the windows clear of the bulbs, whose sprites reach 27.5 in from the
        // cabinet's edge.
        var front = Ui.Column(10, Ui.Row(14, windows), preview?.Tall(44)).Padded(new(38, 40, 38, 36));
        var cabinet = new Image(ReelArt.Cabinet(lacquer)).With(lights, front).Named("the reels");
        var view = Ui.Stack(
            wheel,
            cabinet.Sized(CabinetWidth, CabinetHeight).Aligned(Anchor.Bottom, new(0, 0, 0, 4)),
            ball.Aligned(Anchor.Top, new(0, 6, 0, 0)),
            JackpotSign.For(ball));
        // The ball is 112 high and starts at 6, so it ends at 118, and banners at 138 hang clear
        // of it.
        return new(view, wheel, ball, lights) { BannersTop = 138, Watched = [cabinet, ball.Named("the result")] };
    }

    /// <summary>
    /// The strip is several cycles long, so it must be clipped to the window. The glass comes last
    /// to lie over the moving symbols.
    /// </summary>
    private static SceneObject Window(SceneObject strip) =>
        Ui.Stack(new Image(ReelArt.Drum), new SceneObject { ClipsChildren = true }.With(strip), new Image(ReelArt.Glass));

    /// <summary>Long enough for the whole run. A symbol stands its stop above the middle, as the strip moves downwards.</summary>
    private static SceneObject Strip(Pocket[] pockets, float cycle, Func<string, Sprite> picture, float size) =>
        new SceneObject { Position = new(0, pockets[0].Stop) }.With(
            from round in Enumerable.Range(-Cycles / 2 - 1, Cycles + 2)
            from pocket in pockets
            select new Image(picture(pocket.Key)) { Position = new(0, -(round * cycle + pocket.Stop)) }.Sized(size, size));

    /// <summary>
    /// The pictures carry no numbers, as the label laid over them writes the number. The
    /// multiplier's label is shared by the board and a JackpotController, so both act on the same
    /// object.
    /// </summary>
    private static RoulettePreview Preview(GameType game)
    {
        var number = new Label(Typo.Button) { Color = Palette.Black };
        var picture = new Image().With(number).Sized(44, 44);
        var multiplier = new MultiplierLabel(Typo.Heading) { Color = Palette.Gold }.Wide(48);
        return new RoulettePreview
        {
            gameType = game,
            resultImages = [.. AllResults(game).Select(result => TokenArt.Lucky(game, result, numbered: false))],
            image1 = picture,
            Text1 = number,
            Text2 = multiplier,
            Children =
            {
                new Row { Gap = 12, Justify = 0.5f }.With(Ui.Caption("RESULT").Wide(48), picture, multiplier),
                new JackpotController { Jackpot_M1 = multiplier },
            },
        }.Hidden();
    }

    /// <summary>Along the top, down the right, along the bottom and up the left.</summary>
    private static IEnumerable<SKPoint> Bulbs()
    {
        // A bulb is 26 across, so a centre 14.5 from the edge leaves it 1.5 of room.
        var (x, y) = (CabinetWidth / 2 - 14.5f, CabinetHeight / 2 - 14.5f);
        SKPoint[] half =
        [
            .. Enumerable.Range(0, 8).Select(i => new SKPoint(x * (2 * i - 7) / 8, -y)),
            .. Enumerable.Range(0, 8).Select(i => new SKPoint(x, y * (2 * i - 7) / 8)),
        ];
        // Mirroring through the middle also reverses the direction, so the bottom runs right to
        // left and the left side upwards. That keeps the 32 bulbs in one unbroken round, which the
        // running lights depend on.
        return half.Concat(half.Select(place => SKPoint.Empty - place));
    }

    private static void DrawLettered(SKCanvas canvas, string text, SKRect box, Rgba colour)
    {
        Surfaces.DrawPlate(canvas, box, colour.Lighter(0.14f), colour.Darker(0.3f), Palette.Gold, Surfaces.PanelRadius);
        TokenArt.DrawText(canvas, text, box, 0.48f, Palette.Text);
    }
}
