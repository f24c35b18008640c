using Vorda.Practice;
using static Vorda.Terminal.Static_FixedVariable;

namespace Vorda.Tests;

// Finding the way to a game by what each screen offers.
internal sealed partial class RandomRetailer
{
    private static readonly string[] OffTheRoad = [SceneName_Message, SceneName_ErrorDialog, SceneName_MigrationWindow, SceneName_Updater];

    // Every game and every screen that no other leads to, each once before any comes again.
    private readonly Queue<string> rota = [];
    private double leaveGameAt;

    /// <summary>Takes one step towards a game screen with nothing over it, and says whether it was there already.</summary>
    public bool ReachGame()
    {
        if (IsFreeToSell)
            return true;
        StepTowardsGame();
        return false;
    }

    /// <summary>Only while there are no faults.</summary>
    public void GoTo(string game)
    {
        for (int steps = 0; steps < 100 && !(Scene == game && IsFreeToSell); steps++)
        {
            rota.Clear();
            rota.Enqueue(game);
            if (ReachGame())
                LeaveBy(Key.Escape, SceneName_GameSelection);
        }
    }

    /// <summary>Raised as the terminal is launched afresh, and forgets all it had in hand.</summary>
    public event Action? Relaunched;

    /// <summary>As near to a new process as one host allows; whatever the host has leaked stays leaked.</summary>
    public void Relaunch()
    {
        journal.Note("relaunch");
        Relaunched?.Invoke();
        counter.Platform.HasQuit = false;
        counter.Host.Find<AuthTokenHit>()?.Destroy();
        counter.Begin(SceneName_Home);
        Static_RuntimeVariable.Reset();
    }

    private void StepTowardsGame()
    {
        if (counter.Platform.HasQuit)
            Relaunch();
        else if (counter.Error is not null)
            hands.Click("Error button");
        else if (Window is not null)
            hands.Press(Key.Escape);
        else if (Scene == SceneName_Home)
            hands.Click("Play");
        else if (Scene == SceneTerms_Condition)
            hands.Click("Agree");
        else if (Scene == SceneName_Login)
            LogIn();
        else if (Scene == SceneName_GameSelection)
            ChooseGame();
        else if (Scene == SceneName_Updater)
            hands.Click("Quit");
        else if (Scene == SceneName_MigrationWindow)
            TestPrinter();
        else
            hands.Press(Key.Escape);
        hands.Wait(dice.Between(0.3, 1.5));
    }

    private void LogIn()
    {
        hands.Fill("User name", PracticeService.User);
        hands.Fill("Password", counter.Service.Retailer.Password);
        dice.DoOne((1, () => hands.Press(Key.Return)), (1, () => hands.Click("Login")));
        if (dice.Chance(0.8))
            hands.Wait(10, until: () => Scene != SceneName_Login);
    }

    private void TestPrinter()
    {
        hands.Click("Print sample");
        hands.Click("Exit");
    }

    private void ChooseGame()
    {
        hands.Wait(5, until: () => counter.All<GameSelectionBtn>().Count > 0);
        var tiles = counter.All<GameSelectionBtn>();
        if (tiles.Count == 0 || dice.Chance(0.08))
        {
            hands.Click("Log out");
            return;
        }

        if (rota.Count == 0)
            Array.ForEach(dice.Shuffled(GameCatalog.All.Select(game => game.SceneName).Concat(OffTheRoad)), rota.Enqueue);
        string scene = rota.Dequeue();
        leaveGameAt = counter.Clock.Seconds + dice.Between(60, 420);

        // The lobby has tiles for three games. The rest are opened from it as the launcher opens them.
        if (tiles.Find(tile => SceneNameByGameTypeID(tile.GameID) == scene) is { } own)
            hands.Click(own);
        else
            PracticeSession.Show(counter.Host, scene, GameType.Card_Joker);
    }

    private void LogOutFromGame()
    {
        if (LeaveBy(Key.Escape, SceneName_GameSelection))
            hands.Click("Log out");
        hands.Wait(1);
    }
}
