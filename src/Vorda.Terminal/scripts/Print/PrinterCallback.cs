using Vorda.Devices;

namespace Vorda.Terminal;

/// <summary>Hands what the printer library reports to the print service.</summary>
public sealed class PrinterCallback(Action<int>? actionOnState, Action<int>? actionOnError, Action<PrinterEvent>? actionOnEvent)
    : IPrinterListener
{
    public void onState(int state) => actionOnState?.Invoke(state);

    public void onError(int errorCode) => actionOnError?.Invoke(errorCode);

    public void onEvent(PrinterEvent printerEvent) => actionOnEvent?.Invoke(printerEvent);
}
