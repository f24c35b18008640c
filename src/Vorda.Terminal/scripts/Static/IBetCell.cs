namespace Vorda.Terminal;

/// <summary>Something that a result can win: a cell of a board or a line of a ticket.</summary>
public interface IBetCell
{
    /// <summary>The bet item as it travels in a ticket line ("07", "KH", "RED").</summary>
    string Item { get; }

    /// <summary>The bet category within the game, 1 to 6.</summary>
    int ChanceType { get; }
}
