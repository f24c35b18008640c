using System.Globalization;

namespace Vorda.Scenes;

/// <summary>What the ticket screen and the point-log screen have in common.</summary>
internal static class TicketPage
{
    public const float ActionWidth = 140;

    /// <summary>A screen whose header shows the retailer and the balance, and leads back to the game.</summary>
    public static SceneObject Titled(string title, SceneObject content, Action back, Button? further = null)
    {
        var code = Ui.Text("", Typo.Figure);
        var balance = Ui.Text("", Typo.Figure, Palette.Gold).Named("Balance");
        return Page.Titled(
            title,
            content,
            Ui.Captioned("RETAILER", code, gap: 0).Wide(120),
            Ui.Captioned("BALANCE", balance, gap: 0).Wide(150),
            Ui.Button("Back", back, key: "Esc", icon: Icon.ChevronLeft).Wide(112),
            further).With(new Follower(() =>
            {
                code.Text = Static_RuntimeVariable.Retailer_Data.Code;
                balance.Text = Static_RuntimeVariable.Retailer_Data.Balance.ToString("0.####", CultureInfo.CurrentCulture);
            }));
    }

    /// <summary>A panel that holds its parts under each other.</summary>
    public static Image Sheet(params IEnumerable<SceneObject?> parts) => Ui.Panel(Ui.Column(10, parts)).Padded(14);

    public static Row Toolbar(params IEnumerable<SceneObject?> tools) => Ui.Row(10, tools).Tall(Ui.ControlHeight);

    /// <summary>Says how many rows a list holds and of which day, in a warning colour while that is not the picker's day.</summary>
    public static Label Tally(string thing, DatePicker picker, Func<(DateTime? Day, int? Count)> shown)
    {
        var line = Ui.Text("", Typo.Body, Palette.Muted, Anchor.Right).Named("Tally").Aligned(Anchor.Right, (8, 0));
        return line.With(new Follower(() =>
        {
            if (shown() is not ({ } day, { } count))
                return;
            line.Text = $"{RowText.Counted(count, thing)} on {RowText.Date(day)}";
            line.Color = day.Date == (picker.SelectedDate ?? Host.Current.LocalNow.Date) ? Palette.Muted : Palette.Amber;
        }));
    }

    public static Button Refresh(Action fetch) => Ui.Button("Refresh", fetch).Wide(ActionWidth);

    public static Button Close(TabWindow window) =>
        Ui.IconButton("Close", Icon.Close, window.CloseWindow).Sized(Ui.ControlHeight, Ui.ControlHeight);
}
