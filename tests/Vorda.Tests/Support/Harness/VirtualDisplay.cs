using System.Buffers.Binary;
using System.Globalization;
using SkiaSharp;

namespace Vorda.Tests;

/// <summary>
/// A part of a screen as the headless terminal draws it in a window of the given size (the canvas's when none is given), by which
/// that screen is known in a real window of that size at the screen's corner.
/// </summary>
public sealed record Landmark(string Name, SKRectI Area, byte[][] Rows)
{
    public static Landmark Of(string scene, string nameOrText, Viewport? window = null) =>
        Of(scene, $"\"{nameOrText}\"", counter => counter.Named(nameOrText), window);

    /// <param name="find">The part, on a screen that has stood for a second and a half.</param>
    /// <param name="stage">What the network does before the screen opens.</param>
    public static Landmark Of(
        string scene, string name, Func<Counter, SceneObject> find, Viewport? window = null, Action<StagedNetwork>? stage = null) =>
        Within(scene, name, counter => find(counter).CanvasBox, window, stage);

    /// <param name="find">The area on the canvas, on a screen that has stood for a second and a half.</param>
    /// <param name="stage">What the network does before the screen opens.</param>
    /// <param name="then">What the retailer does once the screen has stood; it stands another second and a half after.</param>
    public static Landmark Within(
        string scene, string name, Func<Counter, Rect> find, Viewport? window = null, Action<StagedNetwork>? stage = null,
        Action<Counter>? then = null)
    {
        using var counter = new Counter();
        stage?.Invoke(counter.Network);
        counter.Open(scene).Wait(1.5);
        if (then is not null)
        {
            then(counter);
            counter.Wait(1.5);
        }

        counter.Viewport = window ?? counter.Viewport;
        counter.Draw();
        var area = SKRectI.Round(find(counter).Transformed(counter.Viewport.ToPixels));
        byte[][] rows = [.. Enumerable.Range(area.Top, area.Height).Select(y => counter.Pixels.GetPixelSpan(area.Left, y)[..(area.Width * 4)].ToArray())];
        return new Landmark($"{name} of {scene}", area, rows);
    }
}

