using Vorda.Practice;

namespace Vorda.Tests;

/// <summary>A practice service on loopback HTTPS, and terminals published for it with the README's command.</summary>
public sealed class Deployment : IAsyncDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vorda-");
    private readonly PracticeServer server;

    private Deployment(PracticeService service, PracticeServer server) => (Service, this.server) = (service, server);

    public PracticeService Service { get; }

    public DeploymentSettings Settings => PracticeSession.Settings(server.BaseUrl, Service.AccessCode, server.PinnedKey);

    public static async Task<Deployment> StartAsync(TimeProvider clock, int drawSeconds)
    {
        var service = new PracticeService(clock, new PracticeOptions { Seed = 1, DrawSeconds = drawSeconds });
        return new Deployment(service, await PracticeServer.StartAsync(service));
    }

    /// <summary>
    /// Returns the published folder. The build is kept apart, so that these settings reach no other. A terminal with another
    /// pinned key, well formed but not the service's, is published beside the right one.
    /// </summary>
    public string Publish(string runtime, string? otherPin = null)
    {
        string output = Path.Combine(folder.FullName, otherPin is null ? runtime : $"{runtime}-other-pin");
        var settings = typeof(DeploymentSettings).GetProperties().Where(setting => setting.PropertyType == typeof(string));
        object? Value(System.Reflection.PropertyInfo setting) =>
            setting.Name == nameof(DeploymentSettings.CetfiticatePublicKey) ? otherPin ?? Settings.CetfiticatePublicKey : setting.GetValue(Settings);
        using var build = new RunningProgram("dotnet",
        [
            "publish", "src/Vorda.Desktop", "-r", runtime, "-o", output,
            "--artifacts-path", Path.Combine(folder.FullName, "build"), "--disable-build-servers",
            .. settings.Select(setting => $"-p:{setting.Name}={Value(setting)}"),
        ], Machine.RepositoryRoot);
        return build.WaitForExit(TimeSpan.FromMinutes(20)) == 0 ? output : throw new InvalidOperationException(build.Output);
    }

    public async ValueTask DisposeAsync()
    {
        await server.DisposeAsync();
        folder.Delete(recursive: true);
    }
}

/// <summary>A retailer's way into the terminal in a real window, by keyboard alone.</summary>
public static class KeyboardRoad
{
    public static VirtualDisplay ToLobby(VirtualDisplay display) => display
        .WaitFor(Landmark.Of("sceneStartPage", "Play", display.Size)).Press("Return", "Return")
        .WaitFor(Landmark.Of("sceneLogin", "V 9.0.9", display.Size))
        .Type(PracticeService.User).Press("Tab").Type(PracticeService.Password).Press("Return")
        .WaitFor(Landmark.Of("sceneGameSelectionnew", "Jacks, queens and kings", display.Size));

    /// <summary>The lobby's first game, once its screen is up. Its draw may not be open for bets yet.</summary>
    public static VirtualDisplay ToGame(VirtualDisplay display) => ToLobby(display).Press("Return").WaitFor(BoardFrame(display.Size));

    /// <summary>
    /// The rim of the board's felt above its cells. It stands still from the screen's first frame, with or without a printer;
    /// no message lies over the board, and no pointer or focus lights the rim.
    /// </summary>
    public static Landmark BoardFrame(Viewport window) => Landmark.Within("sceneGameNumb9", "the board's frame", counter =>
    {
        var felt = counter.The<GameKeyboardController>().Parent!.Parent!.CanvasBox;
        float cells = counter.Game._CardList.Where(cell => cell.IsShown).Min(cell => cell.CanvasBox.Y);
        return felt with { Height = cells - felt.Y };
    }, window);
}
