namespace Vorda.Devices;

/// <summary>Texts that this device keeps between runs, by key.</summary>
public interface IPreferenceStore
{
    /// <summary>Opens the store; it must come before any other call. Repeating it with the same material changes nothing.</summary>
    void Initialise(string password, string salt);

    bool HasKey(string key);

    /// <summary>The stored text, or an empty one when the key is missing.</summary>
    string GetString(string key);

    /// <summary>Stores the text at once. If it cannot be written, it still holds for this run.</summary>
    void SetString(string key, string value);
}
