namespace Vorda.Scenes;

/// <summary>The horse game's draws: the race itself, and between races the last winner standing before the crowd.</summary>
public static class RaceDisplay
{
    public static ResultDisplay Build(GameDefinition game)
    {
        var race = RaceWindow.Build();
        var preview = LastWinner(game.Type);
        var view = new Image(RaceViews.WinnersCircle).Aligned(Anchor.Centre, new Insets(0, 8, 0, 0)).With(preview);
        return new ResultDisplay(view, controller =>
        {
            controller.HorseRaceWindow = race;
            controller.LastResultPreview = preview;
            race.EventCompleteListener = controller;
        })
        { Overlay = race, WinBoxAt = (420, 74) };
    }

    private static RoulettePreview LastWinner(GameType game)
    {
        var horse = new Image().Sized(432, 288).Aligned(Anchor.Bottom, new Insets(0, 0, 0, 104));
        var code = new Label(Typo.Display with { Size = 44 });
        var name = Ui.Text("", Typo.Title, Palette.Gold);
        var time = Ui.Text("", Typo.Strong, align: Anchor.Right).Wide(110);
        var multiplier = new PictureLabel(TokenArt.Badge).Sized(52, 28).Aligned(Anchor.Right);
        var plate = new Image(Surfaces.Panel).Tall(84).Padded(10).Aligned(Anchor.Bottom, 12).With(
            Ui.Row(14,
                new Image(Surfaces.Plate(Palette.Ivory, Palette.Gold)).Wide(68).With(code),
                Ui.Column(0, Ui.Caption("LAST WINNER"), name).Padded((0, 4)),
                Ui.Column(4, time, multiplier).Wide(110).Padded((0, 4))));
        return new RoulettePreview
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
    }
}
