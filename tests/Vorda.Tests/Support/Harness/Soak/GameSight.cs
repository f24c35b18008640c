using System.Globalization;

namespace Vorda.Tests;

/// <summary>A game screen as it is read off its labels.</summary>
internal readonly record struct GameSight(GameController Screen, GameDefinition Game)
{
    /// <summary>0 when the header names no draw.</summary>
    public int Draw => Number(Screen._HealthBar.txtGameID);

    public int Total => Number(Screen._TotalPlacedText);

    public string Balance => Screen._HealthBar.txtRetailerBalance.Text;

    /// <summary>The count on the Advance button.</summary>
    public int AdvanceDraws => Screen.advanceController?.CountBadge is { IsShown: true } badge ? Number(badge) : 0;

    /// <summary>The plate that says so stands where the Bet button would.</summary>
    public bool BetsItself => !Screen.BetButton.IsShown;

    /// <summary>The chips on all pages of the board.</summary>
    public IEnumerable<(string? Item, int Chance, decimal Points)> Chips => Screen._CardList
        .Where(cell => cell.txtCount.Text.Length > 0)
        .Select(cell => ((string?)cell.Item, cell.ChanceType, (decimal)Number(cell.txtCount)));

    /// <summary>Null on any other screen.</summary>
    public static GameSight? Of(Counter counter) => counter.Host.Scene.Children is [GameController screen, ..]
        ? new(screen, GameCatalog.Find(counter.Host.SceneName)!)
        : null;

    private static int Number(Label? label) => int.TryParse(label?.Text, CultureInfo.InvariantCulture, out int number) ? number : 0;
}
