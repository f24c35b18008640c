/*
 * Checks rules that hold per game: the bet limits of a cell, the scene that belongs to a game id,
 * and the colours of a roulette's pockets. The limits depend on the game selected in
 * Static_RuntimeVariable, which is shared static state; the other rules take the game as an
 * argument.
 */
namespace Vorda.Tests;

public class GameRulesTests
{
    /// <summary>
    /// The columns are game, chance, least and greatest quantity. Game 2 allows 1 to 10000 on
    /// chance 2, but on chance 4 its greatest is 0, so no quantity fits. Ids 0, 16 and 33 give 0
    /// for both.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(16, 1, 0, 0)]
    [InlineData(33, 1, 0, 0)]
    [InlineData(1, 1, 1, 10000)]
    [InlineData(2, 2, 1, 10000)]
    [InlineData(11, 3, 1, 1000)]
    [InlineData(2, 4, 1, 0)]
    [InlineData(3, 2, 1, 1000)]
    [InlineData(12, 3, 1, 100)]
    [InlineData(4, 0, 10, 5000)]
    [InlineData(20, 1, 2, 5000)]
    [InlineData(6, 1, 5, 5000)]
    [InlineData(14, 1, 2, 10000)]
    [InlineData(28, 5, 2, 10000)]
    [InlineData(30, 1, 10, 10000)]
    public void A_cells_limits_go_by_the_selected_game_and_its_chance(int game, int chance, int min, int max)
    {
        // The limit methods take only the chance, so the game has to be selected before they are
        // called.
        Static_RuntimeVariable.SelectedGameType = (GameType)game;

        Assert.Equal((min, max), (Static_SettingsVariable.MinBetQuantiy(chance), Static_SettingsVariable.MaxBetQuantiy(chance)));
    }

    [Fact]
    public void Every_game_but_the_roulette_spin_has_a_scene_of_its_own()
    {
        // Groups the ids -1 to 38 by scene name; ids without a scene gather under the empty name.
        var scenes = Enumerable.Range(-1, 40).ToLookup(Static_FixedVariable.SceneNameByGameTypeID, id => (GameType)id);

        // Ids that are no GameType also land under the empty name, so they are filtered out first.
        Assert.Equal([GameType.RouletteSpin], scenes[""].Where(Enum.IsDefined));
        Assert.All(scenes.Where(scene => scene.Key != ""), scene => Assert.Single(scene));
    }

    [Theory]
    [InlineData(GameType.Amerikan_Roulette, 18)]
    [InlineData(GameType.European_Roulette, 18)]
    [InlineData(GameType.Mini_Roulette, 6)]
    public void Half_of_a_roulettes_numbers_are_red_and_only_the_black_half_is_reversed(GameType game, int half)
    {
        foreach (var dark in new[] { Rgba.Black, Rgba.White })
        {
            // The last argument asks for reversed colours, so the dark half is looked up as white
            // in that round and as black in the other.
            var pockets = Static_ResultList.AllResults(game)
                .ToLookup(pocket => Static_Function.RouletteColorByResult(pocket, game == GameType.Mini_Roulette, dark == Rgba.White));

            Assert.Equal((half, half), (pockets[Rgba.Red].Count(), pockets[dark].Count()));
            Assert.Contains("0", pockets[Rgba.Green]);
            Assert.Contains(game == GameType.Mini_Roulette ? "11" : "12", pockets[Rgba.Red]);
        }
    }
}
