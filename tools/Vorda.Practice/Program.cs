using Vorda.Desktop;
using Vorda.Devices;
using Vorda.Stage;

namespace Vorda.Practice;

/// <summary>Starts the terminal on a practice service, printer and camera, and stops them all when its window closes.</summary>
internal static class Program
{
    // Not async: the window must be opened and run on the process's first thread.
    private static int Main(string[] arguments)
    {
        LauncherOptions options;
        try
        {
            options = LauncherOptions.Parse(arguments);
        }
        catch (FormatException mistake)
        {
            Console.Error.WriteLine($"{mistake.Message}\n{LauncherOptions.Usage}");
            return 2;
        }

        var service = new PracticeService(TimeProvider.System, options.Service) { NewestVersion = options.NewestVersion };
        var server = PracticeServer.StartAsync(service).GetAwaiter().GetResult();
        var printer = new PracticePrinter(DeviceThreads.StartThread);
        printer.SaveSlipsTo(Path.GetFullPath(Path.Combine("artifacts", "receipts")), TimeProvider.System, Console.WriteLine);
        Console.WriteLine($"Practice login: {PracticeService.User}   password: {PracticeService.Password}");
        int exitCode = TerminalApp.Run(new Launch
        {
            Settings = PracticeSession.Settings(server.BaseUrl, service.AccessCode, server.PinnedKey),
            DataFolder = options.DataFolder,
            Camera = new PracticeCamera(printer, work => Task.Run(work)),
            Printers = printer.CreateDevices,
            OpenFirstScene = host => OpenFirstScene(host, service, options.Scene),
        });
        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        return exitCode;
    }

    private static void OpenFirstScene(Host host, PracticeService service, string scene)
    {
        // On a first run the printer is chosen already, so that the first ticket sold is printed.
        var preferences = TerminalDevices.Current.Preferences;
        preferences.Initialise(Static_SettingsVariable.PrefsStorePass, Static_SettingsVariable.PrefsStoreSalt);
        if (!preferences.HasKey(Static_FixedVariable.key_PrinterAddress))
            PracticePrinter.Choose(PrinterTransport.Bluetooth, preferences.SetString);

        // The test-print window relies on an earlier screen to have connected the printer.
        if (scene == Static_FixedVariable.SceneName_MigrationWindow)
        {
            PracticeSession.Open(host, service, Static_FixedVariable.SceneName_Settings);
            host.Step();
        }

        PracticeSession.Open(host, service, scene);
    }
}
