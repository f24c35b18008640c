using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Vorda.Terminal;

/// <summary>Trusts the server that holds the pinned key and no other, whatever its certificate's issuer, name or dates.</summary>
public class AcceptAllCertificatesSignedWithASpecificKeyPublicKey : ICertificateHandler
{
    /// <summary>
    /// Why the certificate was refused, worded for whoever installs the terminal; null while none was. The error that the
    /// retailer sees cannot tell a wrong pin from a stranger in the way, so this names the setting and both keys' fingerprints.
    /// </summary>
    public string? Refusal { get; private set; }

    public virtual bool ValidateCertificate(byte[] certificateData)
    {
        try
        {
            using var certificate = X509CertificateLoader.LoadCertificate(certificateData);
            byte[] key = certificate.GetPublicKey();
            if (Convert.ToHexString(key).Equals(Static_ServiceVariable.CetfiticatePublicKey, StringComparison.OrdinalIgnoreCase))
                return true;
            Refusal = $"The service's certificate was refused: its key is not the one pinned by the setting "
                + $"{nameof(DeploymentSettings.CetfiticatePublicKey)}. The service's key has the SHA-256 fingerprint {Fingerprint(key)}, "
                + $"the pinned key {Fingerprint(Convert.FromHexString(Static_ServiceVariable.CetfiticatePublicKey))}.";
        }
        catch (CryptographicException)
        {
            Refusal = "The service's certificate was refused: it could not be read.";
        }

        return false;
    }

    private static string Fingerprint(byte[] key) => string.Join(':', Convert.ToHexString(SHA256.HashData(key)).Chunk(2).Select(pair => new string(pair)));
}
