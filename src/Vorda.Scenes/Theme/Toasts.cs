using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>
/// Where a screen lets its message surface stand: a part of the canvas that holds no control and no words, kept free whether
/// or not a line stands there, so that nothing moves as lines come and go and the surface hides nothing. A screen with no such
/// part to spare keeps a <see cref="Toasts.Band"/> for it.
/// </summary>
/// <param name="Box">The room on the canvas.</param>
/// <param name="FromBelow">It grows upward from the room's bottom, rather than downward from its top.</param>
/// <param name="Compact">Smaller type, and each line that takes more than a row in its brief form, for a room of a few lines.</param>
public sealed record Room(Rect Box, bool FromBelow = false, bool Compact = false);

/// <summary>
/// The message surface of a screen: a coloured end that takes the worst line's kind, and the lines in a column of fixed width
/// beside it, each with its own kind's mark and ink. It is laid out once for each change of its lines: as tall as they are,
/// within its room. Lines that do not fit the room whole are told in their brief form; should those not fit either, as when
/// every voice speaks at once, the type of a room steps down until they do, but never under the smallest.
/// </summary>
public static class Toasts
{
    private const float Gap = 14;
    private const float CompactGap = 10;
    private const float CloseRoom = 48;
    private const float Bottom = 16;
    private const float Mark = 18;
    private const float MarkGap = 8;
    private const float LineGap = 4;
    private const float CompactEnd = 50;
    private const float CompactMark = 16;
    private const float CompactSize = 14;
    private const float CompactPadding = 1.5f;

    // The voices that speak away from the games: the screen's, the printer's news, the stall and the receipts lost; and, now and
    // then, what became of a sale whose reply was lost, for which the type steps down.
    private const int BandLines = 4;

    /// <summary>The height of a band that holds a line of each voice that speaks away from the games, in brief form.</summary>
    public static float BandHeight => MathF.Ceiling(2 * CompactPadding + Math.Max(
        BandLines * (Typo.Strong with { Size = CompactSize }).LineHeight,
        (BandLines + 1) * (Typo.Strong with { Size = TextStyle.Smallest }).LineHeight));

    /// <summary>
    /// A compact room across the content of a screen that has none to spare, which the screen keeps free with
    /// <see cref="Keep"/>; it starts at the top, or at the bottom of the content with <paramref name="top"/> left out.
    /// </summary>
    public static Room Band(float? top = null, float left = 16, float width = 1248) => top is { } from
        ? new(new Rect(left, from, width, BandHeight), Compact: true)
        : new(new Rect(left, Viewport.Canvas.Height - 16 - BandHeight, width, BandHeight), FromBelow: true, Compact: true);

    /// <summary>The place that a screen's column keeps for its band, empty while no line stands.</summary>
    public static SceneObject Keep() => new SceneObject { Name = "Notice band" }.Tall(BandHeight);

    /// <summary>At the top of the screen, under the header, unless the caller places it elsewhere.</summary>
    /// <param name="inFront">The surface of a window, which carries the screen's news while the window is open.</param>
    public static popupScript Build(bool large = false, bool inFront = false) => Build(null, large, inFront);

    /// <summary>In the room that its screen keeps for it.</summary>
    /// <param name="inFront">The surface of a window, which carries the screen's news while the window is open.</param>
    public static popupScript Build(Room room, bool inFront = false) => Build(room, large: false, inFront);

