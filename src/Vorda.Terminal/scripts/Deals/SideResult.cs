namespace Vorda.Terminal;

/// <summary>A result of the games of sides A and B ("KH-B"), taken apart. Any side letter but B counts as A.</summary>
public readonly record struct SideResult(string Card, bool IsSideB)
{
    /// <summary>Null when the text names no card of the deck.</summary>
    public static SideResult? Parse(string? result) =>
        result is [.. var card, _, var side] && Static_ResultList.ResultList_LCAB_52.Contains(card) ? new(card, side == 'B') : null;

    /// <summary>Cards go to the sides in turn, the even positions of a deal to side B.</summary>
    public static char SideAt(int position) => position % 2 == 0 ? 'B' : 'A';

    /// <summary>Any one of the stop positions of the result's side.</summary>
    public int PickStop(IReadOnlyList<int> andar, IReadOnlyList<int> bahar)
    {
        var stops = IsSideB ? bahar : andar;
        return stops[Host.Current.Random.Next(stops.Count)];
    }

    public bool HasRankOf(string code) => code.StartsWith(Card[..^1], StringComparison.Ordinal);
}
