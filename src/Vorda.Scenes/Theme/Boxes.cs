namespace Vorda.Scenes;

/// <summary>The four message boxes. Each starts hidden, and goes after the rest of its screen so that it lies in front.</summary>
public static class Boxes
{
    private static readonly Sprite WinPlate = Surfaces.Floating(
        Surfaces.Plate(Palette.Red.Darker(0.25f), Palette.Red.Darker(0.65f), Palette.Gold, 20), 20);

    /// <summary>
    /// With <paramref name="onClose"/> the box has a close button beside its own. An offer stands over the left half without a
    /// veil, so that the form on the right stays in sight and in use, and Return is left to that form.
    /// </summary>
    public static ErrorMessageBox Error(Action? onClose = null)
    {
        var caption = Ui.Centred("", Typo.Title with { Size = 26 });
        var details = Ui.Paragraph("", align: Anchor.Centre);
        ErrorMessageBox box = null!;
        var button = Ui.MainButton("", () => box.Button_CLick()).Named("Error button").Wide(240);
        var (warning, offer) = (Badge(Palette.Amber, Icon.Warning), Badge(Palette.Blue.Lighter(0.2f), Icon.Download));
        var veil = Page.Veil();
        var window = new Image(Surfaces.Window) { TakesPointer = true }.Sized(540, 330).Padded(26).With(
            new Entrance(),
            Ui.Column(12, Ui.Stack(warning, offer).Sized(68, 68), caption, details, button),
            onClose is null ? null : Ui.IconButton("Close", Icon.Close, onClose).Aligned(Anchor.TopRight, -10));
        box = new ErrorMessageBox
        {
            txtCaption = caption,
            txtMessage = details,
            txtButtonText = button.FindAll<Label>()[0],
            Children = { veil, window },
        };
        box.Changed += () =>
        {
            bool isOffer = box.IsOffer;
            (veil.Active, warning.Active, offer.Active) = (!isOffer, !isOffer, isOffer);
            button.Shortcut = isOffer ? Key.None : Key.Return;
            button.FindAll<Label>(includeHidden: true)[1].Active = !isOffer;
            window.Aligned(isOffer ? Anchor.Left : Anchor.Centre, isOffer ? new Insets(110, 0, 0, 0) : default);
        };
        return box;
    }

    public static WinMsgBox Win()
    {
        var amount = Ui.Centred("", Typo.Display, Palette.Gold.Lighter(0.25f));
        var coin = () => new Image(BrandArt.Coin) { Position = new(0, -10) }.Sized(64, 64);
        var words = new Column { Justify = 0.5f, Children = { Ui.Centred("YOU WIN", Typo.Heading), amount } };
        return new WinMsgBox
        {
            txtWinAmt = amount,
            Audio = { Clip = Sounds.Win },
            Children = { new Image(WinPlate).Padded(new(20, 28, 20, 0)).With(new Entrance(fromBelow: 40), Ui.Row(10, coin(), words, coin())) },
        }.Sized(400, 130);
    }

    public static FlashMsgBox Flash(string title, string notice, Rgba accent) => new FlashMsgBox
    {
        Children =
        {
            new Image(Surfaces.Window).Padded(24).With(
                new Entrance(),
                Ui.Row(20,
                    new Image(BrandArt.Emblem).Sized(84, 84),
                    new Column { Gap = 4, Justify = 0.5f }
                        .With(Ui.Text(title, Typo.Title, accent), Ui.Text(notice, Typo.Body, Palette.Muted)))),
        },
    }.Sized(440, 140);

    private static Image Badge(Rgba colour, Icon icon) =>
        new Image(Surfaces.Plate(colour.Faded(0.16f), colour, 34)).Sized(68, 68).With(Ui.Icon(icon, colour, 36));
}
