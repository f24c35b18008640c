using System.Security.Cryptography;
using SkiaSharp;
using Vorda.Devices;
using Vorda.Practice;

namespace Vorda.Tests;

public sealed class RealWindowTests
{
    private static readonly string Launcher = typeof(PracticeService).Assembly.Location;

    [Fact]
    public void The_practice_launcher_is_worked_by_keyboard_and_mouse_past_the_update_box_and_ends_with_its_window()
    {
        using var display = OpenDisplay(1024, 768);
        using var launcher = display.Start("dotnet", Launcher, "--data", "store", "--newest-version", "10");

        // The first Escape closes the update offer that the login shows again, the second quits.
        KeyboardRoad.ToLobby(display).Click(Landmark.Of("sceneGameSelectionnew", "Log out", display.Size))
            .WaitFor(Landmark.Of("sceneLogin", "V 9.0.9", display.Size)).Press("Escape").Press("Escape");

        Assert.Equal(0, launcher.WaitForExit());
        Assert.Contains("Practice login: R1042   password: practice", launcher.Output);
        Assert.DoesNotContain("Exception", launcher.Output);
    }

    [Fact]
    public async Task The_release_has_its_licences_and_no_extras_and_sells_a_ticket_by_keyboard_over_pinned_https()
    {
        Assert.SkipUnless(Machine.IsCi, "publishing takes a minute and downloads two runtimes; set CI to run it");
        using var display = OpenDisplay();

        // The service's clock stands still, so bets are open however long the road takes.
        await using var deployment = await Deployment.StartAsync(new HandClock(), drawSeconds: 60);
        var (linux, windows) = (deployment.Publish("linux-x64"), deployment.Publish("win-x64"));
        foreach (var (folder, runtime) in new[] { (linux, "libcoreclr.so"), (windows, "coreclr.dll") })
        {
            var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(folder, file)).ToHashSet();
            Assert.Superset(
                new HashSet<string> { runtime, "licenses/Roboto.txt", "licenses/SkiaSharp-LICENSE.txt", "licenses/dotnet-LICENSE.txt" },
                files);
            Assert.All(files, file => Assert.DoesNotMatch(@"\.pdb$|\.xml$|Practice|AspNetCore", file));
        }

        // The draw's time stands once its details are in and bets are open. The toast is no landmark here: a terminal without a
        // printer also asks for one in it.
        using var terminal = display.Start(Path.Combine(linux, "VordaPimax"));
        var open = Landmark.Of("sceneGameNumb9", "the draw time", counter => counter.Game._HealthBar.txtDrawTime, display.Size);
        KeyboardRoad.ToLobby(display).Press("Return").WaitFor(open).Press("Tab").Type("25").Press("F6");
        RunningProgram.WaitUntil(() => deployment.Service.Tickets.Count > 0, () => $"No ticket was sold. {terminal.Output}");

