using System.Diagnostics;
using System.Runtime.InteropServices;
using Vorda.Devices;

namespace Vorda.Desktop;

/// <summary>Puts the terminal together and runs its main loop.</summary>
public static class TerminalApp
{
    private const double FrameSeconds = 1.0 / 60;

    // The draw cycle goes on behind a minimised window, but nobody watches it move.
    private const double UnseenFrameSeconds = 0.1;

    /// <summary>Returns the process's exit code once the terminal has quit.</summary>
    public static int Run(Launch launch)
    {
        using var logFile = new LogFile(launch.DataFolder, TimeProvider.System);
        void WriteLog(string text, string stackTrace, LogKind kind)
        {
            (kind == LogKind.Info ? Console.Out : Console.Error).WriteLine($"{text}\n{stackTrace}".TrimEnd('\n'));
            logFile.Write(text, stackTrace, kind);
        }

        // What ends the process from another thread would otherwise leave no trace on Windows.
        void Crash(object? sender, UnhandledExceptionEventArgs crash) =>
            WriteLog($"The terminal has crashed: {crash.ExceptionObject}", "", LogKind.Exception);
        AppDomain.CurrentDomain.UnhandledException += Crash;
        try
        {
            return Run(launch, WriteLog);
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= Crash;
        }
    }

    private static int Run(Launch launch, Action<string, string, LogKind> writeLog)
    {
        int Refuse(string reason, bool seenEverywhere = false)
        {
            string message = $"{Static_BrandVariable.BrandName} cannot start. {reason}";
            writeLog(message, "", LogKind.Error);

            // A windowed program has no console on Windows; a second start is most often a second click on its icon.
            if (OperatingSystem.IsWindows() || seenEverywhere)
                AppWindow.Alert(Static_BrandVariable.BrandName, message);
            return 1;
        }

        if (launch.Settings.FindProblem() is { } wrongSetting)
            return Refuse($"{wrongSetting} See deployment.example.props.");
        using var folder = FolderLock.Take(launch.DataFolder);
        if (folder is null)
            return Refuse("It is already running on this computer: use its window.", seenEverywhere: true);
        DeploymentSettings.Current = launch.Settings;

        // The first use of the JSON writer is slow; this keeps it off the login screen's first frame.
        _ = Task.Run(() => ServiceJson.Write(new Common_Request()));

        using var window = AppWindow.Open(Static_BrandVariable.BrandName, BrandArt.Emblem, out string problem);
        if (window is null)
            return Refuse(problem);

        using var speaker = new Speaker();
        using var camera = launch.Camera as IDisposable;
        var platform = new DesktopPlatform(window.Wake);
        var services = new HostServices
        {
            Clock = TimeProvider.System,
            Random = new Random(),
            Web = new HttpsTransport(),
            Audio = speaker,
            Camera = launch.Camera,
            Platform = platform,
        };
        using var host = new Host(services, SceneCatalog.Build);
        host.Log.Written += writeLog;
        host.Posted += window.Wake;
        using var printers = launch.Printers(host.Post, host.Log.Error);
        TerminalDevices.Current = new TerminalDevices
        {
            Preferences = new EncryptedPreferenceStore(launch.DataFolder, host.Log.Error),
            Printers = printers,
        };

        using var interrupt = QuitOn(PosixSignal.SIGINT, platform);
        using var terminate = QuitOn(PosixSignal.SIGTERM, platform);
        launch.OpenFirstScene(host);
        Loop(host, window, platform);
        PrintDesk.NoteLeftOnQuit();
        return 0;
    }

    private static void Loop(Host host, AppWindow window, DesktopPlatform platform)
    {
        var events = new EventPump(window, host, platform);

        // The service may already have sold a ticket whose reply is awaited; quitting now would leave it unprinted.
        bool IsOver() => platform.IsQuitting && host.Find<GameController>() is not { _BetInProgress: true };

        while (!IsOver())
        {
            long frameStart = Stopwatch.GetTimestamp();
            host.Step();
            window.Present(host.Renderer);
            window.TakeText(host.Input.Focused is InputField);

            double Rest() => Math.Max(
                window.NeedsPaint ? 0 : host.IdleSeconds,
                (window.IsVisible ? FrameSeconds : UnseenFrameSeconds) - Stopwatch.GetElapsedTime(frameStart).TotalSeconds);

            do
                events.Pump(IsOver() ? 0 : Rest());
            while (Rest() > 0 && !IsOver());
        }
    }

    // Quitting through the loop lets tickets that are still on their way to the printer get there.
    private static PosixSignalRegistration QuitOn(PosixSignal signal, DesktopPlatform platform) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = !platform.IsQuitting;
            platform.Quit();
        });

}
