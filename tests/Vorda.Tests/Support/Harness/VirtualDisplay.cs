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
    public static Landmark Of(string scene, string nameOrText, Viewport? window = null)
    {
        using var counter = new Counter().Open(scene).Wait(1.5);
        counter.Viewport = window ?? counter.Viewport;
        counter.Draw();
        var area = SKRectI.Round(counter.Named(nameOrText).CanvasBox.Transformed(counter.Viewport.ToPixels));
        byte[][] rows = [.. Enumerable.Range(area.Top, area.Height).Select(y => counter.Pixels.GetPixelSpan(area.Left, y)[..(area.Width * 4)].ToArray())];
        return new Landmark($"\"{nameOrText}\" of {scene}", area, rows);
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

    public VirtualDisplay(int width = 1280, int height = 720)
    {
        Size = new Viewport(width, height);
        server = new RunningProgram("Xvfb", ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName, "-nolisten", "tcp", "-noreset", "-nocursor"]);
        Name = ":" + server.WaitForLine(line => int.TryParse(line, out _));

        // The screen is kept as an X window dump: a header, a colour table, and the pixels.
        screen = new FileStream(Path.Combine(folder.FullName, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        byte[] header = new byte[80];
        screen.ReadExactly(header);
        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(offset));
        (firstPixel, rowLength) = (Field(0) + Field(76) * 12, Field(48));
    }

    public string Name { get; }

    public Viewport Size { get; }

    /// <summary>Starts a program on this display, with a home and a working folder of its own.</summary>
    public RunningProgram Start(string program, params string[] arguments) => new(program, arguments, folder.FullName, new()
    {
        ["DISPLAY"] = Name,
        ["WAYLAND_DISPLAY"] = null,
        ["HOME"] = folder.FullName,
        ["XDG_DATA_HOME"] = folder.FullName,
    });

    public VirtualDisplay Press(params string[] keys) => Work(["key", .. keys]);

    public VirtualDisplay Type(string text) => Work(["type", text]);

    public VirtualDisplay Click(Landmark place) => Work(["mousemove", $"{place.Area.MidX}", $"{place.Area.MidY}", "click", "1"]);

    /// <summary>Where the window of this title lies on the screen, once it is shown, without any frame around it.</summary>
    public SKRectI WindowArea(string title)
    {
        using var tool = Start("xdotool", "search", "--sync", "--onlyvisible", "--name", title, "getwindowgeometry", "--shell");
        if (tool.WaitForExit() != 0)
            throw new InvalidOperationException(tool.Output);
        var fields = tool.Output.Split('\n').Select(line => line.Split('=')).Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return SKRectI.Create(fields["X"], fields["Y"], fields["WIDTH"], fields["HEIGHT"]);
    }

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

    public void Dispose()
    {
        screen.Dispose();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    private bool Shows(Landmark landmark)
    {
        byte[] row = new byte[landmark.Area.Width * 4];
        return landmark.Rows.Index().All(expected =>
        {
            RandomAccess.Read(screen.SafeFileHandle, row, firstPixel + (landmark.Area.Top + expected.Index) * rowLength + landmark.Area.Left * 4);
            return Enumerable.Range(0, row.Length).All(i => i % 4 == 3 || Math.Abs(row[i] - expected.Item[i]) < 24);
        });
    }

    private VirtualDisplay Work(string[] arguments)
    {
        using var tool = Start("xdotool", arguments);
        return tool.WaitForExit() == 0 ? this : throw new InvalidOperationException(tool.Output);
    }
}
