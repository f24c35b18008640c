namespace Vorda.Terminal;

/// <summary>What ties a build to one network. It holds secrets, so this is no record: it must not print itself.</summary>
public sealed class DeploymentSettings
{
    /// <summary>The settings in force, set at launch before the first screen opens.</summary>
    public static DeploymentSettings Current
    {
        get => field ?? throw new InvalidOperationException("The deployment settings were read before launch had set them.");
        set;
    }

    public required string ServiceBaseURL { get; init; }
    public required string DomainBaseURL { get; init; }
    public required string AccessCode { get; init; }

    /// <summary>The service's public key: its DER bytes as hexadecimal digits of either case.</summary>
    public required string CetfiticatePublicKey { get; init; }
    public required string PrefsStorePass { get; init; }
    public required string PrefsStoreSalt { get; init; }

    /// <summary>Says which setting is the first that is wrong, without quoting its value; null when all are usable.</summary>
    public string? FindProblem() =>
        AddressProblem(nameof(ServiceBaseURL), ServiceBaseURL)
        ?? AddressProblem(nameof(DomainBaseURL), DomainBaseURL)
        ?? Missing(nameof(AccessCode), AccessCode)
        ?? KeyProblem(nameof(CetfiticatePublicKey), CetfiticatePublicKey)
        ?? Missing(nameof(PrefsStorePass), PrefsStorePass)
        ?? Missing(nameof(PrefsStoreSalt), PrefsStoreSalt);

    private static string? Missing(string name, string value) =>
        string.IsNullOrWhiteSpace(value) ? $"The setting {name} is missing." : null;

    private static string? AddressProblem(string name, string value) =>
        Missing(name, value) ?? (IsBaseAddress(value) ? null : $"The setting {name} must be an https address that ends in \"/\".");

    private static string? KeyProblem(string name, string value) =>
        Missing(name, value) ?? (IsHexadecimal(value) ? null : $"The setting {name} must be hexadecimal, two digits to a byte.");

    // Paths are appended to the address, so it can have neither a query nor a fragment.
    private static bool IsBaseAddress(string value) =>
        value.EndsWith('/') && Uri.TryCreate(value, UriKind.Absolute, out var address)
        && address is { Scheme: "https", Query: "", Fragment: "" };

    private static bool IsHexadecimal(string value) => value.Length % 2 == 0 && value.All(char.IsAsciiHexDigit);
}
