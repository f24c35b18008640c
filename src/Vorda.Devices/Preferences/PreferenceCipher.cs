using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vorda.Devices;

/// <summary>The form of the store's file: a fresh nonce, the AES-GCM tag, then all keys and values as one encrypted JSON object.</summary>
internal sealed class PreferenceCipher(string password, string salt)
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    // The password is a deployment secret, not one a person picks, and the first frame waits for the key.
    private const int Iterations = 10_000;

    private readonly byte[] key =
        Rfc2898DeriveBytes.Pbkdf2(password, Encoding.UTF8.GetBytes(salt), Iterations, HashAlgorithmName.SHA256, KeySize);

    public byte[] Seal(Dictionary<string, string> values)
    {
        byte[] plain = Write(values);
        byte[] file = new byte[HeaderSize + plain.Length];
        RandomNumberGenerator.Fill(file.AsSpan(0, NonceSize));
        using var aes = new AesGcm(key, TagSize);
        aes.Encrypt(file.AsSpan(0, NonceSize), plain, file.AsSpan(HeaderSize), file.AsSpan(NonceSize, TagSize));
        return file;
    }

    /// <summary>Null when the file is damaged or was sealed with other key material.</summary>
    public Dictionary<string, string>? Open(byte[] file)
    {
        if (file.Length < HeaderSize)
            return null;

        byte[] plain = new byte[file.Length - HeaderSize];
        using var aes = new AesGcm(key, TagSize);
        try
        {
            aes.Decrypt(file.AsSpan(0, NonceSize), file.AsSpan(HeaderSize), file.AsSpan(NonceSize, TagSize), plain);
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }

        using var json = JsonDocument.Parse(plain);
        return json.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetString() ?? "");
    }

    private static byte[] Write(Dictionary<string, string> values)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            foreach (var (name, value) in values)
                json.WriteString(name, value);
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }
}
