/*
 * Holds the README to the repository and to the screens that it shows. One test gathers link
 * targets and code paths with the two patterns and looks each up in the list from `Committed`. The
 * other passes four scene methods to `Draw`, which checks the canvas, takes a screenshot and
 * writes the PNG only on request. The scene methods that show results force them before they place
 * the bets and wait, so the pictures do not hang on chance.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using Vorda.Practice;

namespace Vorda.Tests;

/// <summary>
/// The README as a newcomer reads it on a fresh clone. Its pictures are drawn from the practice terminal here, and
/// <c>DRAW_README_PICTURES=1 dotnet test --filter ReadmeTests</c> writes them to docs/ again.
/// </summary>
public sealed partial class ReadmeTests
{
    private static readonly string Readme = Path.Combine(Machine.RepositoryRoot, "README.md");

    [Fact]
    public void Every_picture_link_and_repository_path_that_it_names_is_committed()
    {
        string text = File.ReadAllText(Readme);
        HashSet<string> named =
        [
            .. Links().Matches(text).Select(link => link.Groups[1].Value).Where(target => !target.Contains(':') && !target.StartsWith('#')),
            .. CodePaths().Matches(text).Select(path => path.Groups[1].Value),
        ];
        // `Assert.All` accepts an empty set, so these three names show that the patterns still
        // find something.
        Assert.Contains("docs/cards.png", named);
        Assert.Contains("tools/Vorda.Practice", named);
        Assert.Contains(".ci/run", named);

        var committed = Committed();
        // Git lists files and not folders, so a folder counts as committed when some file lies
        // below it. The added slash keeps `src/Vorda` from being satisfied by a file in
        // `src/Vorda.Stage`.
        Assert.All(named, path => Assert.True(
            committed.Any(file => file == path.TrimEnd('/') || file.StartsWith(path.TrimEnd('/') + "/", StringComparison.Ordinal)),
            $"The README names {path}, which is not in the repository."));
    }

    [Fact]
    public void Its_pictures_are_the_practice_terminal_at_its_canvas_size()
    {
        Draw("cards", CardsWithChips);
        Draw("roulette", RouletteWin);
        Draw("race", HorseRace);
        Draw("tickets", DaysTickets);
    }

    /// <summary>
    /// Takes a function instead of a counter, so that each scene is built only after the one before
    /// it has been disposed of.
    /// </summary>
    private static void Draw(string name, Func<Counter> screen)
    {
        using var counter = screen();
        Assert.Equal(new Viewport(1280, 720), counter.Viewport);
        counter.Screenshot("readme");
        // Unset and empty both count as no. An ordinary run therefore still checks the size and
        // takes the screenshot, but leaves docs/ untouched.
        if (Environment.GetEnvironmentVariable("DRAW_README_PICTURES") is not { Length: > 0 })
            return;

        // Packed harder than the tests' own pictures, since these are committed.
        using var file = File.Create(Path.Combine(Machine.RepositoryRoot, "docs", $"{name}.png"));
        using var pixels = counter.Pixels.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 9));
    }

    private static Counter CardsWithChips()
    {
        var counter = Counter.AtGame();
        counter.Stake(50, "KH/1").Stake(10, "QS/1").Stake(100, "QD/1").Stake(5, "QD/1").Stake(100, "JC/1").Stake(10, "QS/1");
        return counter.Wait(12);
    }

    private static Counter RouletteWin()
    {
        var counter = Counter.AtGame("sceneGameRltER");
        var game = Static_RuntimeVariable.SelectedGameType;
        string result = Static_ResultList.AllResults(game)[7];
        // The winning cell is looked up from the result, so the 50 points lie on a winner without
        // its id being written here.
        var cell = Static_ResultList.SearchWinningCards(game, counter.Game._CardList, result)![0];
        counter.Service.ForceDraw(game, Counter.ShownDraw, result, multiplier: 2);
        counter.Stake(50, Counter.IdOf(cell)).Stake(10, "0/1", "17/1").Bet();
        return counter.WaitForResult().Wait(2.8);
    }

    private static Counter HorseRace()
    {
        var counter = new Counter().Open(Static_FixedVariable.SceneName_GM_LCHR, GameType.LCHorse);
        counter.Service.ForceDraw(GameType.LCHorse, counter.Service.OpenDraw, "11");
        counter.Service.Sell(GameType.LCHorse, new PracticeBet("11", 1, 10));
        var race = counter.The<HorseRace>();
        // Counted from the moment the race is shown, 16.5 seconds in all, so the picture does not
        // depend on how long the draw took to come.
        return counter.WaitUntil(() => race.IsShown).Wait(4.5 + 2.3 + 6.7 + 3);
    }

    private static Counter DaysTickets()
    {
        var counter = new Counter();
        // In the first and third rounds the bet equals the forced result, and in the other two it
        // does not, so the list shows both kinds.
        foreach (var (bet, result, multiplier) in new[] { ("KH", "KH", 2), ("QS", "KC", 1), ("QS", "QS", 1), ("JD", "QH", 1) })
        {
            counter.Service.ForceDraw(GameType.Card_Joker, counter.Service.OpenDraw, result, multiplier);
            counter.Sell(bet, points: 20);
            // Waits until one second past the draw of the ticket just sold, so that `OpenDraw`
            // names a later draw in the next round. Without it the rounds would force their
            // results on the same draw.
            counter.Wait((counter.Service.Tickets[^1].DrawTime - counter.Host.LocalNow).TotalSeconds + 1);
        }

        // No result is forced for the tickets from here on, and they cover other games and a
        // ticket with two bets.
        counter.Sell("7", GameType.LCHorse, 50);
        counter.Sell("17", GameType.European_Roulette, 25);
        counter.Service.Sell(GameType.Card_Joker, [new PracticeBet("KH", 1, 20), new PracticeBet("QD", 1, 10)]);
        counter.Sell("KC", points: 100);
        return counter.Open(TicketDesk.Screen).Press(Key.DownArrow).Wait(2);
    }

    /// <summary>The paths that git holds here, or the files on disk where this is no git checkout.</summary>
    private static List<string> Committed()
    {
        // `Path.Exists` also accepts a file, which is what .git is in a linked worktree.
        if (!Path.Exists(Path.Combine(Machine.RepositoryRoot, ".git")))
        {
            // Git prints forward slashes on every system, so the paths from disk are brought to
            // the same form.
            return [.. Directory.EnumerateFiles(Machine.RepositoryRoot, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Machine.RepositoryRoot, file).Replace('\\', '/'))];
        }

        using var git = new RunningProgram("git", ["ls-files"], Machine.RepositoryRoot);
        // A failed git stops the test here; otherwise its empty output would look like a
        // repository without files.
        Assert.Equal(0, git.WaitForExit());
        return [.. git.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries)];
    }

    // The target of a link or picture: [text](target) or ![text](target).
    [GeneratedRegex(@"\]\(([^)\s]+)\)")]
    private static partial Regex Links();

    // A path into one of the repository's own folders, such as src/Vorda.Stage or .ci/run, in a command or a sentence.
    [GeneratedRegex(@"(?<![\w/.-])((?:src|tools|tests|docs|licenses|\.ci)/[\w./-]*\w)")]
    private static partial Regex CodePaths();
}