/// <summary>An X display (Xvfb), of the canvas's size unless told otherwise, with a keyboard and mouse (xdotool) and a view of its pixels.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vorda-");
    private readonly RunningProgram server;
    private readonly FileStream screen;
    private readonly long firstPixel;
    private readonly int rowLength;

    /// <param name="titleBar">How much taller than the window the screen is, which leaves room for a title bar over it.</param>
    public VirtualDisplay(int width = 1280, int height = 720, int titleBar = 0)
    {
        Size = new Viewport(width, height);
        server = new RunningProgram(
            "Xvfb", ["-displayfd", "1", "-screen", "0", $"{width}x{height + titleBar}x24", "-fbdir", folder.FullName, "-nolisten", "tcp", "-noreset", "-nocursor"]);
        Name = ":" + server.WaitForLine(line => int.TryParse(line, out _));

        // The screen is kept as an X window dump: a header, a colour table, and the pixels.
        screen = new FileStream(Path.Combine(folder.FullName, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        byte[] header = new byte[80];
        screen.ReadExactly(header);
        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(offset));
        (firstPixel, rowLength) = (Field(0) + Field(76) * 12, Field(48));
    }

    public string Name { get; }

    /// <summary>The size of the window's drawing, for which the landmarks are drawn.</summary>
    public Viewport Size { get; }

    /// <summary>Where the window's drawing begins on the screen.</summary>
    public SKPointI Corner { get; set; }

    /// <summary>The home and working folder of the programs that it starts.</summary>
    public string Folder => folder.FullName;

    /// <summary>Starts a program on this display, with a home and a working folder of its own.</summary>
    public RunningProgram Start(string program, params string[] arguments) => Start(program, arguments, []);

    public RunningProgram Start(string program, string[] arguments, Dictionary<string, string?> environment) =>
        new(program, arguments, Folder, new(environment)
        {
            ["DISPLAY"] = Name,
            ["WAYLAND_DISPLAY"] = null,
            ["HOME"] = folder.FullName,
            ["XDG_DATA_HOME"] = folder.FullName,
        });

    public VirtualDisplay Press(params string[] keys) => Work(["key", .. keys]);

    public VirtualDisplay Type(string text) => Work(["type", text]);

    public VirtualDisplay Click(Landmark place) =>
        Work(["mousemove", $"{Corner.X + place.Area.MidX}", $"{Corner.Y + place.Area.MidY}", "click", "1"]);

    /// <summary>Where the window of this title lies on the screen, once it is shown, without any frame around it.</summary>
    public SKRectI WindowArea(string title)
    {
        var fields = Ask("xdotool", "search", "--sync", "--onlyvisible", "--name", title, "getwindowgeometry", "--shell").Split('\n').Select(line => line.Split('=')).Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return SKRectI.Create(fields["X"], fields["Y"], fields["WIDTH"], fields["HEIGHT"]);
    }

    /// <summary>
    /// By how many pixels the edges in a landmark may lie elsewhere; one pixel in 200 may then differ even so. A terminal built
    /// for Windows draws its letters a little differently, so there the same screen has other pixels along each letter.
    /// </summary>
    public int Slack { get; init; }

    /// <summary>
    /// Where the window of this title lies on the screen, and with it the frame that a window manager drew around it, title
    /// bar and all; the frame is the window itself where there is none.
    /// </summary>
    public (SKRectI Window, SKRectI Frame) Placement(string title)
    {
        string id = Ask("xdotool", "search", "--sync", "--onlyvisible", "--name", title).Split('\n')[0];
        var info = Ask("xwininfo", "-id", id).Split('\n').Select(line => line.Split(':')).Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0].Trim(), pair => pair[1].Trim());
        int Info(string field) => int.Parse(info[field], CultureInfo.InvariantCulture);
        var window = SKRectI.Create(Info("Absolute upper-left X"), Info("Absolute upper-left Y"), Info("Width"), Info("Height"));

        // "_NET_FRAME_EXTENTS(CARDINAL) = left, right, top, bottom", or a line without "=" when there is no frame.
        int[] sides = Ask("xprop", "-id", id, "_NET_FRAME_EXTENTS").Split('=') is [_, var extents]
            ? [.. extents.Split(',').Select(side => int.Parse(side, CultureInfo.InvariantCulture))]
            : [0, 0, 0, 0];
        return (window, SKRectI.Create(window.Left - sides[0], window.Top - sides[2], window.Width + sides[0] + sides[1], window.Height + sides[2] + sides[3]));
    }

    /// <summary>What a program on this display prints, once it has ended well.</summary>
    public string Ask(string program, params string[] arguments)
    {
        using var tool = Start(program, arguments);
        return tool.WaitForExit() == 0 ? tool.Output : throw new InvalidOperationException(tool.Output);
    }

    public VirtualDisplay WaitFor(Landmark landmark)
    {
        RunningProgram.WaitUntil(() => Shows(landmark), () => $"The window never showed {landmark.Name}.");
        return this;
    }

    /// <summary>Whether the window shows the landmark now or comes to show it within that time.</summary>
    public bool ShowsWithin(Landmark landmark, TimeSpan time) => SpinWait.SpinUntil(() => Shows(landmark), time);

    public VirtualDisplay WaitWhile(Landmark landmark)
    {
        RunningProgram.WaitUntil(() => !Shows(landmark), () => $"The window kept showing {landmark.Name}.");
        return this;
    }

    public void Dispose()
    {
        screen.Dispose();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    private bool Shows(Landmark landmark)
    {
        var area = landmark.Area;
        byte[][] seen = [.. Enumerable.Range(area.Top, area.Height).Select(y =>
        {
            byte[] row = new byte[area.Width * 4];
            RandomAccess.Read(screen.SafeFileHandle, row, firstPixel + (Corner.Y + y) * rowLength + (Corner.X + area.Left) * 4);
            return row;
        })];

        // Each pixel must lie among those around its place in the other picture, both ways, so that a missing letter still counts.
        int misses = Slack == 0 ? 0 : area.Width * area.Height / 200;
        for (int y = 0; y < area.Height && misses >= 0; y++)
        {
            for (int i = 0; i < area.Width * 4 && misses >= 0; i += 4)
            {
                if (!Enumerable.Range(i, 3).All(c => IsAmong(seen[y][c], landmark.Rows, y, c) && IsAmong(landmark.Rows[y][c], seen, y, c)))
                    misses--;
            }
        }

        return misses >= 0;
    }

    /// <summary>Whether a colour channel's value lies within the picture's values around a place, give or take a little.</summary>
    private bool IsAmong(byte value, byte[][] picture, int y, int i)
    {
        var (low, high, last) = (255, 0, picture[0].Length - 4 + i % 4);
        for (int row = Math.Max(0, y - Slack); row <= Math.Min(picture.Length - 1, y + Slack); row++)
        {
            for (int at = Math.Max(i % 4, i - 4 * Slack); at <= Math.Min(last, i + 4 * Slack); at += 4)
                (low, high) = (Math.Min(low, picture[row][at]), Math.Max(high, picture[row][at]));
        }

        return value > low - 24 && value < high + 24;
    }

    private VirtualDisplay Work(string[] arguments)
    {
        using var tool = Start("xdotool", arguments);
        return tool.WaitForExit() == 0 ? this : throw new InvalidOperationException(tool.Output);
    }
}
