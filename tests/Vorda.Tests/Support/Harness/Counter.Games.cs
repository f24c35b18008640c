using Vorda.Practice;

namespace Vorda.Tests;

// A retailer at a game screen.
public sealed partial class Counter
{
    public GameController Game => The<GameController>();

    /// <summary>The draw that the screen is on.</summary>
    public static int ShownDraw => Static_RuntimeVariable.Draw_Data!.GameID;

    /// <summary>The board's total and the balance, as the screen shows them.</summary>
    public (string Play, string Balance) Figures => (Game._TotalPlacedText.Text, Game._HealthBar.txtRetailerBalance.Text);

    /// <summary>The cells that hold points, as "KH/1=10 QS/1=5".</summary>
    public string Stakes =>
        string.Join(' ', Game._CardList.Where(cell => cell.Quantity > 0).Select(cell => $"{IdOf(cell)}={cell.Quantity}"));

    public static string IdOf(IBetCell cell) => BetCellId.Cell(cell.Item, cell.ChanceType).ToString();

    /// <summary>A game screen that is open for bets, for a retailer whose settings <paramref name="settings"/> may change.</summary>
    public static Counter AtGame(
        string scene = "sceneGameCard12", Action<PracticeRetailer>? settings = null, PracticeOptions? options = null)
    {
        var counter = new Counter(options);
        settings?.Invoke(counter.Service.Retailer);
        return counter.Open(scene);
    }

    /// <summary>The cell with an id such as "KH/1", whether or not its page is shown.</summary>
    public PlayCards CellAt(string id) =>
        Game._CardList.FirstOrDefault(cell => IdOf(cell) == id)
        ?? throw new InvalidOperationException($"{Host.SceneName} has no cell {id}.");

    /// <summary>Takes a chip and clicks each of the cells with it.</summary>
    public Counter Stake(int chip, params IEnumerable<string> cellIds)
    {
        Click(All<CasinoChip>().Single(candidate => candidate.ChipValue == chip));
        foreach (string id in cellIds)
            Click(CellAt(id));
        return this;
    }

    /// <summary>Presses the Bet key and lets a prompt reply arrive.</summary>
    public Counter Bet() => Press(Key.F6).Settle();

    /// <summary>Waits until the countdown, which runs to -10, stands at this many seconds.</summary>
    public Counter WaitForCountdown(double secondsLeft) => Wait(Game._HealthBar._TimeLeft - secondsLeft);

    /// <summary>Waits until the animation has ended and the result is on the board.</summary>
    public Counter WaitForResult() =>
        WaitUntil(() => Static_RuntimeVariable.LockUserInput).WaitUntil(() => Game.IsShowingResult, atMost: 60);

    /// <summary>Waits until the screen has fetched its next draw and is open for bets again.</summary>
    public Counter WaitForNextDraw()
    {
        var draw = Static_RuntimeVariable.Draw_Data;
        return WaitUntil(() => Static_RuntimeVariable.Draw_Data != draw).Settle();
    }
}
