using System.Numerics;

namespace Vorda.Scenes;

/// <summary>The claim window: the camera's picture at the left, the ticket number and its two actions at the right.</summary>
public static class ClaimView
{
    private const float PictureWidth = 400;
    private const float PictureHeight = 300;
    private const float SightSize = 220;
    private const float WindowHeight = 504;

    private static readonly Sprite Sight = new((canvas, box) =>
    {
        using var sketch = new Sketch(canvas, box, 100, 100);
        sketch.Line("M2 18V2h16M82 2h16v16M98 82v16H82M18 98H2V82", Palette.Gold, 1.6f);
    });

    private static readonly Sprite Beam = new((canvas, box) =>
    {
        using var light = Paints.Linear(new(box.Left, 0), new(box.Right, 0), Palette.Focus.Faded(0), Palette.Focus, Palette.Focus.Faded(0));
        canvas.DrawRect(box, light);
    });

    /// <summary>Hidden. It goes in front of the game screen and behind that screen's error box.</summary>
    public static ClaimWindow Build()
    {
        ClaimWindow window = null!;
        var reader = new QrCodeReader();

        // Opening the window starts the camera, so the button and the scan line begin as they are for a running one.
        window = new ClaimWindow
        {
            _BarcodeField = Ui.Field("Ticket number", Icon.Ticket, digitsOnly: true).Tall(56),
            StartStopBtn = Ui.Button(ClaimWindow.StopCaption, () => window.StarStopCaptureBarcode()).Named("Camera"),
            e_qrController = reader,
            scanLineObj = new ScanLine().Sized(SightSize, 3),
            // Under the window, which stands high to leave that room, and clear of its buttons.
            _PopupMessageBox = Toasts.Build(new Room(new Rect(16, 584, 1248, 128), Compact: true), inFront: true),
        };
        reader.ScanFinished += window.CameraCaptureFinished;

        var claim = window.With(
            Page.Window("Claim or cancel a ticket", 820, WindowHeight, () => window.ToggleWindow(false), Ui.Row(24,
                Ui.Column(12, Viewfinder(reader, window.scanLineObj), StatusLine(reader), window.StartStopBtn).Wide(PictureWidth),
                Form(window)), out var frame),
            window._PopupMessageBox);
        frame.Aligned(Anchor.Top, new Insets(0, Page.HeaderHeight + 8, 0, 0));
        return claim;
    }

    private static Column Form(ClaimWindow window)
    {
        var claim = Ui.Button("Claim ticket", window.ClaimProcess, ButtonLook.Main, "Num Enter", style: Typo.Figure).Tall(68);
        var cancel = Ui.Button("Cancel ticket", window.CancelProcess, ButtonLook.Danger, $"{Static_Keyboard.Key_CancelTicket}").Tall(56);
        var note = Ui.Paragraph("");

        // Each has its key. With the focus on one, keypad Enter would cancel instead of claim, and a scanner's Tab and Return would act.
        claim.IsTabStop = cancel.IsTabStop = false;
        return Ui.Column(12, Ui.Captioned("TICKET NUMBER", window._BarcodeField), note.With(new Follower(Refresh)), claim, cancel);

        void Refresh()
        {
            bool locked = Static_RuntimeVariable.LockUserInput;
            claim.Interactable = cancel.Interactable = !locked;
            note.Color = locked ? Palette.Amber : Palette.Muted;
            note.Text = locked
                ? "A draw is under way. Tickets can be claimed and cancelled again when it is over."
                : "Scan the ticket's QR code, or type its number. Nothing is sent until you claim or cancel it."
                    + "\n\nEsc or B closes this window.";
        }
    }

    private static Image Viewfinder(QrCodeReader reader, SceneObject scanLine) =>
        new Image(Surfaces.Well).Tall(PictureHeight).Padded(4).With(
            Ui.Icon(Icon.Camera, Palette.Line.Lighter(0.1f), 72), reader, new Image(Sight).Sized(SightSize, SightSize), scanLine);

    private static Label StatusLine(QrCodeReader reader)
    {
        var line = Ui.Paragraph("", Typo.Body, align: Anchor.Centre);
        reader.StatusChanged += status => (line.Text, line.Color) = status switch
        {
            ScanStatus.Scanning => ("Hold the QR code inside the frame.", Palette.Text),
            ScanStatus.CodeRead => ("Code read.", Palette.Green.Lighter(0.2f)),
            ScanStatus.NoCamera => ("No camera found. Type the ticket number.", Palette.Amber),
            ScanStatus.NoPermission => ("No permission for the camera. Type the number.", Palette.Amber),
            _ => ("The camera is off.", Palette.Muted),
        };
        return line;
    }

    private sealed class ScanLine() : Image(Beam)
    {
        private const double SweepSeconds = 2.4;

        protected override void Update()
        {
            Position = new Vector2(0, MathF.Round((float)Math.Sin(Host.Time * Math.Tau / SweepSeconds) * SightSize * 0.45f));
            Host.RequestFrame(1.0 / 30);
        }
    }
}
