using System.Globalization;

namespace Vorda.Terminal;

/// <summary>A game's tile in the lobby.</summary>
public sealed class GameSelectionBtn : Button
{
    private const int MostFavourites = 5;

    /// <summary>Raised after each press of the favourite control, also one that the full list turned down.</summary>
    public event Action? onFavClick;

    public required int GameID { get; init; }

    public SceneObject? imageHover { get; init; }

    public bool IsFavourite => ReadFavourites()?.Contains(GameID) == true;

    public void SaveToFav()
    {
        if (ReadFavourites() is not { } favourites)
            return;
        if (!favourites.Remove(GameID) && favourites.Count < MostFavourites)
            favourites.Add(GameID);
        TerminalDevices.Current.Preferences.SetString(Static_FixedVariable.key_FavList, string.Join(',', favourites));
        onFavClick?.Invoke();
    }

    public void SetFocus(bool value)
    {
        if (value || IsFocused)
            Host.Input.SetFocus(value ? this : null);
    }

    protected override void OnFocusChanged() => imageHover?.Active = IsFocused;

    protected override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        imageHover?.Active = true;
    }

    protected override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        imageHover?.Active = false;
    }

    // The lobby acts on Return itself, since it must look at the input lock first.
    protected override bool OnKeyDown(KeyPress press) => false;

    /// <summary>Null when the stored text is not a list of numbers.</summary>
    private static List<int>? ReadFavourites()
    {
        string stored = TerminalDevices.Current.Preferences.GetString(Static_FixedVariable.key_FavList).Trim(',');
        List<int> games = [];
        foreach (string piece in stored.Length == 0 ? [] : stored.Split(','))
        {
            if (!int.TryParse(piece, CultureInfo.InvariantCulture, out int game))
                return null;
            games.Add(game);
        }

        return games;
    }
}
