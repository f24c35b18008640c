namespace Vorda.Scenes;

/// <summary>All that sets one game's screen apart from the others. The frame supplies the rest.</summary>
public sealed record GameDefinition(GameType Type, string Title)
{
    /// <summary>The game's own scene, unless this is a second screen for the same game.</summary>
    public string SceneName { get; init; } = Static_FixedVariable.SceneNameByGameTypeID((int)Type);

    public Rgba Felt { get; init; } = Palette.Felt;

    public Rgba Accent { get; init; } = Palette.Gold;

    /// <summary>What the rules panel says about this game's bets.</summary>
    public required string HowToBet { get; init; }

    /// <summary>The screen has no countdown; each draw starts with its Spin button.</summary>
    public bool ManualSpin { get; init; }

    /// <summary>Lays the cells, headers and selectors out on the felt.</summary>
    public required Func<Board, SceneObject> Board { get; init; }

    public required Func<GameDefinition, ResultDisplay> Display { get; init; }
}
