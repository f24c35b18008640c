/*
 * Builds the results tab around a ResultHistory that holds the date picker and the grid. Picking a
 * day, or pressing Refresh, calls LoadResult on it, and the tally reads the shown day and row
 * count back from it.
 */
namespace Vorda.Scenes;

/// <summary>A day's results, under the choice of the day.</summary>
internal static class ResultsTab
{
    /// <summary>
    /// Given to both the row factory and the table layout, which must agree on it.
    /// </summary>
    private const int Abreast = 2;

    public static ResultHistory Build()
    {
        var window = new ResultHistory
        {
            _ErrorDialog = Boxes.Error(),
            _SelectedDate = Ui.DatePicker("Result date"),
            grid = new(Tables.Results.Rows("No results on this day.", abreast: Abreast)) { ResultImages_12 = Tables.CardPictures() },
        };
        // Refresh calls LoadResult directly, so only a newly picked day sends the list back to its
        // top.
        window._SelectedDate.Picked += () =>
        {
            window.grid.ScrollTo(0);
            window.LoadResult();
        };

        return window.With(TicketPage.Sheet(
            TicketPage.Toolbar(
                window._SelectedDate,
                TicketPage.Tally("result", window._SelectedDate, () => (window.ShownDate, window.grid.Data?.Count)),
                TicketPage.Refresh(window.LoadResult),
                TicketPage.Close(window)),
            Tables.Results.Over(window.grid, Abreast)));
    }
}
