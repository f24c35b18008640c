using Vorda.Desktop;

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

        var service = new PracticeService(TimeProvider.System, options.Service);
        var server = PracticeServer.StartAsync(service).GetAwaiter().GetResult();
        var printer = new PracticePrinter();
        printer.SaveSlipsTo(Path.GetFullPath(Path.Combine("artifacts", "receipts")), TimeProvider.System, Console.WriteLine);
        Console.WriteLine($"Practice login: {PracticeService.User}   password: {PracticeService.Password}");
        int exitCode = TerminalApp.Run(new Launch
        {
            Settings = PracticeSession.Settings(service, server.BaseUrl, server.PinnedKey),
            DataFolder = options.DataFolder,
            Camera = new PracticeCamera(printer),
            Printers = printer.CreateDevices,
            OpenFirstScene = host => PracticeSession.Open(host, service, options.Scene),
        });
        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        return exitCode;
    }
}