    private static popupScript Build(Room? room, bool large, bool inFront)
    {
        bool compact = room?.Compact ?? false;
        var style = large ? Typo.Title : compact ? Typo.Strong with { Size = CompactSize } : Typo.Strong;
        float mark = compact ? CompactMark : Mark;
        List<Line> lines = [.. Enum.GetValues<Voice>().Select(_ => new Line(style, mark))];
        float end = large ? 110 : compact ? CompactEnd : 56;
        popupScript toast = null!;
        var close = Dismiss(() => toast.Dismiss());
        toast = new popupScript
        {
            InfoSprite = Plate(Palette.Blue, Icon.Info, end),
            WarningSprite = Plate(Palette.Amber, Icon.Warning, end),
            SuccessSprite = Plate(Palette.Green.Darker(0.15f), Icon.Success, end),
            DangerSprite = Plate(Palette.Red, Icon.Danger, end),
            clipInfo = Sounds.Info,
            clipWarning = Sounds.Warning,
            clipSuccess = Sounds.Success,
            clipDanger = Sounds.Danger,
            txtMessage = lines[0].Text,
            InFront = inFront,
            // A compact room holds four lines: its lines stand close, as their height already spaces them.
            Padding = new Insets(end + (compact ? CompactGap : Gap), compact ? CompactPadding : 6, CloseRoom, compact ? CompactPadding : 6),
            Children =
            {
                new Column { Gap = compact ? 0 : LineGap, Justify = 0.5f, CloseGaps = true }.With(lines.Select(line => line.Row)),
                close,
                new Entrance(() => EntranceFrom(room, toast.Height ?? 0)),
            },
        };
        if (room is null)
            toast.Sized(large ? 640 : 500, end).Aligned(large ? Anchor.Centre : Anchor.Top, Page.HeaderHeight + 12);
        else
            toast.At(room.Box.X, room.FromBelow ? room.Box.Bottom - end : room.Box.Y, room.Box.Width, end);
        var layout = new Layout(toast, lines, close, end, mark, room);
        toast.Changed += layout.Fit;
        return toast;
    }

    // From a little above its place, but never from outside its room, where it would pass over what the room keeps clear of:
    // from within the room's spare part, above a surface that stands on the room's bottom and below one that hangs from its top.
    private static float EntranceFrom(Room? room, float height)
    {
        const float Slide = 10;
        if (room is null)
            return -Slide;
        float slide = Math.Clamp(room.Box.Height - height, 0, Slide);
        return room.FromBelow ? -slide : slide;
    }

    /// <summary>The mark of a line's kind, in the kind's own colour.</summary>
    public static Sprite MarkOf(ErrorSeverity kind) => kind switch
    {
        ErrorSeverity.Warning => Icons.Of(Icon.Warning, Palette.Amber.Darker(0.1f)),
        ErrorSeverity.Danger => Icons.Of(Icon.Danger, Palette.Red),
        ErrorSeverity.Success => Icons.Of(Icon.Success, Palette.Green.Darker(0.25f)),
        _ => Icons.Of(Icon.Info, Palette.Blue),
    };

    // One line of the surface: its kind's mark, then its text.
    private sealed class Line
    {
        public Line(TextStyle style, float mark)
        {
            Text = new Label(style) { TextAlign = Anchor.TopLeft, Wrap = true, Grow = 1 };
            Mark = new Image().Sized(mark, mark);
            Row = new Row { Gap = MarkGap }.With(Mark, Text);
            Row.Active = false;
            Style = style;
        }

        public Label Text { get; }
        public Image Mark { get; }
        public Row Row { get; }

        /// <summary>The text's style, with the mark level with its first row.</summary>
        public TextStyle Style
        {
            get => Text.Style;
            set
            {
                Text.Style = value;
                Mark.Aligned(Anchor.TopLeft, new Insets(0, (value.LineHeight - Mark.Height!.Value) / 2, 0, 0));
            }
        }
    }

    // Laid out from the text alone, in one pass: the column keeps its width whatever the height, so the height settles.
    private sealed class Layout(popupScript toast, List<Line> rows, SceneObject close, float rest, float mark, Room? room)
    {
        private readonly TextStyle style = rows[0].Style;

        // Where a surface that grows downward stands when it is short, as its screen first placed it.
        private float? restingTop;

