namespace Vorda.Tests;

/// <summary>Reads and works the board of the open game screen.</summary>
internal static class BoardCounter
{
    public static TheoryData<string> GameScenes => [.. GameCatalog.All.Select(game => game.SceneName)];

    public static Counter Playing(string scene, int chip = 10)
    {
        var counter = new Counter().Open(scene);
        GameController.ChipChange(chip);
        return counter;
    }

    public static List<PlayCards> Staked(this Counter counter) =>
        counter.All<PlayCards>(includeHidden: true).FindAll(cell => cell.Quantity > 0);

    /// <summary>The id of the one place whose marker shows the focus; empty when there is none.</summary>
    public static string Focus(this Counter counter)
    {
        var place = counter.All<CardsKeyboardHandler>(includeHidden: true).SingleOrDefault(place => place.IsFocused);
        Assert.True(place is null or { imageHover: { IsShown: true, Alpha: 1 } });
        return place?.RowColName ?? "";
    }

    public static Counter Press(this Counter counter, params Key[] keys) => counter.Send([.. keys.Select(key => new KeyPress(key))]);
}
