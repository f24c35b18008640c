using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>
/// The message surface of a screen: a coloured end with the kind's icon, and the text in a column of fixed width beside it. It is
/// laid out once for each new text: as tall as its lines, never past the bottom of its screen, moved up where it would be.
/// </summary>
public static class Toasts
{
    private const float Gap = 14;
    private const float CloseRoom = 48;
    private const float Bottom = 16;

    /// <summary>At the top of the screen, under the header, unless the caller places it elsewhere.</summary>
    /// <param name="inFront">The surface of a window, which carries the screen's news while the window is open.</param>
    public static popupScript Build(bool large = false, bool inFront = false)
    {
        var style = large ? Typo.Title : Typo.Strong;
        var message = Ui.Paragraph("", style, align: Anchor.Left);
        float end = large ? 110 : 56;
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
            txtMessage = message,
            InFront = inFront,
            Padding = new Insets(end + Gap, 4, CloseRoom, 4),
            Children = { message, close, new Entrance(fromBelow: -10) },
        };
        toast.Sized(large ? 640 : 500, end).Aligned(large ? Anchor.Centre : Anchor.Top, Page.HeaderHeight + 12);
        toast.Changed += new Layout(toast, message, close, end).Fit;
        return toast;
    }

    // Laid out from the text alone, in one pass: the column keeps its width whatever the height, so the height settles.
    private sealed class Layout(popupScript toast, Label message, SceneObject close, float rest)
    {
        // Where a surface that grows downward stands when it is short, as its screen first placed it.
        private float? restingTop;

        public void Fit()
        {
            close.Active = toast.IsStanding;
            if (toast.Parent is not { } screen || toast.Width is not { } width)
                return;

            float column = width - toast.Padding.Left - toast.Padding.Right;
            float bottom = screen.LocalBox.Height - Bottom;
            var margin = toast.Margin;
            float most = toast.Align.Y switch
            {
                0 => bottom - Page.HeaderHeight,
                1 => bottom + Bottom - margin.Bottom - Page.HeaderHeight,
                _ => bottom - Bottom,
            };
            // Its resting height holds one line; each further line adds its own height, up to the most there is room for.
            float height = Math.Clamp(rest + (message.LinesAt(column) - 1) * message.Style.LineHeight, rest, Math.Max(rest, most));
            toast.Height = height;
            if (toast.Align.Y != 0)
                return;
            restingTop ??= margin.Top;
            toast.Margin = margin with { Top = Math.Min(restingTop.Value, bottom - height) };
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
        Surfaces.DrawPlate(canvas, box, colour.Lighter(0.92f), colour.Lighter(0.82f), colour, radius);
        canvas.Save();
        canvas.ClipRect(badge);
        Surfaces.DrawPlate(canvas, box, colour, colour.Darker(0.15f), colour, radius);
        canvas.Restore();
        var square = badge with { Bottom = badge.Top + end };
        Icons.Draw(canvas, icon, SKRect.Inflate(square, -end / 4, -end / 4), Rgba.White);
    })
    { Name = $"{icon} {end}" }, 12);
}
