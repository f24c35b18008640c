using static Vorda.Terminal.Static_Keyboard;
using static Vorda.Terminal.Static_RuntimeVariable;

namespace Vorda.Terminal;

/// <summary>A game screen's window for claiming or cancelling one ticket, whose number is typed or scanned.</summary>
public sealed class ClaimWindow : SceneObject
{
    public const string StartCaption = "start capture";
    public const string StopCaption = "stop capture";

    public ClaimWindow()
    {
        Active = false;
        IsModal = true;
    }

    public required InputField _BarcodeField { get; init; }

    /// <summary>Known once the window has been opened or closed.</summary>
    public GameController? gameController { get; private set; }

    public required Button StartStopBtn { get; init; }
    public QrCodeReader? e_qrController { get; init; }
    public SceneObject? scanLineObj { get; init; }
    public required popupScript _PopupMessageBox { get; init; }

    /// <summary>Closing leaves the camera running, so that the next customer does not wait for it.</summary>
    public void ToggleWindow(bool IsActive)
    {
        Active = IsActive;
        gameController = Host.Find<GameController>();

        // The window stands over the screen's surface, so the printer's news is told on the window's own while it is open.
        PrintDesk.Instance.Retell();
        if (!IsActive)
            return;

        SetNumber("");
        if (e_qrController is { IsCameraRunning: false } reader)
        {
            // After a scan the button said "start capture"; it must not go on saying so over a running camera.
            StartAfresh(reader);
            ShowCapture(reader.IsCameraRunning);
        }
    }

    /// <summary>True for a key that the window has used.</summary>
    public bool KeyboardFunction(Key key)
    {
        if (key == Key_Close || (key == Key_Barcode && !LockUserInput))
            ToggleWindow(false);
        else if (key == Key_Claim)
            ClaimProcess();
        else if (key == Key_CancelTicket)
            CancelProcess();
        else
            return false;
        return true;
    }

    public void ClaimProcess() => Process(ClaimTicket);

    public void CancelProcess() => Process(CancelTicket);

    public void StarStopCaptureBarcode()
    {
        if (e_qrController is not { } reader)
            return;
        SetNumber("");
        if (reader.IsCameraRunning)
            reader.StopScanning();
        else
            StartAfresh(reader);
        ShowCapture(reader.IsCameraRunning);
    }

    /// <summary>Sends nothing: the retailer still chooses between claim and cancel.</summary>
    public void CameraCaptureFinished(string text)
    {
        SetNumber(text);
        e_qrController?.StopScanning();
        ShowCapture(false);
    }

    public IEnumerator<Wait> ClaimTicket(int TicketID) => Exchange(gameController!).Claim(TicketID);

    public IEnumerator<Wait> CancelTicket(int TicketID) => Exchange(gameController!).Cancel(TicketID);

    protected override void Awake() => e_qrController?.StatusChanged += status =>
    {
        if (status is ScanStatus.NoCamera or ScanStatus.NoPermission)
            ShowCapture(false);
    };

    protected override bool OnKeyDown(KeyPress press)
    {
        // A scanner types wherever the focus happens to be, and ends its number with Return.
        if (press.Digit is not null || press.Key == Key.Return)
            SelectNumber();
        return KeyboardFunction(press.Key);
    }

    private static void StartAfresh(QrCodeReader reader)
    {
        reader.Reset();
        reader.StartScanning();
    }

    private void Process(Func<int, IEnumerator<Wait>> exchange)
    {
        if (LockUserInput)
            return;
        SelectNumber();
        int ticketID = TicketExchange.NumberIn(_BarcodeField.Text);

        // The game screen runs the exchange: the service acts on it even if this window is closed before the reply.
        if (ticketID == 0)
            _PopupMessageBox.ShowPopup(Static_FixedVariable.Message_InputBarcode, ErrorSeverity.Warning);
        else
            gameController?.StartRoutine(exchange(ticketID));
    }

    private TicketExchange Exchange(GameController game) => new()
    {
        Toast = (text, severity) => (IsShown ? _PopupMessageBox : game._PopupMessageBox).ShowPopup(text, severity),
        ErrorBox = game._ErrorDialog,
        Printer = game.printController,
        BalanceTaken = game._HealthBar.RefreshBalance,
        CancelRefusal = Static_FixedVariable.Message_CancelNotAllowed,
    };

    private void SetNumber(string text)
    {
        _BarcodeField.Text = text;
        SelectNumber();
    }

    // Selected, so that the next number replaces this one instead of being joined to it.
    private void SelectNumber()
    {
        Host.Input.SetFocus(null);
        _BarcodeField.Focus();
    }

    private void ShowCapture(bool running)
    {
        scanLineObj?.Active = running;
        StartStopBtn.FindAll<Label>()[0].Text = running ? StopCaption : StartCaption;
    }
}
