using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Vorda.Terminal;

/// <summary>Trusts the server that holds the pinned key and no other, whatever its certificate's issuer, name or dates.</summary>
public class AcceptAllCertificatesSignedWithASpecificKeyPublicKey : ICertificateHandler
{
    public virtual bool ValidateCertificate(byte[] certificateData)
    {
        try
        {
            using var certificate = X509CertificateLoader.LoadCertificate(certificateData);
            return certificate.GetPublicKeyString().Equals(Static_ServiceVariable.CetfiticatePublicKey, StringComparison.OrdinalIgnoreCase);
        }
        catch (CryptographicException)
        {
            return false;
        }
    }
}
