/*
 * Hands the service's address, access code and pinned key, with a game's name, to another process
 * as command-line arguments, and runs the terminal there. Once the host is up, a routine logs in
 * over the network and shows the game's scene directly.
 */
using Vorda.Desktop;
using Vorda.Practice;

namespace Vorda.Bench;

/// <summary>The terminal in a process without the service, on a game that the lobby does not open.</summary>
internal static class LoneTerminal
{
    public const string Flag = "--terminal";

    /// <summary>
    /// Run expects the same order but without the leading flag, so the caller must strip it first.
    /// </summary>
    public static string[] Arguments(DeploymentSettings settings, GameType game) =>
        [Flag, settings.ServiceBaseURL, settings.AccessCode, settings.CetfiticatePublicKey, game.ToString()];

    public static int Run(string[] arguments) => TerminalApp.Run(new Launch
    {
        Settings = PracticeSession.Settings(address: arguments[0], accessCode: arguments[1], pinnedKey: arguments[2]),
        DataFolder = Environment.CurrentDirectory,
        Camera = new HandCamera(),
        OpenFirstScene = host => host.Root.StartRoutine(LogInAndOpen(host, Enum.Parse<GameType>(arguments[3]))),
    });

    /// <summary>
    /// Yielding the call suspends the routine until the reply is there to be read. The session is
    /// begun before the game's scene is shown.
    /// </summary>
    private static IEnumerator<Wait> LogInAndOpen(Host host, GameType game)
    {
        using var call = ServiceRequest.Post<RetailerLogin_Response>(Static_ServiceVariable.ServiceURL_RetailerLogin, PracticeSession.Login);
        yield return call;
        LoginScript.BeginSession(call.Read()!);
        PracticeSession.Show(host, Static_FixedVariable.SceneNameByGameTypeID((int)game), game);
    }
}
