/*
 * Checks that EncryptedPreferenceStore keeps values across runs, hides them on disk, and copes
 * with files it cannot decrypt, open or write. Open builds a store on the same folder and salt, so
 * calling it again stands for the next run of the program. Messages from these stores collect in
 * one log.
 */
using Vorda.Devices;

namespace Vorda.Tests;

public sealed class EncryptedPreferenceStoreTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("vorda-").FullName;
    private readonly List<string> log = [];

    private string Folder => Path.Combine(root, "data");
    private string StoreFile => Path.Combine(Folder, "preferences.dat");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void ValuesOutliveTheRunAndOnlyTheirOwnerCanReadThem()
    {
        var store = Open();
        store.SetString("PasswordSecured", "hunter2 ₹");
        store.SetString("Empty", "");
        // Initialising a second time must not lose what was just stored.
        store.Initialise("password", "salt");

        var next = Open();
        Assert.Equal("hunter2 ₹", next.GetString("PasswordSecured"));
        // HasKey tells a stored empty string from a missing key; GetString returns the same for
        // both.
        Assert.Equal((true, false, ""), (next.HasKey("Empty"), next.HasKey("Missing"), next.GetString("Missing")));
        Assert.Equal([StoreFile], Directory.GetFiles(Folder));
        Assert.DoesNotMatch("hunter2|PasswordSecured", File.ReadAllText(StoreFile));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(StoreFile));
        Assert.Empty(log);
    }

    [Theory]
    [InlineData("other", int.MaxValue)]
    [InlineData("password", 35)]
    [InlineData("password", 0)]
    public void AStoreThatWillNotDecryptIsSetAside(string password, int bytesLeft)
    {
        Open().SetString("Name", "first");
        // int.MaxValue keeps the whole file, so that case fails by its password alone; the others
        // have the right password but a file cut to 35 or 0 bytes.
        byte[] old = [.. File.ReadAllBytes(StoreFile).Take(bytesLeft)];
        File.WriteAllBytes(StoreFile, old);

        var store = Open(password);
        Assert.False(store.HasKey("Name"));
        store.SetString("Name", "second");

        Assert.Equal("second", Open(password).GetString("Name"));
        // Exactly one other file may exist, holding the unreadable bytes unchanged.
        Assert.Equal(old, File.ReadAllBytes(Assert.Single(Directory.GetFiles(Folder), file => file != StoreFile)));
    }

    [Fact]
    public void AStoreThatIsOutOfReachForAWhileLosesNothing()
    {
        Open().SetString("Old", "kept");
        EncryptedPreferenceStore store;
        // The exclusive handle makes the file unreadable for now, which must not be treated like a
        // damaged store: the old value has to survive the write made meanwhile.
        using (File.Open(StoreFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            store = Open();
            store.SetString("New", "added");
        }

        Assert.Equal("kept", store.GetString("Old"));
        Assert.Equal(("kept", "added"), (Open().GetString("Old"), Open().GetString("New")));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndTheValueHoldsForTheRun()
    {
        var store = Open();
        // A file at the folder's path makes saving impossible. This works only because Open has
        // not created the folder yet.
        File.WriteAllText(Folder, "a file where the folder should be");
        store.SetString("Name", "value");

        Assert.Equal("value", store.GetString("Name"));
        Assert.Contains("cannot be saved", Assert.Single(log));
    }

    private EncryptedPreferenceStore Open(string password = "password")
    {
        var store = new EncryptedPreferenceStore(Folder, log.Add);
        store.Initialise(password, "salt");
        return store;
    }
}