        public void Fit()
        {
            close.Active = toast.IsStanding;
            var lines = toast.Lines;
            for (int i = 0; i < rows.Count; i++)
            {
                var row = rows[i];
                row.Row.Active = i < lines.Count;
                if (i >= lines.Count)
                    continue;
                var line = lines[i].Line;
                (row.Text.Text, row.Text.Color, row.Mark.Sprite) = (line.Text, toast.InkOf(line.Kind), MarkOf(line.Kind));
            }

            if (room is not null)
            {
                FitIn(room, lines);
                return;
            }

            if (toast.Parent is not { } screen || toast.Width is not { } width)
                return;

            float column = width - toast.Padding.Left - toast.Padding.Right - mark - MarkGap;
            float bottom = screen.LocalBox.Height - Bottom;
            var margin = toast.Margin;
            float most = toast.Align.Y switch
            {
                0 => bottom - Page.HeaderHeight,
                1 => bottom + Bottom - margin.Bottom - Page.HeaderHeight,
                _ => bottom - Bottom,
            };
            float used = 0;
            foreach (var row in rows.Take(lines.Count))
            {
                row.Row.Height = row.Text.LinesAt(column) * row.Text.Style.LineHeight;
                used += row.Row.Height.Value;
            }
            used += LineGap * (lines.Count - 1) + toast.Padding.Vertical;
            float height = Math.Clamp(used, rest, Math.Max(rest, most));
            toast.Height = height;
            if (toast.Align.Y != 0)
                return;
            restingTop ??= margin.Top;
            toast.Margin = margin with { Top = Math.Min(restingTop.Value, bottom - height) };
        }

        // The whole text where the room holds it, else each line's brief form; a compact room takes the brief form of each line
        // that would take more than a row. Then smaller type, should the room still not hold them.
        private void FitIn(Room room, IReadOnlyList<(Voice Voice, Notice Line)> lines)
        {
            var size = style;
            float height = Measure(lines, size, brief: room.Compact);
            if (height > room.Box.Height && !room.Compact)
                height = Measure(lines, size, brief: true);
            while (height > room.Box.Height && size.Size > TextStyle.Smallest)
            {
                size = size with { Size = Math.Max(TextStyle.Smallest, size.Size - 1) };
                height = Measure(lines, size, brief: true);
            }
            height = Math.Max(height, rest);
            toast.At(room.Box.X, room.FromBelow ? room.Box.Bottom - height : room.Box.Y, room.Box.Width, height);

            // A slide that has begun keeps within the room as it now is.
            float spare = Math.Max(0, room.Box.Height - height);
            var (least, most) = room.FromBelow ? (-spare, 0f) : (0f, spare);
            toast.Position = toast.Position with { Y = Math.Clamp(toast.Position.Y, least, most) };
        }

        private float Measure(IReadOnlyList<(Voice Voice, Notice Line)> lines, TextStyle size, bool brief)
        {
            float column = room!.Box.Width - toast.Padding.Left - toast.Padding.Right - mark - MarkGap;
            float used = (room.Compact ? 0 : LineGap) * (lines.Count - 1) + toast.Padding.Vertical;
            for (int i = 0; i < lines.Count; i++)
            {
                var (row, line) = (rows[i], lines[i].Line);
                row.Style = size;
                row.Text.Text = line.Text;
                if (brief && line.Brief is { } shorter && (!room.Compact || row.Text.LinesAt(column) > 1))
                    row.Text.Text = shorter;
                row.Row.Height = row.Text.LinesAt(column) * size.LineHeight;
                used += row.Row.Height.Value;
            }
            return used;
        }
    }

    private static Button Dismiss(Action dismiss)
    {
        var button = Ui.Pressable(dismiss).Named("Dismiss").Sized(44, 44).Aligned(Anchor.TopRight, new Insets(0, 6, 4 - CloseRoom, 0));
        return button.With(new Column { Justify = 0.5f, CloseGaps = true }.With(
            Ui.Icon(Icon.Close, Palette.Ink.Faded(0.7f), 16), Ui.Centred("F2", Typo.Caption, Palette.Ink.Faded(0.7f))));
    }

    private static Sprite Plate(Rgba colour, Icon icon, float end) => Surfaces.Floating(new Sprite((canvas, box) =>
    {
        const float radius = 12;
        var badge = box with { Right = box.Left + end };
        // Only a tint of the worst kind behind the lines, so that each line's own ink reads as its own.
        Surfaces.DrawPlate(canvas, box, colour.Lighter(0.96f), colour.Lighter(0.9f), colour, radius);
        canvas.Save();
        canvas.ClipRect(badge);
        Surfaces.DrawPlate(canvas, box, colour, colour.Darker(0.15f), colour, radius);
        canvas.Restore();
        var square = badge with { Bottom = badge.Top + end };
        Icons.Draw(canvas, icon, SKRect.Inflate(square, -end / 4, -end / 4), Rgba.White);
    })
    { Name = $"{icon} {end}" }, 12);
}
