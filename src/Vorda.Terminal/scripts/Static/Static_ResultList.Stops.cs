/*
 * Turns a result, or a part of one, into the place where its wheel, ball or reel must stop.
 * GetWheelAngle has StopTable choose a dictionary by game and wheel, then looks the key up there;
 * a null result, a game without a table and an unknown key all give 0. The tables are built once,
 * by Ring for even spacing, Listed for stops written out and Reels for strips. Keys and stops are
 * paired by position, so reordering a catalogue moves its stops.
 */
using static Vorda.Terminal.Codes;

namespace Vorda.Terminal;

public static partial class Static_ResultList
{
    /// <summary>
    /// Where a wheel, a roulette ball or a reel rests to show a key (a result, a part of one, or a multiplier label):
    /// degrees from 1 to 360, or an offset along the reel's strip. 0 means that there is no such stop.
    /// </summary>
    public static int GetWheelAngle(GameType gameType, string? Result, WheelPosition WheelType) =>
        Result is null ? 0 : StopTable(gameType, WheelType)?.GetValueOrDefault(Result) ?? 0;

    /// <summary>
    /// Only the two-digit and three-digit games look at the position; the others ignore it. For the
    /// two-digit games Double is the first digit and Single the second, so "57" is looked up as "5"
    /// on Double, giving 54, and "7" on Single, giving 270. Triple has no table there and ends as
    /// 0.
    /// </summary>
    private static Dictionary<string, int>? StopTable(GameType gameType, WheelPosition position) => (gameType, position) switch
    {
        (GameType.Spin_to_Win or GameType.Spin2WinTwist, _) => Stops.OneDigit,
        (GameType.Andar_Bahar or GameType.DoubleTwist, WheelPosition.Single) => Stops.SecondDigit,
        (GameType.Andar_Bahar or GameType.DoubleTwist, WheelPosition.Double) => Stops.FirstDigit,
        (GameType.Triple_Chance or GameType.TripleTwist, >= WheelPosition.Single and <= WheelPosition.Triple) => Stops.ThreeDigits,
        (GameType.Rashi, _) => Stops.Rashi,
        (GameType.Amerikan_Roulette, _) => Stops.American,
        (GameType.European_Roulette or GameType.RouletteSpin, _) => Stops.European,
        (GameType.Mini_Roulette, _) => Stops.Mini,
        (GameType.Card_Joker, _) => Stops.Card12,
        (GameType.Card_12Twist, _) => Stops.Card12Twist,
        (GameType.Card_16 or GameType.Card16Twist, _) => Stops.Card16,
        (GameType.Card_20, _) => Stops.Card20,
        (GameType.Card_24, _) => Stops.Card24,
        (GameType.Card52, _) => Stops.Card52,
        (GameType.LC10, _) => Stops.Lucky10,
        (GameType.LC12, _) => Stops.Lucky12,
        (GameType.Card120, _) => Stops.Card120,
        (GameType.Dhas_Ka_Dham, _) => Stops.DhasKaDham,
        _ => null,
    };

    /// <summary>A class of its own, so that the catalogues it is built from are ready first.</summary>
    private static class Stops
    {
        /// <summary>
        /// "0" rests at 108 and "7" at 360; "8" would be 396 and wraps to 36.
        /// </summary>
        public static readonly Dictionary<string, int> OneDigit = Ring(ResultList_SC, first: 108, step: 36);
        public static readonly Dictionary<string, int> SecondDigit = Ring(Words("2 9 1 5 0 6 4 7 3 8"), first: 18, step: 36);
        /// <summary>
        /// The same digit order as SecondDigit turned by 288 degrees, so "2" rests at 306 and "1"
        /// wraps from 378 to 18.
        /// </summary>
        public static readonly Dictionary<string, int> FirstDigit = Ring(Words("2 9 1 5 0 6 4 7 3 8"), first: 306, step: 36);
        public static readonly Dictionary<string, int> ThreeDigits = Ring(Words("0 6 4 7 3 8 2 9 1 5"), first: 360, step: 36);
        public static readonly Dictionary<string, int> Rashi = Ring(ResultList_Rashi, first: 270, step: 30);

        // The large roulettes' stops stray by a degree from even spacing, so no rule gives them.
        public static readonly Dictionary<string, int> American = Listed(ResultList_AR,
            360, 350, 341, 332, 322, 313, 303, 294, 284, 275, 265, 256, 246, 237, 227, 218, 208, 199, 189,
            180, 170, 161, 152, 142, 132, 123, 114, 104, 94, 85, 75, 66, 57, 47, 38, 28, 18, 9);

