using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Vorda.Practice;

/// <summary>Draws fair results. Each follows from the seed, the game and the draw alone, so none has to be stored.</summary>
internal sealed class DrawMachine(int seed)
{
    private const int DrawsPerMultiplier = 12;
    private const int MaxMultiplier = 10;

    private readonly Dictionary<(GameType, int), PracticeOutcome> forced = [];

    public PracticeOutcome Draw(GameType game, int draw) => forced.TryGetValue((game, draw), out var outcome) ? outcome : Roll(game, draw);

    /// <summary>Spins take the negative numbers, so that none repeats a timed draw.</summary>
    public PracticeOutcome Spin(GameType game, int spin) => Draw(game, -spin);

    public void ForceDraw(GameType game, int draw, PracticeOutcome outcome)
    {
        if (!GameTable.Of(game).Results.Contains(outcome.Result) || outcome.Multiplier is < 1 or > MaxMultiplier)
            throw new ArgumentException($"{game} cannot draw {outcome.Result} times {outcome.Multiplier}.", nameof(outcome));
        forced[(game, draw)] = outcome;
    }

    public void ForceSpin(GameType game, int spin, PracticeOutcome outcome) => ForceDraw(game, -spin, outcome);

    private PracticeOutcome Roll(GameType game, int draw)
    {
        var dice = MemoryMarshal.Cast<byte, uint>(SHA256.HashData(MemoryMarshal.AsBytes([seed, (int)game, draw])));
        var results = GameTable.Of(game).Results;

        // The lower of two rolls makes the large multipliers the rare ones.
        int multiplier = 2 + (int)Math.Min(dice[2] % (MaxMultiplier - 1), dice[3] % (MaxMultiplier - 1));
        return new(results[(int)(dice[0] % results.Length)], dice[1] % DrawsPerMultiplier == 0 ? multiplier : 1);
    }
}
