namespace Vorda.Devices;

/// <summary>
/// Preferences in one encrypted file that only the user can read. The file is replaced atomically, and never before its
/// contents are known: one that will not decrypt is set aside, and one that cannot be read is left alone until it can.
/// </summary>
public sealed class EncryptedPreferenceStore(string folder, Action<string> log) : IPreferenceStore
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly string path = Path.Combine(folder, "preferences.dat");
    private readonly Dictionary<string, string> values = [];
    private (string Password, string Salt, PreferenceCipher Cipher)? material;
    private bool loaded;
    private bool unsaved;

    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "VordaPimax");

    private PreferenceCipher Cipher => material?.Cipher ?? throw new InvalidOperationException("The preference store is not initialised.");

    public void Initialise(string password, string salt)
    {
        if (material?.Password == password && material?.Salt == salt)
            return;

        material = (password, salt, new PreferenceCipher(password, salt));
        values.Clear();
        loaded = false;
        Load();
    }

    public bool HasKey(string key)
    {
        Load();
        return values.ContainsKey(key);
    }

    public string GetString(string key) => HasKey(key) ? values[key] : "";

    public void SetString(string key, string value)
    {
        unsaved |= !HasKey(key) || values[key] != value;
        values[key] = value;
        if (loaded && unsaved)
            Save();
    }

    private void Load()
    {
        if (loaded)
            return;

        try
        {
            // What was set while the file was out of reach is newer than the file.
            foreach (var (key, value) in Read(Cipher))
                values.TryAdd(key, value);
            loaded = true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log($"The preferences cannot be read: {error.Message}");
        }

        if (loaded && unsaved)
            Save();
    }

    private Dictionary<string, string> Read(PreferenceCipher cipher)
    {
        try
        {
            if (cipher.Open(File.ReadAllBytes(path)) is { } stored)
                return stored;
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return [];
        }

        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable-{number}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        log($"The preferences are damaged or were made with other key material; they are kept as {aside}");
        return [];
    }

    private void Save()
    {
        string draft = $"{path}.new";
        try
        {
            using (var file = CreatePrivate(draft))
            {
                file.Write(Cipher.Seal(values));
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
            unsaved = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log($"The preferences cannot be saved: {error.Message}");
        }
    }

    private FileStream CreatePrivate(string file)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (OperatingSystem.IsWindows())
        {
            // The user's data folder already admits no one else.
            Directory.CreateDirectory(folder);
        }
        else
        {
            Directory.CreateDirectory(folder, OwnerOnly | UnixFileMode.UserExecute);
            options.UnixCreateMode = OwnerOnly;
        }

        File.Delete(file);
        return new FileStream(file, options);
    }
}