        /// <summary>
        /// The stops fall as the catalogue runs round the wheel and pass through zero near the end,
        /// from 2 to 352.
        /// </summary>
        public static readonly Dictionary<string, int> European = Listed(ResultList_ER,
            314, 304, 294, 285, 275, 265, 255, 245, 235, 226, 216, 206, 197, 187, 177, 167, 158, 148, 138,
            129, 119, 109, 100, 90, 80, 71, 61, 51, 41, 31, 22, 12, 2, 352, 343, 333, 323);

        /// <summary>
        /// The negative step runs downwards, and each stop is rounded from the exact product, so
        /// errors do not add up: "0" is 360, "5" 332 and "12" 305.
        /// </summary>
        public static readonly Dictionary<string, int> Mini = Ring(ResultList_MR, first: 360, step: -360.0 / 13);
        /// <summary>
        /// Ranks and suits share one table, so a card is looked up in two parts: "QH" gives 120 for
        /// "Q" and 120 for "H", while "QH" itself is no key and gives 0.
        /// </summary>
        public static readonly Dictionary<string, int> Card12 = Listed(Words("J Q K H S D C"), 150, 120, 180, 120, 150, 180, 210);
        public static readonly Dictionary<string, int> Card12Twist = Ring(ResultList_12Twist, first: 360, step: 30);
        public static readonly Dictionary<string, int> Card16 = Listed(Words("A J Q K H S D C"), 135, 112, 90, 157, 112, 135, 157, 90);

        public static readonly Dictionary<string, int> Card20 =
            Listed(Words("A 10 J Q K H S D C"), 180, 144, 108, 72, 36, 108, 72, 180, 144);

        public static readonly Dictionary<string, int> Card24 =
            Listed(Words("A 9 10 J Q K H S D C"), 90, 60, 30, 180, 150, 120, 90, 180, 150, 120);

        public static readonly Dictionary<string, int> Card52 = Listed(Words("A 2 3 4 5 6 7 8 9 10 J Q K H S D C"),
            249, 194, 28, 111, 277, 360, 138, 55, 222, 305, 83, 332, 166, 332, 305, 249, 360);

        /// <summary>
        /// Ten keys take the first ten of the twelve offsets, so "0", the last key, rests at 1425.
        /// </summary>
        public static readonly Dictionary<string, int> Lucky10 = Reels(EvenOffsets, ResultList_LC10);
        public static readonly Dictionary<string, int> Lucky12 = Reels(EvenOffsets, ResultList_LC12);
        public static readonly Dictionary<string, int> Card120 = Reels(EvenOffsets, Card120Groups, Card120Cards);

        /// <summary>
        /// These offsets are unevenly spaced, 172, 174 or 164 apart, so they are written out.
        /// </summary>
        public static readonly Dictionary<string, int> DhasKaDham =
            Reels([102, 274, 448, 622, 796, 970, 1134, 1298, 1462, 1626, 1790, 1954], ResultList_LC12);

        /// <summary>
        /// A property, since static fields are set in the order they are written: a field here
        /// would still be null when the tables above read it. It gives 75, 225 and so on to 1725.
        /// </summary>
        private static int[] EvenOffsets => [.. Enumerable.Range(0, 12).Select(i => 75 + 150 * i)];

        /// <summary>
        /// Zip stops at the shorter side, so a key without a stop is dropped silently and later
        /// gives 0; a repeated key throws while the tables are being built.
        /// </summary>
        private static Dictionary<string, int> Listed(IEnumerable<string> keys, params int[] stops) => keys.Zip(stops).ToDictionary();

        /// <summary>Evenly spaced stops; one that falls on 0 degrees is written 360.</summary>
        private static Dictionary<string, int> Ring(IEnumerable<string> keys, int first, double step) =>
            keys.Select((key, i) => (key, ((int)Math.Round(first + step * i) + 359) % 360 + 1)).ToDictionary();

        /// <summary>Every strip of a game, and its multiplier strip, uses the same offsets.</summary>
        private static Dictionary<string, int> Reels(int[] offsets, params IEnumerable<string>[] strips) =>
            strips.Append(MultiplierLabels).SelectMany(strip => strip.Zip(offsets)).ToDictionary();
    }
}
