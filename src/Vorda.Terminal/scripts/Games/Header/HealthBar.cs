using System.Globalization;
using static Vorda.Terminal.Static_RuntimeVariable;

namespace Vorda.Terminal;

/// <summary>The header of a game screen: who is selling, for which draw, with what balance, and how long is left.</summary>
public sealed partial class HealthBar : SceneObject
{
    private DateTime _CurrentTimeLocal;
    private Routine? clock;

    public Label? BrandName { get; init; }
    public Label? BrandName1 { get; init; }
    public required Label txtRetailerName { get; init; }
    public required Label txtDrawTime { get; init; }
    public Label? txtDrawTime2 { get; init; }
    public Label? txtGameID { get; init; }
    public Label? txtGameID2 { get; init; }
    public required Label txtRetailerBalance { get; init; }
    public Label? txtRetailerBalance2 { get; init; }
    public required Label txtCurrentTime { get; init; }

    /// <summary>With every draw on show they may be seconds apart, so their times carry the seconds.</summary>
    public static string DrawTimeText(DateTime drawTime) =>
        drawTime.ToString(Retailer_Data.ShowAllDraw ? "hh:mm:ss" : "hh:mm tt", CultureInfo.CurrentCulture);

    /// <summary>
    /// Shows what the retailer would have left after selling what the board holds. Every refresh asks the board itself, so
    /// that a sale, a claim, a result and the poll can never show two figures for one balance.
    /// </summary>
    public void RefreshBalance()
    {
        decimal left = Retailer_Data.Balance - (FindParent<GameController>()?.HeldForSale ?? 0);
        Write(Math.Max(0, left).ToString("0.####", CultureInfo.CurrentCulture), txtRetailerBalance, txtRetailerBalance2);
    }

    public void RefreshGameID() => Write(Draw_Data?.GameID.ToString(CultureInfo.CurrentCulture), txtGameID, txtGameID2);

    /// <summary>Sets the clock by the service's; the device's own time is never shown.</summary>
    public void StartClock(DateTime CurrentTime)
    {
        _CurrentTimeLocal = CurrentTime.AddSeconds(-1);
        clock?.Stop();
        clock = CallEvery(0, 1, UpdateCurrentTime, catchUp: true);
    }

    protected override void Start()
    {
        if (Retailer_Data is null)
            return;
        txtRetailerName.Text = Retailer_Data.Code;
        RefreshBalance();
        Write(Static_BrandVariable.BrandName, BrandName, BrandName1);
        RetrieveSettingsData();
    }

    private static void Write(string? text, Label? label, Label? copy)
    {
        label?.Text = text;
        copy?.Text = text;
    }

    private void UpdateCurrentTime()
    {
        _CurrentTimeLocal = _CurrentTimeLocal.AddSeconds(1);
        txtCurrentTime.Text = _CurrentTimeLocal.ToString("dd-MM-yyyy hh:mm:ss tt", CultureInfo.CurrentCulture);
    }
}