        Assert.Single(deployment.Service.Tickets);
        Assert.Equal(10_000 - 25, deployment.Service.Balance);
    }

    [Fact]
    public async Task The_windows_release_sells_under_wine_lives_through_three_draws_keeps_a_second_start_off_and_names_a_wrong_pin()
    {
        Machine.Require("wine");
        Machine.Require("xwininfo");
        Assert.SkipUnless(Machine.IsCi, "publishing takes a minute and a fresh Wine prefix another; set CI to run it");
        // Wine maximises the window as Windows does, under a title bar of 19 pixels whose frame hangs 4 below the screen. A screen
        // 15 pixels taller than the canvas gives the window's drawing the canvas's size.
        using var display = OpenDisplay(slack: 1, titleBar: 15);

        // The draws are real and come every 20 seconds. The spin and the pause after it take 8, which leaves bets open for 7.
        await using var deployment = await Deployment.StartAsync(TimeProvider.System, drawSeconds: 20);
        string windows = deployment.Publish("win-x64");
        using var wine = new WinePrefix(display);
        using var terminal = wine.Start(Path.Combine(windows, "VordaPimax.exe"));
        // Wine may replace a window that is being set up, and one looked at as it goes is no window any more.
        SKRectI? Area()
        {
            try
            {
                return display.WindowArea(Static_BrandVariable.BrandName);
            }
            catch (InvalidOperationException)
            {
                return null;
            }
        }

        void FindWindow()
        {
            // Its width tells that it has been maximised.
            RunningProgram.WaitUntil(
                () => Area() is { Top: > 0 } area && area.Width == display.Size.Width, () => $"The window was not maximised: {Area()}.");
            display.Corner = Area()!.Value.Location;
        }

        FindWindow();

        // The draws are real, and the messages change with the printer's news, so the board is staked and sold until a draw
        // that is open takes it; each try waits for its reply longer than a sale takes, so that no ticket is sold twice. With
        // NumLock off, as a new display has it, the keypad's right arrow moves from the first digit to the next one.
        KeyboardRoad.ToGame(display);
        for (int attempt = 0; attempt < 8 && deployment.Service.Tickets.Count == 0; attempt++)
        {
            display.Press("F5", "Tab", "KP_Right").Type("25").Press("F6");
            SpinWait.SpinUntil(() => deployment.Service.Tickets.Count > 0, TimeSpan.FromSeconds(6));
        }
        RunningProgram.WaitUntil(() => deployment.Service.Tickets.Count > 0, () => $"No ticket was sold. {terminal.Output}");
        Assert.Equal(new PracticeBet("1", 1, 25), Assert.Single(Assert.Single(deployment.Service.Tickets).Bets));
        Assert.Equal(10_000 - 25, deployment.Service.Balance);

        // Built while the draws go by: the last byte of the service key's exponent changed keeps it well formed.
        string servicesKey = deployment.Settings.CetfiticatePublicKey;
        var otherPin = Task.Run(() => deployment.Publish("win-x64", otherPin: servicesKey[..^2] + "03"));

        string file = Assert.Single(wine.UserFiles(Desktop.LogFile.Name));
        Assert.EndsWith(Path.Combine("AppData", "Local", "VordaPimax", Desktop.LogFile.Name), file);
        string Log() => ReadShared(file);
        int Draws() => Log().Split('\n').Count(line => line.Contains("pre result received : "));
        int sold = Draws();
        for (int draw = 1; draw <= 3; draw++)
            RunningProgram.WaitUntil(() => Draws() >= sold + draw || terminal.Process.HasExited, () => $"Draw {draw} was not logged.\n{Log()}");

        Assert.False(terminal.Process.HasExited, $"The terminal died under Wine.\n{terminal.Output}\n{Log()}");
        Assert.Contains("pre result called ", Log());

        // A second start on the same prefix's data folder says so.
        SaysInABoxThatItIsAlreadyRunning(display, () => wine.Start(Path.Combine(windows, "VordaPimax.exe")));
        Assert.Contains("already running", Log());
        Assert.False(terminal.Process.HasExited, "The first terminal ended with the second.");

        // Once the first is gone, the next start opens: this one pins another key, and is refused at its first call.
        terminal.Process.Kill();
        terminal.WaitForExit();
        RunningProgram.WaitUntil(() => Windows(display).Length == 0, () => "The killed terminal's window stayed.");
        using var refused = wine.Start(Path.Combine(await otherPin, "VordaPimax.exe"));
        FindWindow();
        void NoSecureChannel(StagedNetwork network) => network.Stage("UpdateCheck", WebOutcome.ConnectionFailure("Unable to set up a secure connection."));
        display.WaitFor(Landmark.Of("sceneStartPage", "Play", display.Size)).Press("Return", "Return")
            .WaitFor(Landmark.Of("sceneLogin", "the caption", counter => counter.The<ErrorMessageBox>().txtCaption, display.Size, NoSecureChannel))
            .WaitFor(Landmark.Of("sceneLogin", "the reason", counter => counter.The<ErrorMessageBox>().txtMessage, display.Size, NoSecureChannel));
        string fingerprint = string.Join(':', Convert.ToHexString(SHA256.HashData(Convert.FromHexString(servicesKey))).Chunk(2).Select(pair => new string(pair)));
        RunningProgram.WaitUntil(() => Log().Contains(fingerprint, StringComparison.Ordinal), () => $"The service's key was not named.\n{Log()}");
        Assert.Contains($"pinned by the setting {nameof(DeploymentSettings.CetfiticatePublicKey)}", Log());
        Assert.DoesNotContain(servicesKey[..40], Log(), StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain(deployment.Service.AccessCode, Log());
    }

    [Fact]
    public void With_NumLock_off_the_keypads_arrows_move_the_focus_over_the_board_and_type_nothing()
    {
        using var display = OpenDisplay();
        string scene = Static_FixedVariable.SceneName_GM_DCT;
        using var launcher = display.Start("dotnet", Launcher, "--data", "store", "--scene", scene, "--draw-seconds", "3600");

        // The first pairs, as the board shows them after the same keys: a new display starts with NumLock off, and xdotool
        // sends these keypad keys as they stand then, without touching the lock.
        Landmark Corner(string state, params Key[] keys) => Landmark.Within(scene, $"the first pairs {state}", counter =>
        {
            var (first, next) = (counter.CellAt("00/3").CanvasBox, counter.CellAt("11/3").CanvasBox);
            return new Rect(first.X - 4, first.Y - 4, next.Right - first.X + 8, next.Bottom - first.Y + 8);
        }, display.Size, then: counter => counter.Send([.. keys.Select(key => new KeyPress(key))]));

        var focused = Corner("with the first focused", Key.Tab);
        var moved = Corner("with the focus moved right and down", Key.Tab, Key.RightArrow, Key.DownArrow);
        // Out of the way, so that no pointer lights a cell.
        display.WaitFor(Corner("as they open")).Ask("xdotool", "mousemove", "0", "0");

        // The board takes no key until its draw is open for bets.
        for (int attempt = 0; attempt < 20 && !display.ShowsWithin(focused, TimeSpan.FromSeconds(0.5)); attempt++)
            display.Press("Tab");
        display.WaitFor(focused).Press("KP_Right", "KP_Down").WaitFor(moved);

        // Nor do the keys marked Home, End, PgUp, PgDn, Ins and Del, or the 5, type a digit into the pair they leave focused.
        display.Press("KP_Home", "KP_End", "KP_Prior", "KP_Next", "KP_Insert", "KP_Delete", "KP_Begin", "Tab").WaitFor(focused);
        Assert.DoesNotContain("Exception", launcher.Output);
    }

    [Fact]
    public void A_second_terminal_on_the_same_data_folder_says_so_and_leaves_the_first_which_frees_it_even_by_a_crash()
    {
        using var display = OpenDisplay(1024, 768);
        Machine.Require("xwininfo");
        var play = Landmark.Of("sceneStartPage", "Play", display.Size);
        using var first = display.Start("dotnet", Launcher, "--data", "store");
        SaysInABoxThatItIsAlreadyRunning(display.WaitFor(play), () => display.Start("dotnet", Launcher, "--data", "store"));
        display.Click(play).WaitFor(Landmark.Of("sceneTermsConditions", "Agree", display.Size));
        first.Process.Kill();
        first.WaitForExit();
        using var third = display.Start("dotnet", Launcher, "--data", "store");
        display.WaitFor(play);
        Assert.Contains("already running", File.ReadAllText(Path.Combine(display.Folder, "store", Desktop.LogFile.Name)));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1366, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void Without_a_window_manager_the_window_fills_its_screen_and_is_clicked_where_it_shows(int width, int height)
    {
        using var display = OpenDisplay(width, height);
        using var launcher = display.Start("dotnet", Launcher, "--data", "store");

        // It is shown at the size that a window manager would restore it to, and fills the screen when none maximises it.
        RunningProgram.WaitUntil(
            () => display.WindowArea(Static_BrandVariable.BrandName) == SKRectI.Create(width, height), () => "The window does not fill the screen.");
        var play = Landmark.Of("sceneStartPage", "Play", display.Size);
        display.WaitFor(play).Click(play).WaitFor(Landmark.Of("sceneTermsConditions", "Agree", display.Size));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    public void Under_a_window_manager_the_window_is_maximised_on_its_screen_with_its_title_bar_and_restored_on_it_too(int width, int height)
    {
        using var display = OpenDisplay(width, height);
        Machine.Require("openbox");
        Machine.Require("xwininfo");
        Machine.Require("xprop");
        using var manager = display.Start("openbox");
        RunningProgram.WaitUntil(
            () => display.Ask("xprop", "-root", "_NET_SUPPORTING_WM_CHECK").Contains("window id", StringComparison.Ordinal),
            () => $"The window manager never started. {manager.Output}");
        using var launcher = display.Start("dotnet", Launcher, "--data", "store");

        // The window manager maximises the window in its own time.
        var screen = SKRectI.Create(width, height);
        var (window, frame) = (SKRectI.Empty, SKRectI.Empty);
        void WaitUntilPlaced(bool maximised) => RunningProgram.WaitUntil(
            () => Placed(maximised), () => $"The window lies at {window} in a frame at {frame}, on a screen of {width}x{height}.");
        WaitUntilPlaced(maximised: true);

        // A double click on the title bar restores the window, and another maximises it again.
        foreach (bool maximised in new[] { false, true })
        {
            display.Ask("xdotool", "mousemove", $"{frame.MidX}", $"{frame.Top + (window.Top - frame.Top) / 2}", "click", "--repeat", "2", "1");
            WaitUntilPlaced(maximised);
        }

        // Wholly on the screen, under a title bar; maximised, filling it one way at least, and restored, a good deal smaller.
        bool Placed(bool maximised)
        {
            (window, frame) = display.Placement(Static_BrandVariable.BrandName);
            bool fills = frame.Width == width || frame.Height == height;
            bool small = frame.Width < width * 0.9 && frame.Height < height * 0.9;
            return screen.Contains(frame) && frame.Top < window.Top && (maximised ? fills : small);
        }
    }

    [Theory]
    [InlineData("", 1, "no display")]
    [InlineData("--scene nowhere", 2, "no scene \"nowhere\"")]
    [InlineData("--draw-seconds 2", 2, "from 10 to 3600")]
    [InlineData("--seed", 2, "not an option")]
    public void What_keeps_the_launcher_from_starting_is_said_and_fails(string arguments, int exitCode, string reason)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "only Linux can be without a display");
        var data = Directory.CreateTempSubdirectory("vorda-");
        using (var launcher = StartWithoutDisplay(["--data", data.FullName, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)]))
        {
            Assert.Equal(exitCode, launcher.WaitForExit());
            Assert.Contains(reason, launcher.Output);
        }

        data.Delete(recursive: true);
    }

    [Fact]
    public void A_launcher_that_is_given_no_data_folder_keeps_its_log_in_the_test_runs_own_and_not_in_the_users()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "only Linux can be without a display");
        string root = OwnDataFolders.Root;
        Assert.NotEqual("", root);
        Assert.All([EncryptedPreferenceStore.DefaultFolder, new LauncherOptions().DataFolder], folder => Assert.StartsWith(root + "/", folder));

        // Started as a careless test would start it, it meets no terminal that the user has open there.
        using var launcher = StartWithoutDisplay([]);
        Assert.Equal(1, launcher.WaitForExit());
        Assert.Contains("no display", launcher.Output);
        Assert.Contains("no display", File.ReadAllText(Path.Combine(new LauncherOptions().DataFolder, Desktop.LogFile.Name)));
    }

    [Fact]
    public void A_terminal_built_without_its_settings_says_which_is_missing()
    {
        Assert.SkipWhen(
            OperatingSystem.IsWindows() || File.Exists(Path.Combine(Machine.RepositoryRoot, "deployment.props")), "it would open a window");
        var data = Directory.CreateTempSubdirectory("vorda-");
        using var terminal = new RunningProgram(
            "dotnet", [typeof(Desktop.TerminalApp).Assembly.Location], environment: new() { ["HOME"] = data.FullName, ["XDG_DATA_HOME"] = data.FullName });
        Assert.Equal(1, terminal.WaitForExit());
        Assert.Contains("ServiceBaseURL is missing", terminal.Output);

        // On Windows nobody sees the console, so the terminal's log file in its data folder says it too.
        Assert.Contains("ServiceBaseURL is missing", File.ReadAllText(Path.Combine(data.FullName, "VordaPimax", "terminal.log")));
        data.Delete(recursive: true);
    }

    private static RunningProgram StartWithoutDisplay(string[] arguments) =>
        new("dotnet", [Launcher, .. arguments], environment: new() { ["SDL_VIDEO_DRIVER"] = "x11,offscreen", ["DISPLAY"] = null });

    /// <summary>Its message box is a window of the same title, and holds the second start until it is answered.</summary>
    private static void SaysInABoxThatItIsAlreadyRunning(VirtualDisplay display, Func<RunningProgram> startSecond)
    {
        string[] shown = Windows(display);
        using var second = startSecond();
        string box = "";
        RunningProgram.WaitUntil(() => (box = Windows(display).Except(shown).FirstOrDefault() ?? "") != "", () => $"No box was shown. {second.Output}");
        display.Ask("xdotool", "key", "--window", box, "Return");
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", second.Output);
    }

    // The system's message box names itself in a form that xdotool does not search.
    private static string[] Windows(VirtualDisplay display) =>
        [.. display.Ask("xwininfo", "-root", "-tree").Split('\n').Where(line => line.Contains($"\"{Static_BrandVariable.BrandName}\"", StringComparison.Ordinal))
            .Select(line => line.Trim().Split(' ')[0])];

    // The terminal is still writing it.
    private static string ReadShared(string file)
    {
        using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }

    private static VirtualDisplay OpenDisplay(int width = 1280, int height = 720, int slack = 0, int titleBar = 0)
    {
        Machine.Require("Xvfb");
        Machine.Require("xdotool");
        return new VirtualDisplay(width, height, titleBar) { Slack = slack };
    }
}
