/*
 * Assembles the roulette display as one DrawMachine. Build makes the ball on its arm, the hub that
 * writes the result, the lights and the hidden row of neighbours, and hands arm and row to a
 * SpinWheel, which works on the same objects that are placed in the view. Wheel, hub, lights and
 * arm are stacked in the bowl, which is then scaled down as one. The neighbours stay outside the
 * bowl, so their sizes are not scaled. Drop is the curve the wheel gets for the ball's fall.
 */
using static Vorda.Scenes.DrawMachine;

namespace Vorda.Scenes;

/// <summary>A roulette in its bowl, over the row of the result's neighbours.</summary>
internal static class RouletteMachine
{
    private const float BallSize = 17;
    private const float NeighboursHeight = 42;
    private const float NeighboursFoot = 6;

    /// <summary>How much smaller than drawn the bowl stands, to leave the row of neighbours room below it.</summary>
    private const float BowlScale = (ResultDisplay.Height - NeighboursHeight - NeighboursFoot - 6) / (2 * RouletteArt.BowlRadius);

    private static readonly Sprite Swatch = Surfaces.Plate(Rgba.White.Darker(0.3f), Rgba.White.Darker(0.52f), Rgba.Clear, 8);

    public static DrawMachine Build(GameType game, Rgba lacquer)
    {
        // The ball sits at the top of an arm centred on the wheel. Half the arm's height less half
        // the ball leaves exactly TrackRadius from centre to ball, so turning the arm carries the
        // ball round its track.
        var arm = new SceneObject().Sized(BallSize, 2 * RouletteArt.TrackRadius + BallSize)
            .With(new Image(RouletteArt.Ball).Tall(BallSize).Aligned(Anchor.Top)).Hidden();
        var ball = ResultBall.Written(RouletteArt.HubRadius, new PictureLabel(number => TokenArt.Pocket(game, number)), share: 0.86f);
        var lights = Lights.Round(210);
        var preview = Neighbours(game);
        // HeightReduceRltBall is twice the way from track to pocket, because the arm is centred
        // and loses half of any cut at each end. With the whole cut taken off, the ball's centre
        // lies at PocketRadius.
        var wheel = new SpinWheel
        {
            Sprite = RouletteArt.Wheel(game),
            WheelType = game,
            wheelStyle = SpinWheel.WheelStyle.RouletteWheel,
            WheelAnimationCurve = Curve,
            NoOfRotation = 4,
            Audio = { Clip = Sounds.BallRoll },
            BallDropSound = Sounds.BallDrop,
            RouletteBall = arm,
            HeightReduceRltBall = 2 * (RouletteArt.TrackRadius - RouletteArt.PocketRadius),
            RltBallAnimation = Drop,
            RltPreviewBoard = preview,
        };

        var bowl = Ui.Stack(new Image(RouletteArt.Bowl(lacquer)), lights, Disc(wheel, RouletteArt.WheelRadius), ball, arm).Named("the roulette");

        // The bowl is laid out at its full radius and then scaled about its top edge, so all the
        // room gained appears below it, where the neighbours stand.
        Disc(bowl, RouletteArt.BowlRadius).Aligned(Anchor.Top);
        (bowl.Scale, bowl.Pivot) = (new(BowlScale), Anchor.Top);
        var view = Ui.Stack(bowl, preview.Tall(NeighboursHeight).Aligned(Anchor.Bottom, new(0, 0, 0, NeighboursFoot)), JackpotSign.For(ball));

        // A win's banners stand between the hub, which writes the result, and the neighbours.
        float hub = BowlScale * (RouletteArt.BowlRadius + RouletteArt.HubRadius);
        // Both edges are measured from the top of the view. With the hub ending at 200, the
        // neighbours starting at 300 and a banner 40 high, BannersTop is 230, which leaves 30 free
        // above and below.
        float neighbours = ResultDisplay.Height - NeighboursHeight - NeighboursFoot;
        return new(view, wheel, ball, lights)
        {
            BannersTop = (hub + neighbours - Celebrations.BannerHeight) / 2,
            Watched = [bowl, ball.Named("the result"), preview.Named("the result's neighbours")],
        };
    }

    /// <summary>The ball keeps to its track for most of the spin, then falls and bounces twice.</summary>
    private static float Drop(float time)
    {
        // The times are shares of the whole spin and must stay in rising order, since their
        // differences are divisors. The curve counts on the easings holding 0 before their range
        // and 1 after it.
        const float Falls = 0.6f;
        const float Lands = 0.76f;
        const float Rests = 0.94f;
        float bouncing = Ease.Linear((time - Lands) / (Rests - Lands));
        // The sine's absolute value has two humps over the bounce, and the factor before it
        // shrinks them. At 0.805 bouncing is 0.25 and the ball is back at 0.66 of its fall; at
        // 0.895 it is 0.75 and the ball is at 0.89.
        return Ease.In((time - Falls) / (Lands - Falls)) - 0.45f * (1 - bouncing) * MathF.Abs(MathF.Sin(MathF.Tau * bouncing));
    }

    private static RoulettePreview Neighbours(GameType game)
    {
        // Counted from zero, so the result has the third of six places, with two neighbours before
        // it and three after. Texts, swatches and places share one index, and image3 with Text3
        // must remain the pair in the gold frame.
        const int ResultPlace = 2;
        var texts = Enumerable.Range(0, 6)
            .Select(i => new Label(i == ResultPlace ? Typo.Title : Typo.Figure) { Color = Palette.Text }).ToArray();
        var swatches = texts.Select(text => new Image(Swatch).With(text)).ToArray();
        var places = swatches.Select((swatch, i) => i == ResultPlace
            ? new Image(Surfaces.Plate(Palette.Gold, Palette.Gold, 11)).Padded(3).With(swatch).Sized(68, 42)
            : new Image(Surfaces.Plate(Palette.Line, Palette.Line)).Padded(1).With(swatch).Sized(52, 34));
        return new RoulettePreview
        {
            gameType = game,
            image1 = swatches[0],
            image2 = swatches[1],
            image3 = swatches[2],
            image4 = swatches[3],
            image5 = swatches[4],
            image6 = swatches[5],
            Text1 = texts[0],
            Text2 = texts[1],
            Text3 = texts[2],
            Text4 = texts[3],
            Text5 = texts[4],
            Text6 = texts[5],
            Children = { new Row { Gap = 6, Justify = 0.5f }.With(places) },
        }.Hidden();
    }
}
