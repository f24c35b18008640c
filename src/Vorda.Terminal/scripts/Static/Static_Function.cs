using System.Diagnostics.CodeAnalysis;

namespace Vorda.Terminal;

/// <summary>Display functions that several screens share. Results are compared as exact texts: "07" is not "7".</summary>
public static class Static_Function
{
    /// <summary>How the points of every cell in a row or column are changed.</summary>
    public enum MathAction
    {
        Add = 0,
        Substract = 1,
        Fixed = 2,
    }

    /// <summary>The state of a board's Bet, Clear, Double and Repeat buttons.</summary>
    public enum PlayButtonVisibility
    {
        AllDisableWithDouble = 0,
        AllDisableWithRepeat = 1,
        AllEnableWithDouble = 2,
        OnlyRepeatEnable = 3,
    }

    [return: NotNullIfNotNull(nameof(str))]
    public static string? TruncateLongString(string? str, int maxLength) => str?.Length > maxLength ? str[..maxLength] : str;

    /// <summary>The colour of a pocket. <paramref name="ReverBlack"/> turns black into white, for dark backgrounds.</summary>
    public static Rgba RouletteColorByResult(string? result, bool IsMini, bool ReverBlack) => result switch
    {
        "0" or "00" => Rgba.Green,
        "11" when IsMini => Rgba.Red,
        "12" when !IsMini => Rgba.Red,
        "1" or "3" or "5" or "7" or "9" or "14" or "16" or "18" or "19" => Rgba.Red,
        "21" or "23" or "25" or "27" or "30" or "32" or "34" or "36" => Rgba.Red,
        _ => ReverBlack ? Rgba.White : Rgba.Black,
    };

    public static Rgba LC12ColorByResult(string? result) => result is "1" or "2" or "5" or "6" or "9" or "10" ? Rgba.Red : Rgba.Black;

    public static Rgba LCHorseColorByResult(string? result) => result is "1" or "3" or "5" or "7" or "9" or "11" ? Rgba.Red : Rgba.Black;

    public static string GetHorseNameByResult(string? result) => result switch
    {
        "1" => "CHETAK",
        "2" => "LUCKY",
        "3" => "BAAZIGAR",
        "4" => "VIRA",
        "5" => "TIGER",
        "6" => "ROCKY",
        "7" => "TOOFAN",
        "8" => "RANGEELA",
        "9" => "ARJUN",
        "10" => "ROYAL",
        "11" => "TARZAN",
        "12" => "STAR",
        _ => "",
    };

    /// <summary>The picture of one symbol; an unknown name gets the crown's.</summary>
    public static int GetImageIndexByName_CrownAnchor(string? result) => result switch
    {
        "Anchor" => 1,
        "Diamond" => 2,
        "Spade" => 3,
        "Club" => 4,
        "Heart" => 5,
        _ => 0,
    };

    /// <summary>What is printed in front of an item of the two-digit game to tell its boards apart.</summary>
    public static string GetBoardNameByChance(int ChanceID) => ChanceID switch
    {
        1 => "A-",
        2 => "B-",
        _ => "",
    };

    /// <summary>
    /// An item as slips and ticket details name it. The two-digit games' single digits stand on two boards each, so there the
    /// item follows the name that its board has on the screen: the two-digit game's A and B, the twist game's 1st and 2nd digit.
    /// An item that bears its board's name already, as a service may send it, is left so.
    /// </summary>
    public static string? GetItemOnBoard(GameType game, string? item, int ChanceID)
    {
        string board = game switch
        {
            GameType.Andar_Bahar => GetBoardNameByChance(ChanceID),
            GameType.DoubleTwist => ChanceID switch
            {
                2 => "1st-",
                1 => "2nd-",
                _ => "",
            },
            _ => "",
        };
        return item is null || item.StartsWith(board, StringComparison.Ordinal) ? item : board + item;
    }
}
