using System.Globalization;

namespace Vorda.Terminal;

/// <summary>An attached USB printer.</summary>
public sealed record InfoDeviceUsb(string productName, int deviceID, int deviceProtocol, string deviceName, string manufactureName)
{
    /// <summary>Reads the five fields, joined by "+"; null when the text has another form.</summary>
    public static InfoDeviceUsb? Read(string text) =>
        text.Split('+') is [var product, var id, var protocol, var name, var maker, ..]
        && int.TryParse(id, CultureInfo.InvariantCulture, out int deviceID)
        && int.TryParse(protocol, CultureInfo.InvariantCulture, out int deviceProtocol)
            ? new InfoDeviceUsb(product, deviceID, deviceProtocol, name, maker)
            : null;
}
