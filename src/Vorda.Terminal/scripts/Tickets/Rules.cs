namespace Vorda.Terminal;

/// <summary>Holds the rules of one game.</summary>
public sealed class Rules : SceneObject
{
    public required GameType rulesTabType { get; init; }
}
