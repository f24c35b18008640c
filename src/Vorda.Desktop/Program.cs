using System.Reflection;
using Vorda.Devices;

namespace Vorda.Desktop;

internal static class Program
{
    private static int Main() => TerminalApp.Run(new Launch
    {
        Settings = new DeploymentSettings
        {
            ServiceBaseURL = Compiled(nameof(DeploymentSettings.ServiceBaseURL)),
            DomainBaseURL = Compiled(nameof(DeploymentSettings.DomainBaseURL)),
            AccessCode = Compiled(nameof(DeploymentSettings.AccessCode)),
            CetfiticatePublicKey = Compiled(nameof(DeploymentSettings.CetfiticatePublicKey)),
            PrefsStorePass = Compiled(nameof(DeploymentSettings.PrefsStorePass)),
            PrefsStoreSalt = Compiled(nameof(DeploymentSettings.PrefsStoreSalt)),
        },
        DataFolder = EncryptedPreferenceStore.DefaultFolder,
        Camera = new DeviceCamera(),
    });

    private static string Compiled(string setting) =>
        typeof(Program).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(entry => entry.Key == setting)?.Value ?? "";
}
