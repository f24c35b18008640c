namespace Vorda.Scenes;

/// <summary>The horse game's draws: the race itself, and between races the last winner standing before the crowd.</summary>
public static class RaceDisplay
{
    /// <summary>Bets are closed by then, so a slow frame keeps nobody waiting.</summary>
    private const double RehearsalSeconds = 5;

    public static ResultDisplay Build(GameDefinition game)
    {
        var race = RaceWindow.Build();
        var (preview, winner) = LastWinner(game.Type);
        var view = new Image(RaceViews.WinnersCircle).Aligned(Anchor.Centre, new Insets(0, 8, 0, 0)).With(preview).Named("the paddock");

        // The race shows its own result; the ball is here for its celebrations, which stand where the display is, above the far lane.
        var ball = new BallSphere { ResultText = new Label(Typo.Caption) }
            .At(16, ResultDisplay.Top - Page.HeaderHeight, ResultDisplay.Width, ResultDisplay.Height);
        var stand = new Column { CloseGaps = true }.Sized(300, 2 * Celebrations.BannerHeight).Aligned(Anchor.Top);
        ball.With(new Celebrations(ball.m_Animator, stand));
        var rehearsal = new Rehearsal(() => RaceWindow.Pictures(race));
        return new ResultDisplay(view, controller =>
        {
            controller.HorseRaceWindow = race;
            controller.LastResultPreview = preview;
            controller._BallSphere = ball;
            race.EventCompleteListener = controller;
            rehearsal.Cue = () => controller._HealthBar is { _TimeLeft: > 0 and < RehearsalSeconds } || race.IsShown;
        })
        {
            Overlay = Ui.Stack(race, ball, rehearsal),
            WinBoxAt = (420, 74),
            Watched = [view, .. winner, race.Named("the race")],
        };
    }

    /// <summary>The last winner standing in the paddock, and the parts that show it: the horse and its plate.</summary>
    private static (RoulettePreview Preview, SceneObject[] Parts) LastWinner(GameType game)
    {
        var horse = new Image().Sized(360, 240).Aligned(Anchor.Bottom, new Insets(0, 0, 0, 104)).Named("the last winner's horse");
        var code = new Label(Typo.Display with { Size = 44 });
        var name = Ui.Text("", Typo.Title, Palette.Gold);
        var time = Ui.Text("", Typo.Strong, align: Anchor.Right).Wide(110);
        var multiplier = new PictureLabel(TokenArt.Badge).Sized(52, 28).Aligned(Anchor.Right);
        var plate = new Image(Surfaces.Panel).Tall(84).Padded(10).Aligned(Anchor.Bottom, 12).Named("the last winner").With(
            Ui.Row(14,
                new Image(Surfaces.Plate(Palette.Ivory, Palette.Gold)).Wide(68).With(code),
                Ui.Column(0, Ui.Caption("LAST WINNER"), name).Padded((0, 4)),
                Ui.Column(4, time, multiplier).Wide(110).Padded((0, 4))));
        var preview = new RoulettePreview
        {
            gameType = game,
            resultImages = [.. HorseArt.Standing],
            image1 = horse,
            Text1 = code,
            Text2 = name,
            Text3 = multiplier,
            txtDrawTime = time,
            Children = { horse, plate, new JackpotController { Jackpot_M1 = multiplier } },
        }.Hidden();
        return (preview, [horse, plate]);
    }
}
