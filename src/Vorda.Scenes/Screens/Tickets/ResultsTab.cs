namespace Vorda.Scenes;

/// <summary>A day's results, under the choice of the day.</summary>
internal static class ResultsTab
{
    private const int Abreast = 2;

    public static ResultHistory Build()
    {
        var window = new ResultHistory
        {
            _ErrorDialog = Boxes.Error(),
            _SelectedDate = Ui.DatePicker("Result date"),
            grid = new(Tables.Results.Rows("No results on this day.", abreast: Abreast)) { ResultImages_12 = Tables.CardPictures() },
        };
        window._SelectedDate.Picked += () =>
        {
            window.grid.ScrollTo(0);
            window.LoadResult();
        };

        var shown = Ui.Text("", Typo.Body, Palette.Muted, Anchor.Right).Aligned(Anchor.Right, (8, 0));
        return window.With(
            TicketPage.Sheet(
                TicketPage.Toolbar(window._SelectedDate, shown, Ui.Button("Refresh", window.LoadResult).Wide(140)),
                Tables.Results.Over(window.grid, Abreast)),
            new Follower(() => shown.Text = Summary(window)));
    }

    private static string Summary(ResultHistory window) =>
        window.ShownDate is { } day ? $"{TicketPage.Counted(window.grid.Data!.Count, "result")} on {RowText.Date(day)}" : "";
}
