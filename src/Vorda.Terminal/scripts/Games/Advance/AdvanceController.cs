using System.Globalization;
using static Vorda.Terminal.Static_RuntimeVariable;
using Draw = Vorda.Terminal.Models.DrawTimeList_Response.DrawTimeList;

namespace Vorda.Terminal;

/// <summary>
/// The panel in which one board is sold for several later draws. The ticks live on the cached draw records and not on the
/// rows, so the count, the total and the post agree whether or not the panel is shown.
/// </summary>
public sealed class AdvanceController : SceneObject
{
    public AdvanceController()
    {
        Active = false;
        TakesPointer = true;
    }

    /// <summary>The ticked draws of the open game that can still be bet.</summary>
    public static List<Draw> SelectedAdvance => [.. OpenGameDraws.Where(draw => draw.IsSelected && draw.DrawTime > Draw_Data?.CurrentTime)];

    public required AdvanceDrawDataAdapter dataGrid { get; init; }
    public required Label _CountText { get; init; }

    /// <summary>Shown, with the count on it, while any draw is ticked: the retailer must see that with the panel closed too.</summary>
    public Label? CountBadge { get; init; }

    public int MaxSelectCount { get; init; } = 20;

    private static IEnumerable<Draw> OpenGameDraws =>
        AdvanceDrawData.Where(draw => draw.GameTypeID == Static_RuntimeVariable.Common_Request.GameTypeID);

    private static IEnumerable<Draw> LaterDraws => OpenGameDraws.Where(draw => draw.DrawTime > Draw_Data?.DrawTime);

    public void RefreshData() => StartRoutine(RetrieveAdvanceDraw());

    /// <summary>The total follows at once, since the Bet key works with the panel open.</summary>
    public void CountChanged()
    {
        AdvanceSelectedCount = SelectedAdvance.Count;
        _CountText.Text = AdvanceSelectedCount.ToString(CultureInfo.CurrentCulture);
        CountBadge?.Text = _CountText.Text;
        CountBadge?.Parent?.Active = AdvanceSelectedCount > 0;
        UpdateTotalText();
    }

    public void UpdateTotalText() => FindParent<GameController>()?.UpdateTotalText();

    public void SetSelection(int count) => dataGrid.SetSelection(count);

    public void ConfirmAdvanceSelection()
    {
        UpdateTotalText();
        Active = false;
    }

    public void ResetAdvance()
    {
        Untick(OpenGameDraws);
        dataGrid.ClearSelection();
        Active = false;
    }

    /// <summary>
    /// Unticks the draws that a sale was for, whenever its reply comes, or ticks again those of a sale that was not made: the
    /// draws ticked since are the next sale's, and stay ticked, and the panel stays as the retailer left it.
    /// </summary>
    public void Mark(IReadOnlyCollection<int> draws, bool ticked)
    {
        foreach (var draw in OpenGameDraws.Where(draw => draws.Contains(draw.GameID)))
            draw.IsSelected = ticked;
        dataGrid.NotifyListChanged();
        CountChanged();
    }

    protected override void Start() => dataGrid.MaxSelectCount = MaxSelectCount;

    private static void Untick(IEnumerable<Draw> draws)
    {
        foreach (var draw in draws)
            draw.IsSelected = false;
    }

    private IEnumerator<Wait> RetrieveAdvanceDraw()
    {
        yield return Wait.EndOfFrame;

        // A ticked draw that has since become the current one gets no row, and must not be sold unseen.
        Untick(OpenGameDraws.Except(LaterDraws));
        CountChanged();
        if (!LaterDraws.Any())
        {
            if (dataGrid.Data is { Count: > 0 })
                dataGrid.BindDataToGrid([]);
            using var call = ServiceRequest.Get<DrawTimeList_Response>(Static_ServiceVariable.ServiceURL_DrawTimeList);
            yield return call;
            if (call.Read() is { Status: true } reply)
            {
                AdvanceDrawData = reply.Datalist ?? [];
                Untick(AdvanceDrawData);
            }
        }

        dataGrid.BindDataToGrid(LaterDraws);
    }
}
