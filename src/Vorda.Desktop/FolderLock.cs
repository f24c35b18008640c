namespace Vorda.Desktop;

/// <summary>
/// Held by the one terminal that runs on a data folder: two would share its log and preferences, and each login would end the
/// other's session. It is a file held open without sharing, so the system frees it when the process ends, however it ends.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    public const string Name = "terminal.lock";

    private readonly FileStream? file;

    private FolderLock(FileStream? file) => this.file = file;

    /// <summary>Null when another process holds the folder. A folder that cannot be written is not held, and is no reason to stop.</summary>
    public static FolderLock? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FolderLock(new FileStream(Path.Combine(folder, Name), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (UnauthorizedAccessException)
        {
            return new FolderLock(null);
        }
        catch (IOException) when (File.Exists(Path.Combine(folder, Name)))
        {
            return null;
        }
        catch (IOException)
        {
            return new FolderLock(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
