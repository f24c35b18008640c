/*
 * Supplies the texts that GameCatalog stores as HowToBet for the rules panel. Sentences that
 * several games share are private constants at the end, joined on where needed, so an edit to one
 * of them reaches each text that names it.
 */
namespace Vorda.Scenes;

/// <summary>What each game's rules panel says about its bets.</summary>
internal static class HowTo
{
    /// <summary>
    /// Serves Spin to Win and its twist and also opens OneDigitManual, so its words have to hold
    /// with and without a countdown.
    /// </summary>
    public const string OneDigit = "One digit from 0 to 9 is drawn. Put chips on the digits you expect; the digit that is drawn wins.";

    public const string TwoDigits = "A number from 00 to 99 is drawn. Bet on the whole number, on its first digit (board B) "
        + "or on its second digit (board A)." + Lines;

    /// <summary>
    /// The twist has a text of its own because it has a board of its own; the two three-digit games
    /// share a board, and so share ThreeDigits.
    /// </summary>
    public const string TwoDigitsTwist = "A number from 00 to 99 is drawn. Bet on the whole number, or in the two columns beside it "
        + "on its first or its second digit." + Lines;

    public const string ThreeDigits = "A number from 000 to 999 is drawn. Bet on its last digit, its last two digits or all three. "
        + "The tabs choose the hundred; a dot marks each tab that holds points, and those are sold too." + Lines;

    /// <summary>
    /// The pocket counts follow from the numbers named: 2 + 36 = 38 here, then 1 + 36 = 37 and 1 +
    /// 12 = 13.
    /// </summary>
    public const string AmericanRoulette = "The ball drops into one of 38 pockets: 0, 00 and 1 to 36." + Pockets;
    public const string EuropeanRoulette = "The ball drops into one of 37 pockets: 0 and 1 to 36." + Pockets;
    public const string MiniRoulette = "The ball drops into one of 13 pockets: 0 and 1 to 12." + Pockets;

    /// <summary>
    /// The counts are ranks times four suits: 3, 4, 5 and 6 ranks give 12, 16, 20 and 24. Cards
    /// already ends in Lines, so adding Lines here would print the header sentence twice.
    /// </summary>
    public const string Cards12 = "One of the twelve kings, queens and jacks is drawn." + Cards;
    public const string Cards16 = "One of the sixteen aces, kings, queens and jacks is drawn." + Cards;
    public const string Cards20 = "One of the twenty cards from ten to ace is drawn." + Cards;
    public const string Cards24 = "One of the twenty-four cards from nine to ace is drawn." + Cards;
    public const string Cards52 = "One card of the full deck is drawn." + Cards;

    /// <summary>
    /// Takes Lines directly and not Cards, because a match of rank and suit is not enough here: the
    /// group must match too.
    /// </summary>
    public const string Cards120 = "A group from A1 to B5 and a jack, queen or king are drawn together. "
        + "The card wins in the row of that group only." + Lines;

    public const string TenNumbers = "One of ten numbers, 1 to 9 and 0, is drawn. Put chips on the numbers you expect.";
    /// <summary>
    /// Read by both Dhas Ka Dham and Lucky 12, which also share a board.
    /// </summary>
    public const string TwelveNumbers = "One number from 1 to 12 is drawn. Put chips on the numbers you expect." + Lines;
    public const string Horses = "Twelve horses run. Put chips on the horses you fancy; the first past the post wins." + Lines;
    public const string Zodiac = "One of the twelve signs is drawn. Put chips on the signs you expect.";
    public const string Dice = "Three dice are thrown. Put chips on the symbols you expect; each symbol that shows on a die wins.";

    public const string SidesAndCard = Deal + " Bet on that side, or on the centre card's rank, range, suit or colour.";
    public const string Sides = Deal + " Bet on the side where it will fall.";

    public const string OneDigitManual = OneDigit + " There is no countdown: press Spin when the chips are placed.";
    /// <summary>
    /// Does not build on Deal, since the order differs: here ten cards fall before the card is
    /// named, while Deal turns the card up first.
    /// </summary>
    public const string SidesManual = "Ten cards are dealt to sides A and B, and then a card is named. "
        + "The deal goes on until it falls, and its side wins. Bet on one side only, then press Spin.";

    /// <summary>
    /// Starts with a space because it is joined straight onto a full stop; Pockets and Cards do the
    /// same.
    /// </summary>
    private const string Lines = " A header puts the chip on every cell of its row or column.";
    private const string Pockets = " Every bet is on single numbers: the buttons under the table put the chip on each number they name.";
    private const string Cards = " A card wins when both its rank and its suit match." + Lines;
    /// <summary>
    /// Opens a text, so it has no leading space; the sentences joined after it bring their own.
    /// </summary>
    private const string Deal = "A card is turned up in the centre. "
        + "Cards are then dealt to sides A and B until one of the same rank falls.";
}
