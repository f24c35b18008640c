namespace Vorda.Terminal;

/// <summary>What every screen knows of the printer. It is read and written on the main loop only.</summary>
public static class Static_PrinterVariable
{
    public const int BT_STATE_DISCONNECTED = 0;
    public const int BT_STATE_LISTEN = 1;
    public const int BT_STATE_CONNECTING = 2;
    public const int BT_STATE_CONNECTED = 3;
    public const int WIFI_STATE_CONNECTED = 4;
    public const int WIFI_STATE_DISCONNECTED = 5;
    public const int USB_STATE_CONNECTED = 6;
    public const int USB_STATE_DISCONNECTED = 7;

    public const int BT_NOT_AVALIBLE = 1000;
    public const int BT_UNABLE_CONNECT_TO_DEVICE = 1001;
    public const int BT_CONNECTION_LOST = 1002;
    public const int CONTEXT_ERROR = 1003;
    public const int WIFI_SEND_FAILED = 1004;
    public const int WIFI_CONNECT_ERROR = 1005;
    public const int USB_NOT_FIND_DEVICE = 1006;
    public const int USB_NO_PERMISSION = 1007;
    public const int BT_NO_PERMISSION = 1008;
    public const int DEVICE_NOT_CONNECTED = 1009;
    public const int IMAGE_NOT_FONUD = 1010;
    public const int NULL_POINTER_EXCEPTION = 9999;

    static Static_PrinterVariable() => Reset();

    public enum PrinterCommunicationMode
    {
        Bluetooth = 1,
        Wifi = 0,
        USB = 2,
    }

    /// <summary>
    /// A receipt asked for while this is false makes the print desk try once to connect the stored printer; it is printed if the
    /// printer answers, and named to the retailer as not printed if not. The desk alone writes it, as it hears the printer.
    /// </summary>
    public static bool IsConnected => PrintDesk.Instance.IsConnected;

    /// <summary>
    /// While this is true a screen that opens does not try to connect. A receipt that is due clears it and tries once, and so do
    /// storing a printer and a link that comes back. The desk alone writes it.
    /// </summary>
    public static bool HasError => PrintDesk.Instance.HasError;

    public static PrinterCommunicationMode CommunicationMode { get; set; }

    public static string StatusByCode(int code) => code switch
    {
        BT_STATE_DISCONNECTED => "Bluetooth disconnected",
        BT_STATE_LISTEN => "Bluetooth is listening",
        BT_STATE_CONNECTING => "Bluetooth connecting",
        BT_STATE_CONNECTED => "Bluetooth connected",
        WIFI_STATE_CONNECTED => "wifi connected",
        WIFI_STATE_DISCONNECTED => "wifi disconnected",
        USB_STATE_CONNECTED => "usb connected",
        USB_STATE_DISCONNECTED => "usb disconnected",
        _ => "",
    };

    public static string ErrorByCode(int code) => code switch
    {
        BT_NOT_AVALIBLE => "Bluetooth is not available on this device",
        BT_UNABLE_CONNECT_TO_DEVICE => "Unable to connect to Bluetooth",
        BT_CONNECTION_LOST => "Unable to connect Bluetooth or Bluetooth disconnect",
        CONTEXT_ERROR => "Context error",
        WIFI_SEND_FAILED => "WIFI failed to send data",
        WIFI_CONNECT_ERROR => "WIFI connection failed",
        USB_NOT_FIND_DEVICE => "USB connection failed",
        USB_NO_PERMISSION => "USB does not have permission",
        BT_NO_PERMISSION => "Bluetooth has no permissions",
        DEVICE_NOT_CONNECTED => "Device not connected",
        IMAGE_NOT_FONUD => "Image not found",
        NULL_POINTER_EXCEPTION => "null pointer exception",
        _ => "",
    };

    /// <summary>Puts everything as it is at launch.</summary>
    public static void Reset()
    {
        // The link's state lives with the print desk, which is made afresh with the host.
        CommunicationMode = PrinterCommunicationMode.Bluetooth;
    }
}
