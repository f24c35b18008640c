using System.Globalization;
using Vorda.Devices;

namespace Vorda.Terminal;

/// <summary>The stored choice between the two printer back-ends.</summary>
public static class PrinterModeSetting
{
    public const string Bluetooth = "0";
    public const string USB = "2";

    /// <summary>0 when nothing is stored; null, with a log line, when what is stored is no number.</summary>
    public static int? Read(IPreferenceStore preferences)
    {
        if (!preferences.HasKey(Static_FixedVariable.key_PrinterMode))
            return 0;

        string stored = preferences.GetString(Static_FixedVariable.key_PrinterMode);
        if (int.TryParse(stored, CultureInfo.InvariantCulture, out int mode))
            return mode;
        Host.Current.Log.Info($"The stored printer mode \"{stored}\" is not a number.");
        return null;
    }
}
